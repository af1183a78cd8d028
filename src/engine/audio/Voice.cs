/*
 * Times one playing of a sound and gives it a mixer channel while it is loud enough. Advance moves
 * the clock and ends a clip that has run out; Feed works out the loudness and opens, updates or
 * drops the channel. The clock runs without a channel too, so a sound that becomes audible again
 * joins where it would have been.
 */
namespace Tallgrass.Engine;

/// <summary>One playing of a sound, timed by the frames. It holds a channel of the mixer only while it can be heard.</summary>
internal sealed class Voice
{
    private const float Inaudible = 0.0005f;

    private Channel? channel;
    private float gain;
    private float pitch;
    private double elapsed;

    /// <summary>None while the voice is free.</summary>
    public Sound? Sound { get; private set; }

    public AudioSource? Source { get; private set; }
    public SoundPlace? Place { get; set; }
    public bool IsOneShot { get; private set; }
    public bool IsPaused { get; set; }
    public bool IsInterface { get; set; }

    private bool Loops => !IsOneShot && Source is { loop: true };
    private float Speed => MathF.Max(0, pitch * (Source?.pitch ?? 1));

    /// <summary>
    /// Clears Place, IsPaused and IsInterface, so set them after this call.
    /// </summary>
    public Voice Start(Sound sound, AudioSource? source, bool oneShot, float gain, float pitch)
    {
        (Sound, Source, IsOneShot, this.gain, this.pitch) = (sound, source, oneShot, gain, pitch);
        (Place, IsPaused, IsInterface, elapsed) = (null, false, false, 0);
        return this;
    }

    public void Stop() => End(fade: true);

    public void Advance(float seconds)
    {
        if (Sound == null || IsPaused)
            return;
        elapsed += seconds * Speed;
        // Wrapping keeps the overshoot: a looping 2 s clip at 1.9 that gains 0.15 goes on from
        // 0.05.
        if (Loops)
            elapsed %= Sound.Length;
        else if (elapsed >= Sound.Length)
            End(fade: false);
    }

    public void Feed(Mixer mixer, Transform? listener)
    {
        if (Sound == null)
            return;
        if (Source != null)
            Place = Source.spatial ? new(Source.Transform.Position, Source.nearDistance, Source.farDistance) : null;
        var (ears, brightness) = Place is { } place && listener != null ? place.HeardBy(listener) : (Vector2.One, 1);
        // A pause gives zero volume, so the channel is released below, and resuming opens one at
        // the unmoved elapsed.
        ears *= IsPaused ? 0 : gain * (Source?.volume ?? 1) * (IsInterface ? 1 : Audio.ListenerVolume);

        // Samples not made yet are only ordered, and a later Feed opens the channel.
        if (ears.X + ears.Y < Inaudible)
            LetGo(fade: true);
        else if (!Sound.IsMade)
            Sound.MakeInBackground();
        else
            (channel ??= mixer.Open(Sound, elapsed, ears))?.Set(ears, brightness, Speed, Loops);
    }

    private void End(bool fade)
    {
        LetGo(fade);
        (Sound, Source) = (null, null);
    }

    private void LetGo(bool fade)
    {
        channel?.Release(fade);
        channel = null;
    }
}
