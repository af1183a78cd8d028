/*
 * Wraps a recipe in a Sound together with the work that turns it into samples. When that work
 * runs, it makes one or two tracks, lets the recipe fill them, and passes them to Master, which
 * tidies, scales and interleaves them. Nothing is synthesised when a Sound is merely declared.
 */
namespace Tallgrass.Content;

/// <summary>Turns recipes into sounds. Each has chance of its own, seeded by its name, and peaks at the level given.</summary>
public static class Synth
{
    /// <summary>Enough for anything without a sharp edge, and cheaper.</summary>
    public const int SoftRate = 32000;

    public static Sound Once(string name, float seconds, float level, Action<Track> recipe, int rate = Mixer.SampleRate) =>
        new(name, seconds, rate, 1, () => Mono(new(seconds, rate, Chance(name)), level, recipe));

    public static Sound Loop(string name, float seconds, float level, Action<Track> recipe) =>
        new(name, seconds, SoftRate, 1, () => Mono(new(seconds, SoftRate, Chance(name)) { Loops = true }, level, recipe));

    public static Sound Wide(string name, float seconds, float level, int rate, bool loops, Action<Stereo> recipe) =>
        new(name, seconds, rate, 2, () =>
        {
            var chance = Chance(name);
            // Both ears draw from one Random in turn, so the same recipe step gives each its own
            // noise.
            var mix = new Stereo(new(seconds, rate, chance) { Loops = loops }, new(seconds, rate, chance) { Loops = loops });
            recipe(mix);
            return Master(level, mix.Left, mix.Right);
        });

    /// <summary>
    /// Worked out by hand because string.GetHashCode differs between runs in .NET; this way a name
    /// gives the same sound each time.
    /// </summary>
    private static Random Chance(string name) => new(name.Aggregate(17, (hash, letter) => hash * 31 + letter));

    private static float[] Mono(Track track, float level, Action<Track> recipe)
    {
        recipe(track);
        return Master(level, track);
    }

    private static float[] Master(float level, params Track[] channels)
    {
        Array.ForEach(channels, Tidy);
        // Measured after Tidy, which changes the peaks. One gain serves both channels and so keeps
        // their balance.
        float gain = level / channels.Max(channel => channel.Peak);
        float[] samples = new float[channels[0].Samples.Length * channels.Length];
        // In stereo, i = 5 takes sample 2 of the right channel. The channels must be equally long.
        for (int i = 0; i < samples.Length; i++)
            samples[i] = channels[i % channels.Length].Samples[i / channels.Length] * gain;
        return samples;
    }

    /// <summary>A loop is centred on silence; anything else begins and ends in it.</summary>
    private static void Tidy(Track track)
    {
        float[] samples = track.Samples;
        // The fade in takes 8 samples and the fade out the last twelfth: 0.03 s of a 0.36 s step.
        // Loops skip both, as a fade would be heard at every turn.
        float centre = samples.Average(), fadeIn = 8, fadeOut = samples.Length / 12f;
        for (int i = 0; i < samples.Length; i++)
        {
            if (track.Loops)
                samples[i] -= centre;
            else
                samples[i] *= MathF.Min(1, MathF.Min(i / fadeIn, (samples.Length - 1 - i) / fadeOut));
        }
    }
}
