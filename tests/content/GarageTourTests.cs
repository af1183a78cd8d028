namespace Tallgrass.Tests;

/// <summary>The shipped tour of the garage.</summary>
public sealed class GarageTourTests
{
    /// <summary>What the card lies on, as the view that turns the garage, does not count.</summary>
    [Fact]
    public void No_card_of_the_tour_lies_over_a_button_of_the_page_it_explains()
    {
        using var run = TestRun.OfTheGame();
        run.Frames(1);
        TimedBonusController.LastBonusTime = Device.UtcNow.Ticks;
        run.Seconds(3);
        var tour = Scene.Require<TutorialController>();
        List<string> covered = [];
        int stops = 0;

        for (int stop = 0; tour.IsActive && stop < 20; stop++)
        {
            run.Seconds(0.5f);
            var card = tour.stages.Select(stage => stage.stageUI).Single(ui => ui?.IsShown == true)!;
            stops++;
            covered.AddRange(
                from button in Scene.FindAll<Control>()
                where button.IsLive && button.GetAbove<TutorialCanvas>() == null
                let rect = button.RectTransform.ScreenRect
                where Vector2.LessThanAll(rect.Min, card.ScreenRect.Max) && Vector2.LessThanAll(card.ScreenRect.Min, rect.Max)
                    && !(rect.Contains(card.ScreenRect.Min) && rect.Contains(card.ScreenRect.Max))
                select $"{card.Object.Name} over {button.Object.Name}");
            if (tour.canvas?.overlayTransform?.GetBelow<Button>() is { } copy)
                copy.onClick.Raise();
            else
                tour.CompleteStage();
        }

        Assert.Equal(tour.stages.Length, stops);
        Assert.Empty(covered);
    }
}
