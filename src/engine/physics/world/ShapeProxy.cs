/*
 * Asks its shape anew for the volume and for ray hits, so both follow the shape while the tree
 * keeps its roomier box.
 */
namespace Tallgrass.Engine;

/// <summary>The leaf of a collider that may move.</summary>
internal sealed class ShapeProxy(ShapeCollider shape, ulong id) : VolumeProxy(id)
{
    public override ShapeCollider Collider => shape;
    public override Volume Volume => shape.Volume;

    protected override bool Intersect(Vector3 from, Vector3 direction, out float distance, out Vector3 normal) =>
        shape.Intersect(from, direction, out distance, out normal);
}
