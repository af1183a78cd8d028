namespace Tallgrass.Engine;

/// <summary>Everything within a radius of the line between two points of the object's own space.</summary>
public sealed class CapsuleCollider : ShapeCollider
{
    public Vector3 from;
    public Vector3 to = Vector3.Up;
    public float radius = 0.5f;

    public override Volume Volume => Volume.Capsule(Transform.ToWorld(from), Transform.ToWorld(to), radius * LargestScale);

    /// <summary>One that stands on its object's origin.</summary>
    public static CapsuleCollider Upright(float radius, float height) =>
        new() { radius = radius, from = new(0, radius, 0), to = new(0, MathF.Max(radius, height - radius), 0) };
}
