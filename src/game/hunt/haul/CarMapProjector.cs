namespace Tallgrass.Hunt;

/// <summary>The car's icon on the map, shown while the player is on foot.</summary>
public sealed class CarMapProjector : MapProjectable
{
    public override void OnMapRefresh() => image?.Enabled = !Require<CarDoor>().IsPlayerInside;
}
