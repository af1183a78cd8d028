/*
 * Gives a ball in world space, with its radius stretched by the transform's largest scale.
 */
namespace Tallgrass.Engine;

/// <summary>A ball.</summary>
public sealed class SphereCollider : ShapeCollider
{
    public Vector3 centre;
    public float radius = 0.5f;

    public override Volume Volume => Volume.Sphere(Transform.ToWorld(centre), radius * LargestScale);
}
