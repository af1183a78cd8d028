namespace Tallgrass.Tests;

public class SoundsTests
{
    [Fact]
    public void Every_sound_is_audible_unclipped_as_long_as_it_says_and_joins_its_start_without_a_click()
    {
        var faults = Sounds.Families.SelectMany(family => family.Sounds).AsParallel()
            .Select(sound => (sound.Name, Fault: FaultOf(sound)))
            .Where(found => found.Fault != null);

        Assert.Empty(faults.ToList());
    }

    private static string? FaultOf(Sound sound)
    {
        float[] left = [.. sound.Samples.Where((_, i) => i % sound.Channels == 0).Select(sample => sample / 32768f)];
        float steepest = left[^400..].Zip(left[^399..], (a, b) => MathF.Abs(a - b)).Max();
        return left.Max(MathF.Abs) is < 0.04f or > 0.96f ? "too quiet or too loud"
            : MathF.Abs(left.Length - sound.Length * sound.SampleRate) > 1 ? "wrong length"
            : MathF.Abs(left.Average()) > 0.02f ? "off centre"
            : MathF.Abs(left[0] - left[^1]) > steepest * 1.5f + 0.1f * left.Max() ? "seam"
            : null;
    }
}
