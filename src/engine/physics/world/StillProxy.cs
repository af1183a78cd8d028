/*
 * Pairs one volume with the field that owns it, so rays are tested against the volume alone.
 */
namespace Tallgrass.Engine;

/// <summary>The leaf of one obstacle in a field.</summary>
internal sealed class StillProxy(ObstacleField owner, Volume volume, ulong id) : VolumeProxy(id)
{
    /// <summary>
    /// Proxies with the same owner all return this one collider, so only Id tells their contacts
    /// apart.
    /// </summary>
    public override Collider Collider => owner;
    public override Volume Volume => volume;

    protected override bool Intersect(Vector3 from, Vector3 direction, out float distance, out Vector3 normal) =>
        RayTests.Intersect(volume, from, direction, out distance, out normal);
}
