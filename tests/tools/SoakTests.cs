/*
 * Plays short rounds of the soak's trials with fixed seeds, counted from 1, so that each run of
 * the tests tries the same ones.
 */
namespace Tallgrass.Tests;

/// <summary>A taste of <c>./dev soak</c>.</summary>
public sealed class SoakTests
{
    [Fact]
    public void Random_play_breaks_nothing_and_ends_the_same_in_a_second_process()
    {
        string here = new RandomPlay(seconds: 150).Play(seed: 1);

        // The length and the seed have to match those of the play above, or the two outcomes could
        // not be compared.
        using var second = SoakCommand.Start("worker", "play", "150", "1");
        Assert.Contains(here, second.StandardOutput.ReadToEnd());
    }

    [Fact]
    public void A_process_killed_while_it_saves_leaves_whole_purchases() => PlayRounds(new KilledSaves(), 3);

    [Fact]
    public void A_damaged_profile_keeps_what_was_readable_and_can_hunt() => PlayRounds(new DamagedProfiles(), 10);

    /// <summary>
    /// Assert.All goes on after a seed has failed, and reports all the failures together.
    /// </summary>
    private static void PlayRounds(Trial trial, int count) => Assert.All(Enumerable.Range(1, count), seed => trial.Play(seed));
}
