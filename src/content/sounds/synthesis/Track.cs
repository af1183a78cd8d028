namespace Tallgrass.Content;

/// <summary>One channel of sound being made. Layers are made from it, shaped in place, and added back to it.</summary>
public sealed class Track(float seconds, int rate, Random random)
{
    /// <summary>Whatever is cut off is faded over this many seconds, so that it does not click.</summary>
    private const float EdgeFade = 0.008f;

    public float[] Samples { get; } = new float[Math.Max(1, (int)MathF.Round(seconds * rate))];
    public float Seconds => seconds;
    public int Rate => rate;

    /// <summary>What is added past the end comes round to the start, so that the track loops without a seam.</summary>
    public bool Loops { get; init; }

    public float Peak
    {
        get
        {
            float peak = 1e-9f;
            foreach (float sample in Samples)
                peak = MathF.Max(peak, MathF.Abs(sample));
            return peak;
        }
    }

    public float Between(float low, float high) => low + (high - low) * random.NextSingle();

    /// <summary>An empty layer of the same rate.</summary>
    public Track Layer(float length) => new(length, rate, random);

    /// <summary>Adds a layer from a moment on, scaled so that its loudest sample is <paramref name="level"/>.</summary>
    public Track Add(float at, float level, Track layer)
    {
        float gain = level / layer.Peak, fade = EdgeFade * rate;
        float[] added = layer.Samples;
        int index = (int)(at * rate);
        for (int i = 0; i < added.Length; i++, index++)
        {
            if (index >= Samples.Length && !Loops)
                break;
            if (index >= Samples.Length)
                index %= Samples.Length;
            Samples[index] += added[i] * gain * (layer.Loops ? 1 : MathF.Min(1, (added.Length - i) / fade));
        }
        return this;
    }

    /// <summary>Adds layers one after another, each made from its number, at levels that follow a contour.</summary>
    public Track Repeat(float at, int count, float period, Contour levels, Func<int, Track> layer)
    {
        for (int i = 0; i < count; i++)
            Add(at + (i + Between(0, 0.08f)) * period, levels.At(i / MathF.Max(1, count - 1)), layer(i));
        return this;
    }

    /// <summary>Adds layers at random moments of a stretch, few of them loud.</summary>
    public Track Scatter(float from, float to, int count, float level, Func<Track> layer)
    {
        for (int i = 0; i < count; i++)
            Add(Between(from, to), level * MathF.Pow(Between(0.35f, 1), 2), layer());
        return this;
    }

    /// <summary>This layer as a loop of so many seconds: what it has beyond them is blended into its start.</summary>
    public Track Looped(float length)
    {
        var loop = new Track(length, rate, random) { Loops = true };
        int count = loop.Samples.Length, overlap = Samples.Length - count;
        Array.Copy(Samples, loop.Samples, count);
        for (int i = 0; i < overlap; i++)
        {
            var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / overlap);
            loop.Samples[i] = Samples[i] * rising + Samples[count + i] * falling;
        }
        return loop;
    }
}
