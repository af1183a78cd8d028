namespace Tallgrass.Hunt;

/// <summary>The car's icon on the map, shown while the player is on foot.</summary>
public sealed class CarMapProjector : MapProjectable
{
    protected override void OnGuiPass() => image?.Enabled = !Require<CarDoor>().IsPlayerInside;
}
