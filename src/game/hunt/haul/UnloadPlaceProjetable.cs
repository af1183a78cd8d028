namespace Tallgrass.Hunt;

/// <summary>The unload place's icon on the map, shown while there is something to unload.</summary>
public sealed class UnloadPlaceProjetable : MapProjectable
{
    private CarTrunkController? trunk;

    protected override void OnEnable()
    {
        base.OnEnable();
        trunk = Scene.Find<CarTrunkController>();
    }

    public override void OnMapRefresh() => image?.Enabled = trunk?.TotalWeight > 0;
}
