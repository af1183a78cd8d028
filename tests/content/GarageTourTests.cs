/*
 * Runs the garage tutorial from stop to stop in several languages and screen shapes, and collects
 * each live control or page title that the visible card overlaps. Screen size and language are set
 * before the tour is looked up, so its cards are measured in that layout. Overlaps are gathered
 * over the whole tour and reported together at the end.
 */
namespace Tallgrass.Tests;

/// <summary>The shipped tour of the garage.</summary>
public sealed class GarageTourTests
{
    /// <summary>What the card lies on, as the view that turns the garage, does not count; a page's title does.</summary>
    [Theory]
    [InlineData(DeviceLanguage.English, 1280, 720)]
    [InlineData(DeviceLanguage.Spanish, 1280, 720)]
    [InlineData(DeviceLanguage.German, 1280, 720)]
    [InlineData(DeviceLanguage.Russian, 1280, 720)]
    [InlineData(DeviceLanguage.German, 1024, 768)]
    [InlineData(DeviceLanguage.Spanish, 2560, 1080)]
    public void No_card_of_the_tour_lies_over_a_button_or_the_title_of_the_page_it_explains(
        DeviceLanguage language, int width, int height)
    {
        using var run = TestRun.OfTheGame();
        run.Host.ScreenSize = new(width, height);
        run.Frames(1);
        LangManager.Instance!.ChangeLanguage(language);
        TimedBonusController.LastBonusTime = Device.UtcNow.Ticks;
        run.Seconds(3);
        var tour = Scene.Require<TutorialController>();
        List<string> covered = [];
        int stops = 0;

        // The limit of 20 ends a tour that never finishes; comparing the stops with the number of
        // stages then exposes it.
        for (int stop = 0; tour.IsActive && stop < 20; stop++)
        {
            run.Seconds(0.5f);
            // Single also demands that exactly one card is shown at each stop.
            var card = tour.stages.Select(stage => stage.stageUI).Single(ui => ui?.IsShown == true)!;
            stops++;
            var titles = Scene.FindAll<LocalizedText>().Where(text => text.fontSize >= 28
                && text.RectTransform.IsShown && text.GetAbove<TutorialCanvas>() == null);
            // Rectangles that merely touch do not overlap. A part that contains both corners of
            // the card is taken for its background and left out, as is anything inside the
            // tutorial's own canvas.
            covered.AddRange(
                from part in Scene.FindAll<Control>().Where(button => button.IsLive).Cast<Component>().Concat(titles)
                where part.GetAbove<TutorialCanvas>() == null
                let rect = ((RectTransform)part.Transform).ScreenRect
                where Vector2.LessThanAll(rect.Min, card.ScreenRect.Max) && Vector2.LessThanAll(card.ScreenRect.Min, rect.Max)
                    && !(rect.Contains(card.ScreenRect.Min) && rect.Contains(card.ScreenRect.Max))
                select $"{card.Object.Name} over {part.Object.Name}");
            // Where the overlay holds a button, the stop is finished by clicking it, as a player
            // would; otherwise the stage is completed directly.
            if (tour.canvas?.overlayTransform?.GetBelow<Button>() is { } copy)
                copy.onClick.Raise();
            else
                tour.CompleteStage();
        }

        Assert.Equal(tour.stages.Length, stops);
        Assert.Empty(covered);
    }
}
