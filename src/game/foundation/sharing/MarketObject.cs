namespace Tallgrass.Foundation;

/// <summary>Keeps its object only in builds for certain stores.</summary>
public sealed class MarketObject : Component
{
    public List<Market> targetMarkets = [];

    protected override void OnEnable()
    {
        if (!targetMarkets.Contains(AdsSettingsV2.Instance.market))
            Object.Deactivate();
    }
}
