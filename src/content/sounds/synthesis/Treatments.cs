namespace Tallgrass.Content;

/// <summary>Envelopes, filters and space: each changes a track in place and hands it on.</summary>
public static class Treatments
{
    /// <summary>Seconds between the reflections that make a reverberation; no two share a rhythm.</summary>
    private static readonly float[] Reflections = [0.0437f, 0.0521f, 0.0613f, 0.0719f, 0.0839f, 0.0971f];

    private static readonly float[] Diffusions = [0.0127f, 0.0051f, 0.0017f];

    extension(Track track)
    {
        public Track Shape(Contour level)
        {
            float[] samples = track.Samples;
            for (int i = 0; i < samples.Length; i++)
                samples[i] *= level.At(i / (float)samples.Length);
            return track;
        }

        /// <summary>Falls to about a third every so many seconds.</summary>
        public Track Decay(float seconds, float attack = 0.0005f)
        {
            float[] samples = track.Samples;
            float level = 1, kept = MathF.Exp(-1 / (seconds * track.Rate));
            for (int i = 0; i < samples.Length; i++, level *= kept)
                samples[i] *= level * MathF.Min(1, i / (attack * track.Rate));
            return track;
        }

        /// <summary>Beats steadily, as a trill or a purr does.</summary>
        public Track Flutter(float hertz, float depth)
        {
            for (int i = 0; i < track.Samples.Length; i++)
                track.Samples[i] *= 1 - depth * (0.5f + 0.5f * MathF.Cos(MathF.Tau * hertz * i / track.Rate));
            return track;
        }

        /// <summary>Swells and sinks at random, about so many times a second.</summary>
        public Track Gust(float hertz, float depth) => track.Shape(track.Wander(hertz, 1 - depth, 1));

        /// <summary>A contour that roams between two values for the length of the track.</summary>
        public Contour Wander(float hertz, float low, float high) =>
            [.. Enumerable.Range(0, 2 + (int)(track.Seconds * hertz)).Select(_ => track.Between(low, high))];

        /// <summary>Rounds off the peaks, as anything very loud does to the air and the ear.</summary>
        public Track Drive(float amount)
        {
            float gain = amount / track.Peak;
            foreach (ref float sample in track.Samples.AsSpan())
                sample = MathF.Tanh(sample * gain);
            return track;
        }

        public Track LowPass(Contour hertz, float sharpness = 0.7f) => Filter(track, hertz, sharpness, new(1, 0, 0));

        public Track BandPass(Contour hertz, float sharpness) => Filter(track, hertz, sharpness, new(0, 1, 0));

        public Track HighPass(Contour hertz) => Filter(track, hertz, 0.7f, new(0, 0, 1));

        public Track Copy() => track.Layer(track.Seconds).Add(0, 1, track);

        /// <summary>Adds a dull tail that takes so many seconds to vanish.</summary>
        /// <param name="size">Stretches the room; two slightly different ones make a wide pair.</param>
        public Track Reverb(float seconds, float amount, float size = 1)
        {
            float[] dry = track.Samples, wet = new float[dry.Length];
            foreach (float gap in Reflections)
            {
                float[] line = new float[(int)(gap * size * track.Rate)];
                float kept = MathF.Pow(0.001f, gap * size / seconds), dulled = 0;
                for (int i = 0, at = 0; i < dry.Length; i++, at = at + 1 == line.Length ? 0 : at + 1)
                {
                    wet[i] += dulled += (line[at] - dulled) * 0.55f;
                    line[at] = dry[i] + dulled * kept + 1e-15f;
                }
            }
            foreach (float gap in Diffusions)
                Diffuse(wet, new float[(int)(gap * size * track.Rate)]);
            for (int i = 0; i < dry.Length; i++)
                dry[i] += wet[i] * amount / 3;
            return track;
        }
    }

    private static void Diffuse(float[] samples, float[] line)
    {
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == line.Length ? 0 : at + 1)
        {
            float fed = samples[i] + line[at] * 0.65f;
            (samples[i], line[at]) = (line[at] - fed * 0.65f, fed);
        }
    }

    /// <summary>
    /// A state-variable filter, which stays stable while it sweeps. The mix is of its low, band and high outputs.
    /// </summary>
    private static Track Filter(Track track, Contour hertz, float sharpness, Vector3 mix)
    {
        float[] samples = track.Samples;
        float damping = 1 / sharpness, tuning = 0, scale = 0, first = 0, second = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % 16 == 0)
            {
                tuning = MathF.Tan(MathF.PI * MathF.Min(hertz.At(i / (float)samples.Length) / track.Rate, 0.45f));
                scale = 1 / (1 + tuning * (tuning + damping));
            }
            float high = (samples[i] + 1e-15f - (damping + tuning) * first - second) * scale;
            float band = tuning * high + first, low = tuning * band + second;
            (first, second) = (2 * band - first, 2 * low - second);
            samples[i] = low * mix.X + band * mix.Y + high * mix.Z;
        }
        return track;
    }
}
