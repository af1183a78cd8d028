namespace Tallgrass.Engine;

/// <summary>
/// Gives an object mass and motion; the colliders on it and below it are its shape. In a physics step its transform is where
/// physics has it, in a frame where it is drawn. Writing to the transform puts it there.
/// </summary>
public sealed class Body : Component
{
    public Motion motion = Motion.Rigid;

    /// <summary>In kilograms.</summary>
    public float mass = 1;

    /// <summary>In the object's own space.</summary>
    public Vector3 centreOfMass;

    public bool isKinematic;
    public bool useGravity = true;

    /// <summary>The share of its speed that it loses each second.</summary>
    public float drag;

    public float angularDrag = 0.05f;
    public float friction = 0.5f;
    public Axes frozenRotation;

    /// <summary>In metres a second.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>In radians a second, about the world's axes.</summary>
    public Vector3 Spin { get; set; }

    /// <summary>The centre of mass in the world.</summary>
    public Vector3 Centre => Transform.Position + Transform.Rotation * centreOfMass;

    /// <summary>Its resistance to turning about its own axes: that of a box around its colliders.</summary>
    public Vector3 Inertia => Leverage * mass;

    internal List<ShapeCollider> Solids { get; } = [];
    internal HitZoneBundle? HitZones { get; set; }
    internal Body? HitchedTo { get; set; }
    internal Mover? Mover { get; private set; }
    internal Vector3 Leverage { get; set; } = new(0.1f);

    protected internal override int Order => -1000;

    /// <summary>Pushes with so many newtons for one physics step. The velocity shows it at once.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Time.PhysicsStep);

    public void AddTorque(Vector3 torque) => Spin += SpinFrom(torque * Time.PhysicsStep);

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / mass;

    public void AddImpulse(Vector3 impulse, Vector3 point)
    {
        AddImpulse(impulse);
        Spin += SpinFrom(Vector3.Cross(point - Centre, impulse));
    }

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(Spin, point - Centre);

    /// <summary>How heavy the body feels when pushed at a point in a direction, given that it may also turn away.</summary>
    public float MassAt(Vector3 point, Vector3 direction)
    {
        var lever = Vector3.Cross(point - Centre, direction);
        return 1 / (1 / mass + Vector3.Dot(lever, SpinFrom(lever)));
    }

    protected override void OnEnable()
    {
        Mover = motion == Motion.Rigid ? new RigidMover(this) : new GroundMover(this);
        Simulation.Current.Add(Mover);
    }

    protected override void OnDisable()
    {
        Mover?.Retire();
        Mover = null;
    }

    private Vector3 SpinFrom(Vector3 momentum) => Transform.Rotation * (Transform.Rotation.Inverted * momentum / Inertia);
}
