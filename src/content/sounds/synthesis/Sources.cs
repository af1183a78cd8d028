namespace Tallgrass.Content;

/// <summary>Raw material: layers for a track.</summary>
public static class Sources
{
    /// <summary>Lays an endless sound under a loop.</summary>
    /// <param name="treat">Turns plain hiss into that sound.</param>
    public static Track Bed(this Track loop, float level, Func<Track, Track> treat) =>
        loop.Add(0, level, treat(loop.Hiss(loop.Seconds * 1.1f)).Looped(loop.Seconds));

    extension(Track track)
    {
        public Track Hiss(float seconds)
        {
            var layer = track.Layer(seconds);
            uint state = (uint)track.Between(1, 1e9f);
            foreach (ref float sample in layer.Samples.AsSpan())
            {
                state ^= state << 13;
                state ^= state >> 17;
                state ^= state << 5;
                sample = (int)state / (float)int.MaxValue;
            }
            return layer;
        }

        /// <summary>A whistle; with an overtone, something reedier.</summary>
        public Track Tone(float seconds, Contour hertz, float overtone = 0, float vibratoHertz = 0, float vibrato = 0)
        {
            var layer = track.Layer(seconds);
            float[] samples = layer.Samples;
            float phase = 0, step = 0;
            for (int i = 0; i < samples.Length; i++)
            {
                if (i % 16 == 0)
                {
                    float waver = 1 + vibrato * MathF.Sin(MathF.Tau * vibratoHertz * i / track.Rate);
                    step = MathF.Tau * hertz.At(i / (float)samples.Length) * waver / track.Rate;
                    phase %= MathF.Tau;
                }
                float wave = MathF.Sin(phase += step);
                samples[i] = wave + overtone * (2 * wave * wave - 1);
            }
            return layer;
        }

        /// <summary>A struck thing ringing at its modes, the higher ones quieter and dying sooner.</summary>
        /// <param name="decay">Seconds in which the first mode falls to about a third.</param>
        public Track Ring(float decay, params ReadOnlySpan<float> modes)
        {
            var layer = track.Layer(decay * 6);
            for (int mode = 0; mode < modes.Length; mode++)
            {
                var turn = Complex.FromPolarCoordinates(
                    Math.Exp(-(1 + 0.4 * mode) / (decay * track.Rate)), Math.Tau * modes[mode] / track.Rate);
                Complex swing = 1 / (1 + 0.7 * mode);
                foreach (ref float sample in layer.Samples.AsSpan())
                    sample += (float)(swing *= turn).Imaginary;
            }
            return layer;
        }

        /// <summary>A burst of noise around a pitch.</summary>
        public Track Puff(float decay, Contour hertz, float sharpness = 0.8f) =>
            track.Hiss(decay * 6).BandPass(hertz, sharpness).Decay(decay, attack: decay / 12);

        /// <summary>Something heavy arriving: a low tone that sinks as it dies.</summary>
        public Track Thump(float decay, float hertz) =>
            track.Tone(decay * 6, [hertz * 1.7f, hertz, hertz * 0.8f, hertz * 0.7f, hertz * 0.65f, hertz * 0.6f]).Decay(decay);

        /// <summary>Steel meeting steel.</summary>
        public Track Clack(float hertz, float decay = 0.014f) => track.Layer(decay * 6)
            .Add(0, 1, track.Puff(0.003f, hertz * 1.8f, 0.6f))
            .Add(0, 0.6f, track.Ring(decay, hertz, hertz * 1.59f, hertz * 2.43f, hertz * 3.21f))
            .Add(0, 0.5f, track.Puff(decay * 0.7f, hertz * 0.28f, 2.5f));

        /// <summary>One thing sliding along another, or air through a gap.</summary>
        public Track Scrape(float seconds, Contour hertz, float sharpness = 2) =>
            track.Hiss(seconds).BandPass(hertz, sharpness).Shape([0, 0.8f, 1, 0.7f, 0]);

        /// <summary>Many tiny crackles that thin out: grit, twigs, spray.</summary>
        public Track Grit(float seconds, int grains, float hertz) => track.Layer(seconds)
            .Scatter(0, seconds, grains, 1, () => track.Puff(0.002f, hertz * track.Between(0.5f, 1.6f), 1.5f))
            .Shape([1, 0.7f, 0.3f, 0]);

        /// <summary>A bubble rises in pitch as it nears the surface.</summary>
        public Track Bubble(float hertz) => track.Tone(50 / hertz, [hertz, hertz * 1.7f]).Decay(10 / hertz, attack: 0.002f);

        /// <summary>A plucked string: a soft burst going round a delay of one period, losing its treble each time.</summary>
        public Track Pluck(float seconds, float hertz, float brightness)
        {
            var layer = track.Layer(seconds);
            float[] samples = layer.Samples;
            float delay = track.Rate / hertz - 0.5f;
            int whole = (int)(delay - 0.2f);
            float tuning = (1 - (delay - whole)) / (1 + (delay - whole)), kept = MathF.Pow(0.02f, 1 / (hertz * seconds));
            float[] grain = track.Hiss(1.1f / hertz).LowPass(brightness).Samples;
            float before = 0, passed = 0;
            for (int i = 0; i < samples.Length; i++)
            {
                float returned = i > whole ? (samples[i - whole] + samples[i - whole - 1]) / 2 * kept : 0;
                (passed, before) = (tuning * (returned - passed) + before, returned);
                float turn = MathF.Tau * i / whole;
                samples[i] = passed + (i < whole ? PulledAside(i / (float)whole) + grain[i] * MathF.Sin(turn / 2) : 0);
            }
            return layer.HighPass(60).LowPass(brightness * 1.3f, 0.5f).Shape([1, 1, 1, 0.7f, 0]);
        }
    }

    /// <summary>One period of the push on the bridge from a string that was plucked a fifth of the way along.</summary>
    private static float PulledAside(float phase) =>
        Maths.Smooth(0, 0.03f, phase) * 0.8f - Maths.Smooth(0.2f, 0.23f, phase) + Maths.Smooth(0.97f, 1, phase) * 0.2f;
}
