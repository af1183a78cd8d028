/*
 * Launches the garage with the hunt lesson had or not, and checks that the accent colour moves
 * from the lesson's button to Hunt while the badge keeps its own.
 */
namespace Tallgrass.Tests;

/// <summary>The shipped garage's home page, as a new player and as one who has had the lesson find it.</summary>
public sealed class HomePageTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Until_the_lesson_is_had_it_is_the_one_amber_action_and_every_badge_stays(bool lessonHad)
    {
        using var game = new Playtester(new());
        game.Launch(() =>
        {
            Profiles.Settled();
            Preferences.SetInt(TutorialFlags.Hunt, lessonHad ? 1 : 0);
            // The garage lesson is marked as had in both cases, so only the hunt lesson's flag
            // decides what the page offers.
            Preferences.SetInt(TutorialFlags.Garage, 1);
        });
        game.Frames(2);
        var (hunt, badges) = (Hands.Find("Hunt")!.RectTransform, Scene.Require<UpdateUI>());
        badges.levelsUpdateImage!.Object.Activate();
        var badge = badges.levelsUpdateImage.Require<Graphic>().color;

        Assert.Equal(!lessonHad, Hands.Find("lesson_start") != null);
        Assert.Equal(lessonHad, hunt.Require<Image>().color == Theme.Of(Fill.Accent));
        Assert.Equal(lessonHad, hunt.AllBelow<Text>()[0].color == Theme.Of(Ink.OnAccent));
        Assert.Equal(badge, badges.levelsUpdateImage.Require<Graphic>().color);
    }
}
