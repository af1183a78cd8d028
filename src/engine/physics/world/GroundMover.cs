/*
 * Settle moves a flying body by its velocity, pushes a walker out of obstacles, and sets either on
 * the ground where it belongs. The velocity of a body that is not dropping is then worked out from
 * the way it came since the last time. A body whose transform nobody has touched since is passed
 * over, unless it is still dropping.
 */
namespace Tallgrass.Engine;

/// <summary>Corrects, once a frame, where code has put a walking or flying body.</summary>
internal sealed class GroundMover(Body body) : Mover(body)
{
    /// <summary>How far it may walk before it looks for obstacles again, in metres.</summary>
    private const float Lookout = 2;

    /// <summary>Something deep inside an obstacle slides out rather than jumps: at most this much faster than it came.</summary>
    private const float ShoveSpeed = 6;

    /// <summary>
    /// Solids around lookedFrom, kept between frames so that a walker does not search the trees
    /// each time.
    /// </summary>
    private readonly List<VolumeProxy> nearby = [];
    private Vector3? lookedFrom;
    private Vector3 last = body.Transform.Position;
    private int settledVersion = -1;
    private bool falling;

    public void Settle(CollisionSpace space, float seconds)
    {
        var transform = Body.Transform;
        bool dropping = Body is { motion: Motion.Flying, isKinematic: false };
        if (transform.Version == settledVersion && dropping == falling && !(dropping && Body.Velocity != Vector3.Zero))
        {
            Body.Velocity = Vector3.Zero;
            return;
        }

        var position = transform.Position;
        if (dropping)
        {
            // Gravity pulls down while level speed fades by its own size each second: a frame of
            // 0.02 s takes 2% of it.
            Body.Velocity += (Vector3.Down * Physics.Gravity - Body.Velocity.Level) * seconds;
            position += Body.Velocity * seconds;
        }
        else if (Body is { motion: Motion.Walking, isKinematic: false, Solids: [{ isTrigger: false } shape, ..] })
            position += WayOut(space, shape, position).AtMost(position.DistanceTo(last) + ShoveSpeed * seconds);

        bool landed = false;
        // A walker is put at ground height from above or below; anything else is only lifted when
        // it is at or under it.
        if (space.Ground?.field.HeightAt(position.XZ) is { } ground && (Body.motion == Motion.Walking || position.Y <= ground))
            (position.Y, landed) = (ground, true);

        if (dropping && landed)
            Body.Velocity = Vector3.Zero;
        else if (!dropping && seconds > 0)
            Body.Velocity = (position - last) / seconds;
        transform.Position = last = position;
        // Read after the position is written, so that this write does not pass for a move by other
        // code.
        settledVersion = transform.Version;
        // A frame of no length leaves this false. Otherwise a body that began to drop in it, still
        // without velocity, would count as settled and hang in the air.
        falling = dropping && seconds > 0;
    }

    private Vector3 WayOut(CollisionSpace space, ShapeCollider shape, Vector3 position)
    {
        if (lookedFrom is not { } from || from.DistanceTo(position) > Lookout)
        {
            var bounds = shape.Volume.Bounds;
            space.Solids(bounds.Grown(Lookout + bounds.Radius / 2), shape, nearby);
            nearby.RemoveAll(static other => other.Collider.GivesWay);
            lookedFrom = position;
        }
        return nearby.Count == 0 ? Vector3.Zero : CollisionSpace.WayOut(shape.Volume, shape, nearby);
    }
}
