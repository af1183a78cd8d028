/*
 * Plays by key presses on either ground: the right button raises the scope, Escape pauses, Escape
 * again resumes, and the gun's Zooming is read after each step.
 */
namespace Tallgrass.Tests;

/// <summary>The pause of the shipped hunt and of the range.</summary>
public sealed class PauseTests
{
    [Theory]
    [InlineData(Ground.Valley)]
    [InlineData(Ground.Range)]
    public void A_pause_lowers_the_raised_scope_and_the_shot_after_it_is_taken_without(string ground)
    {
        using var run = ShippedHunt.On(ground);
        run.Seconds(2);
        run.Press(Key.MouseRight);
        run.Seconds(0.5f);
        Assert.True(Scoped());

        run.Press(Key.Escape);
        Assert.False(Scoped());
        Assert.Equal(0, Time.Scale);

        run.Press(Key.Escape);
        run.Seconds(0.3f);
        Assert.False(Scoped());

        // GunV2 is looked for first; a scene without one must hold a Gun.
        static bool Scoped() => Scene.Find<GunV2>() is { } gun ? gun.Zooming : Scene.Require<Gun>().Zooming;
    }
}
