namespace Tallgrass.Engine;

/// <summary>Reads one sound into the mix, gliding to each new volume so that nothing clicks.</summary>
internal sealed class Channel
{
    /// <summary>The share of the way to a new volume that each sample covers: about 10 ms.</summary>
    private const float Glide = 0.002f;

    private Sound? sound;
    private double cursor;
    private Vector2 ears;
    private Vector2 wantedEars;
    private Vector2 filtered;
    private float brightness;
    private float speed;
    private bool loops;
    private volatile bool released;
    private volatile bool fading;

    public bool IsFree => sound == null;

    public void Open(Sound opened, double atSecond, Vector2 startEars)
    {
        (sound, cursor, filtered) = (opened, atSecond * opened.SampleRate, default);
        (released, fading) = (false, false);
        ears = atSecond > 0 ? default : startEars;
    }

    public void Set(Vector2 ears, float brightness, float speed, bool loops) =>
        (wantedEars, this.brightness, this.speed, this.loops) = (ears, brightness, speed, loops);

    /// <summary>Frees the channel once it has faded out or, without the fade, reached the end of its sound.</summary>
    public void Release(bool fade) => (fading, released) = (fade, true);

    public void AddTo(Span<Vector2> mix)
    {
        if (sound == null)
            return;
        short[] samples = sound.Samples;
        int stride = sound.Channels, frames = samples.Length / stride;
        double step = speed * sound.SampleRate / Mixer.SampleRate;
        var target = fading ? default : wantedEars;
        bool wraps = loops && frames > 0 && (fading || !released);

        for (int i = 0; i < mix.Length; i++, cursor += step)
        {
            if (cursor >= frames && !wraps)
                break;
            if (cursor >= frames)
                cursor %= frames;
            int at = (int)cursor, next = at + 1 < frames ? at + 1 : wraps ? 0 : at;
            var sample = Vector2.Lerp(Frame(samples, at, stride), Frame(samples, next, stride), (float)(cursor - at));
            filtered += (sample - filtered) * brightness;
            ears += (target - ears) * Glide;
            mix[i] += filtered * ears / short.MaxValue;
        }
        if (released && (fading && ears.X + ears.Y < 0.0002f || !wraps && cursor >= frames))
            sound = null;
    }

    /// <summary>The tiny offset keeps the filter out of denormal numbers, which are slow, during silence.</summary>
    private static Vector2 Frame(short[] samples, int index, int stride) =>
        new Vector2(samples[index * stride], samples[index * stride + stride - 1]) + new Vector2(1e-6f);
}
