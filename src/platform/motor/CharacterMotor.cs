namespace Tallgrass.Platform;

/// <summary>
/// Walks its object, whose origin is at the feet, over the ground and round obstacles. It moves every frame rather than every
/// physics step, so the view is smooth at any rate. It takes its shape from the object's capsule, and adds one if there is none.
/// </summary>
public sealed class CharacterMotor : Component
{
    /// <summary>No single move is longer, in metres, so that a slow frame cannot carry it through a thin trunk.</summary>
    private const float LongestStride = 0.15f;

    /// <summary>In metres a second.</summary>
    public float forwardSpeed = 5.2f;

    public float backwardSpeed = 3.8f;

    /// <summary>In metres a second, each second.</summary>
    public float groundAcceleration = 32;

    public float airAcceleration = 6;
    public float gravity = 18;
    public float jumpHeight = 0.9f;
    public float stepHeight = 0.45f;

    /// <summary>The steepest ground that it can climb or stand on, in degrees.</summary>
    public float slopeLimit = 46;

    /// <summary>
    /// What it may stand on. The rest that it meets stops it, as the side of a car does, but its top is no floor: whoever
    /// jumps onto it slides off again.
    /// </summary>
    public LayerMask standsOn = LayerMask.All;

    /// <summary>Keeps <see cref="clearance"/> metres more than its width from what is on these layers.</summary>
    public LayerMask keptFrom;

    public float clearance;

    /// <summary>Multiplies the top speeds.</summary>
    public float boostMults = 1;

    /// <summary>Where to go, in the world; a length of 1 asks for the top speed.</summary>
    public Vector3 moveDirection;

    /// <summary>Jumps once each time that it is set while on the ground.</summary>
    public bool jump;

    private CapsuleCollider shape = new();
    private Vector3 velocity;
    private Vector3 footing = Vector3.Up;
    private bool jumpSpent;

    public Vector3 Velocity => velocity;
    public bool IsGrounded { get; private set; }

    /// <summary>
    /// The part of the body that obstacles stop, were it standing at a point. The legs step over what is lower.
    /// </summary>
    public Volume TorsoAt(Vector3 feet) => TorsoAt(feet, 0);

    /// <summary>Whether it would fit with its feet at a point.</summary>
    public bool FitsAt(Vector3 feet) => Physics.WayOut(TorsoAt(feet), shape) == Vector3.Zero;

    protected override void OnCreate()
    {
        shape = Get<CapsuleCollider>() ?? Object.Add(CapsuleCollider.Upright(0.35f, 1.8f));
        shape.givesWay = true;
    }

    protected override void OnDisable() => (velocity, moveDirection, jump, IsGrounded) = (default, default, false, false);

    protected override void OnFrame()
    {
        if (Time.Delta <= 0)
            return;
        jumpSpent &= jump;
        if (jump && !jumpSpent && IsGrounded && !TooSteep(footing))
            (velocity.Y, IsGrounded, jumpSpent) = (MathF.Sqrt(2 * gravity * jumpHeight), false, true);

        int strides = 1 + (int)((velocity.Length() + 1) * Time.Delta / LongestStride);
        var feet = Transform.Position;
        for (int i = 0; i < strides; i++)
            feet = Fall(Walk(feet, Time.Delta / strides), Time.Delta / strides);
        Transform.Position = feet;
    }

    private Vector3 Walk(Vector3 feet, float seconds)
    {
        var wish = moveDirection.Level.AtMost(1);
        var view = Camera.Main?.Transform ?? Transform;
        float speed = Maths.Lerp(forwardSpeed, backwardSpeed, -Vector3.Dot(wish.Normalized, view.Forward.Level.Normalized));
        var wanted = wish * (speed * boostMults);
        if (IsGrounded && TooSteep(footing))
            wanted = wanted.AlongPlane(footing.Level.Normalized) + footing.Level * forwardSpeed;
        var level = velocity.Level.MoveTowards(wanted, (IsGrounded ? groundAcceleration : airAcceleration) * seconds);

        var next = feet + level * seconds;
        if (FindGround(next, 0, out var ahead) && TooSteep(ahead.Normal) && ahead.Point.Y > feet.Y)
        {
            level = Deflected(level, ahead.Normal.Level);
            next = feet + level * seconds;
        }
        var push = Physics.WayOut(TorsoAt(next), shape);
        if (clearance > 0)
            push += Physics.WayOut(TorsoAt(next + push, clearance), shape, keptFrom);
        velocity = Deflected(level, push) with { Y = velocity.Y };
        return next + push;
    }

    private Vector3 Fall(Vector3 feet, float seconds)
    {
        if (!IsGrounded)
        {
            feet.Y += (velocity.Y - gravity * seconds / 2) * seconds;
            velocity.Y -= gravity * seconds;
        }
        bool rising = velocity.Y > 0;
        bool supported = FindGround(feet, IsGrounded ? stepHeight : 0, out var ground);
        IsGrounded = supported && !rising;
        if (!supported)
            return feet;
        if (IsGrounded)
            (velocity.Y, footing) = (0, ground.Normal);

        // Slopes are followed exactly; a step is spread over a few frames, so that the view does not jump.
        float climb = (velocity.Level.Length() * 1.6f + 2) * seconds;
        float rise = ground.Point.Y - feet.Y;
        return feet + Vector3.Up * (MathF.Abs(rise) > stepHeight ? rise : Math.Clamp(rise, -climb, climb));
    }

    /// <summary>Looks from the knees to a depth below the feet. Feet that were put under the land find its surface.</summary>
    private bool FindGround(Vector3 feet, float depth, out RayHit ground)
    {
        float knees =
            MathF.Max(feet.Y + stepHeight + shape.radius / 2, Physics.Ground?.HeightAt(feet.XZ) + 0.01f ?? float.MinValue);
        return Physics.Probe(feet with { Y = knees }, Vector3.Down, knees - feet.Y + depth, shape, standsOn, out ground);
    }

    private Volume TorsoAt(Vector3 feet, float wider) =>
        Volume.Capsule(feet + Vector3.Up * (stepHeight + shape.radius), feet + shape.to, shape.radius + wider);

    private bool TooSteep(Vector3 normal) => normal.Y < MathF.Cos(slopeLimit * Maths.ToRadians);

    private static Vector3 Deflected(Vector3 motion, Vector3 wall) =>
        Vector3.Dot(motion, wall) < 0 ? motion.AlongPlane(wall.Normalized) : motion;
}
