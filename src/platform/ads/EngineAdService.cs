namespace Tallgrass.Platform;

/// <summary>The ad source that needs no preloading: interstitials without a placement, rewarded cards with one.</summary>
public sealed class EngineAdService
{
    private static readonly PerRun<EngineAdService> Service = new(() => new());

    public static EngineAdService Instance => Service.Value;

    public AdSupply Supply { get; } = new();

    public bool IsReady() => Supply.InStock;

    public bool IsReady(string placement) => Supply.InStock && placement != "";

    public void Show() => Supply.Show(rewarded: false, _ => { });

    public void Show(string placement, Action<ShowResult> ended) => Supply.Show(rewarded: placement != "", ended);
}
