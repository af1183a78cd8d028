namespace Tallgrass.Hunt;

/// <summary>A trap's icon on the map: the start of its gradient while sprung, the end while set.</summary>
public sealed class TrapMapProjector : MapProjectable
{
    public override void OnMapRefresh() => image?.color = color.At(Require<Trap>().IsActivated ? 0 : 1);
}
