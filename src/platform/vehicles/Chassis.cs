namespace Tallgrass.Platform;

/// <summary>Carries its object's body on the wheels below it. Left alone, it stands with its brakes on.</summary>
public abstract class Chassis : Component
{
    private const float Step = Time.PhysicsStep;
    private const int GripRounds = 4;

    /// <summary>Below this speed, in metres a second, full brakes pin the wheels to the spot.</summary>
    private const float PinningSpeed = 0.4f;

    public Handling handling = new();

    private Wheel[] wheels = [];
    private Tyre[] tyres = [];
    private Collider? hull;

    public Body Body => field ??= Require<Body>();

    /// <summary>Along its nose, in metres a second; negative in reverse.</summary>
    public float Speed => Vector3.Dot(Body.Velocity, Transform.Forward);

    /// <summary>The share of its wheels that carry weight.</summary>
    public float Footing { get; private set; }

    /// <summary>From 0 to 1, as in the last step.</summary>
    internal float Brakes { get; private set; } = 1;

    protected override void OnCreate()
    {
        wheels = [.. AllBelow<Wheel>().Where(wheel => wheel.GetAbove<Chassis>() == this)];
        tyres = new Tyre[wheels.Length];
        hull = Get<Collider>();
    }

    /// <summary>Runs the springs and the tyres for one physics step.</summary>
    /// <param name="acceleration">What the engine asks for, in metres a second, each second.</param>
    /// <param name="brakes">From 0 to 1.</param>
    /// <param name="steer">In degrees, for the wheels that steer.</param>
    /// <param name="castor">In degrees, for all the others; it is felt but not seen.</param>
    private protected void Roll(float acceleration, float brakes, float steer, float castor)
    {
        Brakes = brakes;
        foreach (var wheel in wheels)
            Spring(wheel);

        int grounded = 0;
        float carried = 0;
        foreach (var wheel in wheels)
            carried += wheel.Load;
        bool pinned = brakes >= 1 && Body.Velocity.Length() < PinningSpeed;
        foreach (var wheel in wheels)
        {
            wheel.SteerAngle = wheel.steers ? steer : castor;
            bool holding = pinned && wheel.IsGrounded && !(wheel.Anchor?.DistanceTo(wheel.Ground.Point) > wheel.radius / 4);
            wheel.Anchor = holding ? wheel.Anchor ?? wheel.Ground.Point : null;
            if (!wheel.IsGrounded)
                continue;
            float share = Body.mass * Step * wheel.Load / carried;
            Body.AddImpulse(wheel.Ground.Normal * wheel.Load, wheel.Ground.Point);
            tyres[grounded++] = new(Body, wheel, handling, acceleration * share, brakes * handling.Braking * share);
        }
        for (int i = 0; i < grounded * GripRounds; i++)
            tyres[i % grounded].Grip(Body);
        Footing = grounded / MathF.Max(wheels.Length, 1);
        Steady();
    }

    /// <summary>
    /// Calms the tumbling once wheels are in the air, so that a jump or a wild corner mostly ends the right way up.
    /// </summary>
    private void Steady()
    {
        var level = Vector3.Up.Blend(Physics.Ground?.NormalAt(Transform.Position.XZ) ?? Vector3.Up, 0.5f);
        if (Transform.Up.Y > 0.3f)
            Body.Spin += (Vector3.Cross(Transform.Up, level) * 30 - Body.Spin.Level * 7) * ((1 - Footing) * Step);
    }

    private void Spring(Wheel wheel)
    {
        var up = Transform.Up;
        float travel = handling.Travel, headroom = travel + wheel.radius;
        (wheel.Load, wheel.Rise) = (0, -travel);
        if (hull == null || !Physics.Probe(wheel.Transform.Position + up * headroom, -up, headroom * 2, hull, out var ground))
            return;

        float rise = headroom + wheel.radius - ground.Distance;
        float pace = handling.SpringRate * MathF.Tau;
        float closing = -Vector3.Dot(Body.VelocityAt(ground.Point), ground.Normal);
        float bumpStop = MathF.Max(rise - travel * 0.7f, 0) * 5;
        float push = Physics.Gravity + pace * pace * (rise + bumpStop) + 2 * handling.Damping * pace * closing;

        // The flank of a rock holds a tyre up less than level ground does, and no spring throws the vehicle.
        float support = Maths.Progress(0.3f, 0.7f, Vector3.Dot(ground.Normal, up));
        wheel.Load = Math.Clamp(push, 0, Physics.Gravity * 7) * support * Body.mass / wheels.Length * Step;
        wheel.Rise = MathF.Min(rise, travel);
        wheel.Ground = ground;
    }
}
