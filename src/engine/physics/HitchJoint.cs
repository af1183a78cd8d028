using Jitter2.Dynamics.Constraints;

namespace Tallgrass.Engine;

/// <summary>A ball and socket that ties this object's body to another. The two no longer collide.</summary>
public sealed class HitchJoint : Component
{
    /// <summary>The socket, in this object's space.</summary>
    public Vector3 anchor;

    public Body? connectedBody;

    /// <summary>The ball, in the connected body's space.</summary>
    public Vector3 connectedAnchor;

    /// <summary>Puts the ball wherever the socket is when they are joined, whatever <see cref="connectedAnchor"/> says.</summary>
    public bool autoConnectedAnchor = true;

    /// <summary>How far the two may swing out of line, in degrees.</summary>
    public float swingLimit = 70;

    /// <summary>How far the two may pitch and roll against each other, in degrees.</summary>
    public float tiltLimit = 38;

    private readonly List<Constraint> constraints = [];
    private RigidMover? joined;

    /// <summary>How far apart ball and socket are, in metres.</summary>
    public float Gap =>
        connectedBody == null ? 0 : Transform.ToWorld(anchor).DistanceTo(connectedBody.Transform.ToWorld(connectedAnchor));

    protected internal override void OnPhysicsStep()
    {
        var towing = connectedBody?.Mover as RigidMover;
        if (towing == joined)
            return;
        Part();
        if (towing != null && Get<Body>()?.Mover is RigidMover towed)
            Join(towing, towed);
    }

    protected override void OnDisable() => Part();

    private void Join(RigidMover towing, RigidMover towed)
    {
        Transform ahead = towing.Body.Transform;
        if (autoConnectedAnchor)
            connectedAnchor = ahead.ToLocal(Transform.ToWorld(anchor));
        towing.Prepare();
        towed.Prepare();

        var ball = Tie<BallSocket>(towing, towed);
        ball.Initialize(Transform.ToWorld(anchor));
        ball.Anchor1 = ahead.ToWorld(connectedAnchor);
        ball.Softness = 0;
        Limit(Tie<ConeLimit>(towing, towed), ahead.Forward, Transform.Forward, swingLimit);
        Limit(Tie<ConeLimit>(towing, towed), ahead.Up, Transform.Up, tiltLimit);
        towed.Body.HitchedTo = towing.Body;
        joined = towing;
    }

    private static void Limit(ConeLimit cone, Vector3 towingAxis, Vector3 towedAxis, float degrees)
    {
        cone.Initialize(towingAxis, towedAxis, AngularLimit.FromDegree(0, degrees));
        cone.Softness = 1e-6f;
    }

    private T Tie<T>(RigidMover towing, RigidMover towed) where T : Constraint, new()
    {
        var constraint = Simulation.Current.Solver.CreateConstraint<T>(towing.Rigid, towed.Rigid);
        constraints.Add(constraint);
        return constraint;
    }

    private void Part()
    {
        foreach (var constraint in constraints)
        {
            if (constraint.IsValid)
                Simulation.Current.Solver.Remove(constraint);
        }
        constraints.Clear();
        Get<Body>()?.HitchedTo = null;
        joined = null;
    }
}
