/*
 * Find is called from the solver's PreStep for each rigid body that is not kinematic. It tests the
 * body's solid shapes against the ground and nearby solids, and registers a contact for each
 * overlap that should push. Note records who touches whom, and puts a pair that the last step did
 * not have into begun. Report follows once the step is over: it makes this step's touches the old
 * ones, then tells both colliders of each new pair.
 */
using Jitter2;
using Jitter2.Dynamics;

namespace Tallgrass.Engine;

/// <summary>Hands the solver what each rigid body touches, and reports the collisions that are new.</summary>
internal sealed class ContactFinder(CollisionSpace space, World solver)
{
    /// <summary>
    /// A body slower than this, in metres a second, runs nothing down: a parked car harms no one who walks into it.
    /// </summary>
    private const float HarmlessSpeed = 2.5f;

    private readonly List<VolumeProxy> nearby = [];
    private readonly List<(Collider Own, Collider Other)> begun = [];
    /// <summary>
    /// This step's touches and the last one's. They are keyed by body, so a second shape of the
    /// same body on the same collider is no new touch.
    /// </summary>
    private HashSet<(Body, Collider)> touching = [], touched = [];

    public void Find(RigidMover mover)
    {
        foreach (var shape in mover.Body.Solids)
        {
            if (shape.isTrigger)
                continue;
            var volume = shape.Volume;
            if (space.Ground is { } ground && space.MetBy(shape).Contains(ground.Layer))
                MeetGround(mover, shape, volume, ground);
            space.Solids(volume.Bounds, shape, nearby);
            foreach (var other in nearby)
                Meet(mover, shape, volume, other);
        }
    }

    public void Report()
    {
        (touching, touched) = (touched, touching);
        touching.Clear();
        foreach (var (own, other) in begun)
        {
            Touches.Tell(own, other, static (component, met) => component.OnCollisionEnter(met));
            Touches.Tell(other, own, static (component, met) => component.OnCollisionEnter(met));
        }
        begun.Clear();
    }

    private void MeetGround(RigidMover mover, ShapeCollider shape, in Volume volume, GroundCollider ground)
    {
        for (int i = 0; i < volume.CornerCount; i++)
        {
            var corner = volume.Corner(i);
            var normal = ground.field.NormalAt(corner.XZ);
            // The upright gap times the normal's Y is the distance to the slope: 1 m under a
            // surface whose normal has Y 0.8 is 0.8 m deep. Above ground it is negative. With a
            // step of 0.02 s, a corner sinking at 10 m/s is pressed from 0.2 m up.
            float depth = (ground.field.HeightAt(corner.XZ) - corner.Y) * normal.Y + volume.Radius;
            // A corner that this step would carry under counts already, and stops at the surface.
            if (depth <= MathF.Min(Vector3.Dot(mover.Rigid.Velocity, normal) * Time.PhysicsStep, 0))
                continue;
            Press(CollisionSpace.GroundId, solver.NullBody, shape, mover, new(corner - normal * volume.Radius, normal, depth));
            Note(mover.Body, shape, ground);
        }
    }

    private void Meet(RigidMover mover, ShapeCollider shape, in Volume volume, VolumeProxy proxy)
    {
        var other = proxy.Collider;
        // A body that is not Rigid has no body in the solver to push back, so it is dealt with
        // apart.
        if (other.Body is { motion: not Motion.Rigid } walker)
        {
            if (Contacts.Find(volume, proxy.Volume, out var blow))
                RunDown(mover, shape, proxy, walker, blow);
            return;
        }

        var rival = other.Body is { isKinematic: false, Mover: RigidMover rigid } ? rigid.Rigid : null;
        // Two rigid bodies find each other twice, and only the shape with the lower id registers
        // the contact. Of 7 and 9, the search from 9 stops here.
        bool foundFromOtherSide = rival != null && proxy.Id < shape.Id;
        if (foundFromOtherSide || !shape.IsStoppedBy(other) || !Contacts.Find(volume, proxy.Volume, out var contact))
            return;
        Press(proxy.Id, rival ?? solver.NullBody, shape, mover, contact);
        Note(mover.Body, shape, other);
    }

    private void RunDown(RigidMover mover, ShapeCollider shape, VolumeProxy proxy, Body walker, Contact blow)
    {
        var body = mover.Body;
        bool blocks = walker.mass >= body.mass;
        if (blocks)
            Press(proxy.Id, solver.NullBody, shape, mover, blow);
        // The speed is tested before Note, so a slow touch goes unrecorded and can still count as
        // new once the body speeds up. The loss comes once per touch: 1000 kg against 250 kg keeps
        // 0.8 of the velocity. It is taken from the solver's copy, which EndStep reads back.
        if (body.Velocity.Level.Length() > HarmlessSpeed && Note(body, shape, proxy.Collider) && !blocks)
            mover.Rigid.Velocity *= body.mass / (body.mass + walker.mass);
    }

    private void Press(ulong otherId, RigidBody other, ShapeCollider shape, RigidMover mover, Contact contact) =>
        solver.RegisterContact(otherId, shape.Id, other, mover.Rigid,
            contact.Point + contact.Normal * contact.Depth, contact.Point, contact.Normal);

    /// <summary>True if the touch is new.</summary>
    private bool Note(Body body, Collider own, Collider other)
    {
        // Add has to run even for an old touch, or the pair would be missing from the next step's
        // memory and be reported again.
        if (!touching.Add((body, other)) || touched.Contains((body, other)))
            return false;
        begun.Add((own, other));
        return true;
    }
}
