namespace Tallgrass.Hunt;

/// <summary>Lets the particles of its object come out only around dusk and by night.</summary>
public sealed class NightSwarm : Component
{
    public DayTimeCycle? sun;

    /// <summary>How many appear each second in the dark.</summary>
    public float rate = 60;

    protected override void OnFrame() => Require<ParticleEmitter>().rate = rate * Maths.Progress(0.15f, 0, sun?.SunHeight ?? 0);
}
