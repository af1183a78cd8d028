using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tallgrass.Engine;

/// <summary>A leaf in one of the trees that find things by place.</summary>
internal abstract class Proxy : IDynamicTreeProxy, IRayCastable
{
    /// <summary>How far something may move before its tree has to know, in metres.</summary>
    private const float Slack = 1.5f;

    private Bounds room = Bounds.Empty;

    public int SetIndex { get; set; } = -1;
    public int NodePtr { get; set; }
    public JVector Velocity => JVector.Zero;
    public JBoundingBox WorldBoundingBox => new(room.Min, room.Max);

    /// <summary>The collider that this stands for; of several, the one that a ray met last.</summary>
    public abstract Collider Collider { get; }

    public abstract Bounds Bounds { get; }

    /// <summary>Makes room for where the thing is now. True if the old room would not do.</summary>
    public bool Refit(float slack = Slack)
    {
        var bounds = Bounds;
        if (room.Including(bounds) == room)
            return false;
        room = bounds.Grown(slack);
        return true;
    }

    public bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        bool hit = Intersect(origin, direction, out lambda, out var facing);
        normal = facing;
        return hit;
    }

    protected abstract bool Intersect(Vector3 from, Vector3 direction, out float distance, out Vector3 normal);
}

/// <summary>A leaf that is one volume.</summary>
internal abstract class VolumeProxy(ulong id) : Proxy
{
    /// <summary>Tells its contacts from others' from one step to the next.</summary>
    public ulong Id => id;

    public abstract Volume Volume { get; }
    public override Bounds Bounds => Volume.Bounds;
}

internal sealed class ShapeProxy(ShapeCollider shape, ulong id) : VolumeProxy(id)
{
    public override ShapeCollider Collider => shape;
    public override Volume Volume => shape.Volume;

    protected override bool Intersect(Vector3 from, Vector3 direction, out float distance, out Vector3 normal) =>
        shape.Intersect(from, direction, out distance, out normal);
}

internal sealed class StillProxy(ObstacleField owner, Volume volume, ulong id) : VolumeProxy(id)
{
    public override Collider Collider => owner;
    public override Volume Volume => volume;

    protected override bool Intersect(Vector3 from, Vector3 direction, out float distance, out Vector3 normal) =>
        RayTests.Intersect(volume, from, direction, out distance, out normal);
}
