namespace Tallgrass.Engine;

/// <summary>The land under everything. A scene has one, and it lies where its field says, wherever its object is.</summary>
public sealed class GroundCollider : Collider
{
    public HeightField field = HeightField.Flat();

    private protected override void Enter(CollisionSpace space) => space.Ground = this;

    private protected override void Leave(CollisionSpace space)
    {
        if (space.Ground == this)
            space.Ground = null;
    }
}
