namespace Tallgrass.Foundation;

/// <summary>
/// Sounds the strides, jumps and landings of the motor on its object. A stride at its walking pace has the full volume, a
/// slower one is softer and a sprint heavier.
/// </summary>
public sealed class Footsteps : Component
{
    /// <summary>A shorter time in the air is a bump in the ground, not a jump or a fall.</summary>
    private const float ShortestFlight = 0.25f;

    private const float WadingDepth = 1.8f;

    public Sound[] steps = [];
    public Sound[] waterSteps = [];
    public Sound? jump;
    public Sound? land;
    public LayerMask water;

    /// <summary>In metres.</summary>
    public float stride = 2.2f;

    private float walked;
    private float flight;
    private int lastStep;

    private CharacterMotor Motor => field ??= Require<CharacterMotor>();

    protected override void OnFrame()
    {
        if (!Motor.IsGrounded)
        {
            if (flight == 0 && Time.Delta > 0 && Motor.Velocity.Y > 2)
                Play(jump);
            flight += Time.Delta;
            return;
        }
        if (flight > ShortestFlight)
            Play(land);
        flight = 0;

        float pace = Motor.Velocity.Level.Length();
        walked += pace * Time.Delta;
        if (walked < stride)
            return;
        walked = 0;
        bool wading = Physics.Ray(Transform.Position + Vector3.UnitY * WadingDepth, -Vector3.UnitY, WadingDepth, water, out _);
        if ((wading ? waterSteps : steps) is { Length: > 0 } choice)
            Play(choice[lastStep = (lastStep + Flair.Range(1, choice.Length)) % choice.Length],
                Math.Clamp(pace / Motor.forwardSpeed, 0.5f, 1.3f));
    }

    private static void Play(Sound? sound, float volume = 1) => Audio.Play(sound, volume, Flair.Range(0.92f, 1.08f));
}
