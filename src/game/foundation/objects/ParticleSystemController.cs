namespace Tallgrass.Foundation;

/// <summary>Plays the emitter on its object for as long as it is enabled.</summary>
public sealed class ParticleSystemController : Component
{
    private ParticleEmitter? ps;

    protected override void OnEnable()
    {
        ps = Get<ParticleEmitter>();
        if (ps is { IsPlaying: false })
            ps.Play();
    }

    protected override void OnDisable() => ps?.Stop();
}
