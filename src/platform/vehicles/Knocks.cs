namespace Tallgrass.Platform;

/// <summary>
/// Knocks when a blow, a hard bump or a yank on the hitch jolts the body on its object, the louder the harder the jolt.
/// </summary>
public sealed class Knocks : Component
{
    /// <summary>Seconds in which one knock's rattle covers any jolt that follows it.</summary>
    private const float Rattle = 0.25f;

    /// <summary>A jolt that changes the speed by less than this in one step, in metres a second, makes no sound.</summary>
    public float nudge = 1;

    public AudioSource? source;
    public Sound? knock;

    /// <summary>Multiplies the volume of every knock.</summary>
    public float volume = 1;

    private Vector3 velocityBefore;
    private float quietUntil;

    private Body Body => field ??= Require<Body>();

    /// <summary>What has changed the speed since the last step, bar gravity: the springs at rest, a blow, the hitch.</summary>
    protected override void OnPhysicsStep()
    {
        var velocity = Body.Velocity;
        float jolt = (velocity - velocityBefore - Vector3.Down * (Physics.Gravity * Time.PhysicsStep)).Length();
        velocityBefore = velocity;
        if (jolt > nudge && Time.Now >= quietUntil && knock != null)
        {
            source?.PlayOneShot(knock, volume * Maths.Lerp(0.3f, 1.2f, jolt / 10));
            quietUntil = Time.Now + Rattle;
        }
    }
}
