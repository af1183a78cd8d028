namespace Tallgrass.Content;

/// <summary>One cry: a buzz at a pitch, through the resonances of a mouth that opens and closes.</summary>
/// <param name="Mouth">The lowest resonance in hertz; the bigger the animal, the lower.</param>
public sealed record Throat(float Seconds, Contour Pitch, Contour Mouth)
{
    /// <summary>How unevenly the folds beat: 0 is a pure note, 1 a growl.</summary>
    public float Rough { get; init; } = 0.1f;

    public float Breath { get; init; } = 0.15f;

    /// <summary>How strong the upper resonances are: near 0 a hoot, 1 a blare.</summary>
    public float Bright { get; init; } = 0.5f;

    public Contour Loudness { get; init; } = [0, 0.9f, 1, 0.95f, 0.8f, 0.5f, 0];

    public Track On(Track track)
    {
        var buzz = Buzz(track);
        return track.Layer(Seconds)
            .Add(0, 0.45f, buzz.Copy().LowPass(Pitch * 1.3f))
            .Add(0, 1, buzz.Copy().BandPass(Mouth, 4))
            .Add(0, Bright, buzz.Copy().BandPass(Mouth * 2.3f, 6))
            .Add(0, Bright * Bright * 0.7f, buzz.BandPass(Mouth * 3.9f, 7))
            .Shape(Loudness);
    }

    private Track Buzz(Track track)
    {
        var buzz = track.Hiss(Seconds);
        float[] samples = buzz.Samples;
        var drift = buzz.Wander(14, 0.99f, 1.01f);
        float phase = 0, stretch = 1, strength = 1;
        for (int i = 0, beat = 0; i < samples.Length; i++)
        {
            float progress = i / (float)samples.Length;
            float step = Pitch.At(progress) * drift.At(progress) * stretch / track.Rate;
            if ((phase += step) >= 1)
            {
                phase -= 1;
                stretch = 1 + Rough * track.Between(-0.16f, 0.16f);

                // Every other beat is weaker, which puts a rasp an octave below the note.
                strength = 1 - Rough * track.Between(0, ++beat % 2 == 0 ? 0.95f : 0.35f);
            }
            samples[i] = Saw(phase, step) * strength + samples[i] * Breath * (3 - 2 * phase);
        }
        return buzz;
    }

    /// <summary>The corner is rounded over a sample each way, or high cries would be full of false tones.</summary>
    private static float Saw(float phase, float step)
    {
        float after = MathF.Max(0, 1 - phase / step), before = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}
