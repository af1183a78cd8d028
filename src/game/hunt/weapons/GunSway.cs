namespace Tallgrass.Hunt;

/// <summary>
/// Gives the held gun its weight: it bobs with each step and trails a turn, but holds true while the hunter aims.
/// </summary>
public sealed class GunSway : Component
{
    public GunV2? gun;

    /// <summary>Metres walked in two steps.</summary>
    public float stride = 4.4f;

    /// <summary>Metres that the gun swings for each metre a second of walking.</summary>
    public float bob = 0.0016f;

    /// <summary>The gun points where the view did so many seconds ago.</summary>
    public float trail = 0.016f;

    private const float MostTrail = 3.5f;

    private CharacterMotor? motor;
    private Vector3 lastAngles;
    private Vector2 lag;
    private float phase;
    private float pace;
    private float lift;
    private float freedom = 1;

    protected override void OnEnable()
    {
        motor = GetAbove<CharacterMotor>();
        lastAngles = ViewAngles;
    }

    private Vector3 ViewAngles => Transform.Parent?.Angles ?? default;

    protected override void OnLateFrame()
    {
        if (Time.Delta <= 0)
            return;
        float ease = Maths.Ease(10, Time.Delta);
        var angles = ViewAngles;
        var turning = new Vector2(Maths.Turn(lastAngles.X, angles.X), Maths.Turn(lastAngles.Y, angles.Y)) / Time.Delta;
        var velocity = motor?.Velocity ?? Vector3.Zero;
        lastAngles = angles;

        lag = Vector2.Lerp(lag, (-turning * trail).AtMost(MostTrail), ease);
        pace = Maths.Lerp(pace, motor is { IsGrounded: true } ? velocity.Level.Length() : 0, ease);
        lift = Maths.Lerp(lift, Math.Clamp(-velocity.Y * 0.004f, -0.025f, 0.025f), ease);
        freedom = Maths.MoveTowards(freedom, gun is { Zooming: true } ? 0 : 1, Time.Delta * 6);
        phase = Maths.Wrap(phase + pace * Time.Delta / stride * MathF.Tau, MathF.Tau);

        float side = MathF.Sin(phase) * pace, dip = (MathF.Cos(phase * 2) * 0.6f - 1) * pace;
        Transform.LocalPosition = new Vector3(side * bob, dip * bob + lift, -pace * bob) * freedom;
        Transform.LocalRotation = Quaternion.Euler(new Vector3(lag.X, lag.Y, lag.Y * 0.8f - side * 0.12f) * freedom);
    }
}
