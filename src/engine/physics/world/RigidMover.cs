/*
 * Simulation calls NoticeMoves on all movers, then BeginStep, lets the solver run, and calls
 * EndStep. Previous and current hold the body's last two poses in the world, and Show blends
 * between them for drawing, so the transform usually trails behind current. Because Show writes to
 * the transform, written keeps the local pose it left there; any difference later means that other
 * code has moved the body.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Tallgrass.Engine;

/// <summary>Carries a body's state to the solver and back, and draws it between its last two steps.</summary>
internal sealed class RigidMover : Mover
{
    /// <summary>
    /// Written is local while the other two are in world space, so a moving parent alone does not
    /// look like a move of this body.
    /// </summary>
    private (Vector3 Position, Quaternion Rotation) previous, current, written;
    private (float Mass, int Solids) weighed;
    /// <summary>
    /// Starts out true so that the first Prepare gives the solver a pose. It stays set until
    /// Prepare, which lets bodies further down see that they were carried along.
    /// </summary>
    private bool displaced = true;

    public RigidMover(Body body) : base(body)
    {
        Rigid = Simulation.Current.Solver.CreateRigidBody();
        // Gravity and drag are worked into the velocity in BeginStep, so the solver must not add
        // its own.
        Rigid.AffectedByGravity = false;
        Rigid.Damping = (0, 0);
        previous = current = (body.Transform.Position, body.Transform.Rotation);
        written = LocalPose;
    }

    public RigidBody Rigid { get; }

    private (Vector3 Position, Quaternion Rotation) LocalPose => (Body.Transform.LocalPosition, Body.Transform.LocalRotation);

    public override void Retire()
    {
        base.Retire();
        Simulation.Current.Solver.Remove(Rigid);
    }

    /// <summary>Takes over a pose that code gave to this object, or to a body that it hangs below.</summary>
    public void NoticeMoves()
    {
        bool carried = Body.isKinematic || Body.Transform.Parent?.GetAbove<Body>()?.Mover is RigidMover { displaced: true };
        // Setting both poses makes the body jump there instead of being drawn sliding across.
        // Rotation is judged apart, so a turn made by code does not disturb the blending of the
        // position.
        if (carried || LocalPose.Position != written.Position)
            (previous.Position, current.Position, displaced) = (Body.Transform.Position, Body.Transform.Position, true);
        if (carried || LocalPose.Rotation != written.Rotation)
            (previous.Rotation, current.Rotation, displaced) = (Body.Transform.Rotation, Body.Transform.Rotation, true);
        written = LocalPose;
    }

    /// <summary>Puts the transform so far from the step before to the latest.</summary>
    public void Show(float fraction)
    {
        if (Body.isKinematic)
            return;
        Body.Transform.SetPose(previous.Position.Blend(current.Position, fraction),
            previous.Rotation.Blend(current.Rotation, fraction));
        written = LocalPose;
    }

    /// <summary>Tells the solver what the body weighs and, if code moved it, where it is.</summary>
    public void Prepare()
    {
        if (weighed != (Body.mass, Body.Solids.Count))
            Weigh();
        // The solver places a body by its centre of mass, the transform by its origin. EndStep
        // takes the same offset off again.
        if (displaced)
            (Rigid.Position, Rigid.Orientation) = (current.Position + current.Rotation * Body.centreOfMass, current.Rotation);
        displaced = false;
    }

    public void BeginStep()
    {
        const float Step = Time.PhysicsStep;
        Prepare();
        if (Body.isKinematic)
            Body.Velocity = Body.Spin = Vector3.Zero;
        else if (Body.useGravity)
            Body.Velocity += Vector3.Down * (Physics.Gravity * Step);
        // Dividing slows the body without ever turning it round, however great the drag: drag 2
        // over 0.02 s leaves 1 / 1.04 of the velocity.
        Rigid.Velocity = Body.Velocity / (1 + Body.drag * Step);
        Rigid.AngularVelocity = Unfrozen(Body.Spin) / (1 + Body.angularDrag * Step);
        Rigid.Friction = Body.friction;
    }

    public void EndStep()
    {
        (Body.Velocity, Body.Spin) = (Rigid.Velocity, Unfrozen(Rigid.AngularVelocity));
        previous = current;
        // The rotation has to be taken over first, as the next line turns the centre of mass by
        // it.
        current.Rotation = Rigid.Orientation;
        current.Position = (Vector3)Rigid.Position - current.Rotation * Body.centreOfMass;
        // Puts the transform at the new pose, so that the survey of triggers and the collision
        // calls after the step see it there.
        Show(1);
    }

    private Vector3 Unfrozen(Vector3 spin) => spin * new Vector3(Free(Axes.X), Free(Axes.Y), Free(Axes.Z));

    private float Free(Axes axis) => (Body.frozenRotation & axis) == 0 ? 1 : 0;

    private void Weigh()
    {
        weighed = (Body.mass, Body.Solids.Count);
        // A small box to begin with, so that a body without solids still has some extent and its
        // inertia does not come to zero.
        var extent = new Bounds(Body.centreOfMass, Body.centreOfMass).Grown(0.02f);
        foreach (var solid in Body.Solids)
        {
            var volume = solid.Volume;
            for (int i = 0; i < volume.CornerCount && !solid.isTrigger; i++)
            {
                var corner = current.Rotation.Inverted * (volume.Corner(i) - current.Position);
                extent = extent.Including(new Bounds(corner, corner).Grown(volume.Radius));
            }
        }
        var squared = extent.Size * extent.Size;
        // Inertia of a solid box for each unit of mass: sizes 1, 2 and 3 have squares 1, 4 and 9,
        // which gives 13, 10 and 5, each over 12.
        Body.Leverage = (new Vector3(Vector3.Sum(squared)) - squared) / 12;
        // The solver is given inverses. A frozen axis gets 0 here, so no contact can turn the body
        // about it.
        var yielding = Unfrozen(Vector3.One) / Body.Inertia;
        Rigid.SetMassInertia(new JSymmetricMatrix { M11 = yielding.X, M22 = yielding.Y, M33 = yielding.Z }, 1 / Body.mass, true);
    }
}
