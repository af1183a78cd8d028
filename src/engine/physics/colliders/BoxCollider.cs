namespace Tallgrass.Engine;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : ShapeCollider
{
    public Vector3 centre;
    public Vector3 size = Vector3.One;

    public override Volume Volume => Volume.Box(Transform.ToWorld(centre), size * Transform.Scale, Transform.Rotation);
}
