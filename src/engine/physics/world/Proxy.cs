using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tallgrass.Engine;

/// <summary>A leaf in one of the trees that find things by place.</summary>
internal abstract class Proxy : IDynamicTreeProxy, IRayCastable
{
    /// <summary>How far something may move before its tree has to know, in metres.</summary>
    protected const float Slack = 1.5f;

    private Bounds room = Bounds.Empty;

    public int SetIndex { get; set; } = -1;
    public int NodePtr { get; set; }
    public JVector Velocity => JVector.Zero;
    public JBoundingBox WorldBoundingBox => new(room.Min, room.Max);

    /// <summary>The collider that this stands for; of several, the one that a ray met last.</summary>
    public abstract Collider Collider { get; }

    public abstract Bounds Bounds { get; }

    /// <summary>Makes room for where the thing is now. True if the old room would not do.</summary>
    public virtual bool Refit(float slack = Slack)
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
