/*
 * Plays through the tutorials in one continuous run and photographs every card on the way. Draw
 * steps through the garage tour, waits for the hunt, steps through its lesson, then waits for the
 * garage again and takes the homecoming. Each card is taken before it is completed, since
 * completing it moves on to the next.
 */
namespace Tallgrass.Tools;

/// <summary>Every card of the tutorials: the garage's tour, the first hunt, and the homecoming.</summary>
internal static class TutorialScreens
{
    public static void Draw(Gallery gallery, ScreenSheets sheets)
    {
        gallery.Run(settings => settings);
        // Records the bonus as taken just now, before any time runs.
        TimedBonusController.LastBonusTime = Device.UtcNow.Ticks;
        gallery.Seconds(2);
        // The wait is the loop's step, so the next card has half a second to appear. If the
        // overlay holds a button, that is clicked; otherwise the stage is completed directly. One
        // of the two has to advance the tour, or the loop would not end.
        for (var tour = Scene.Require<TutorialController>(); tour.IsActive; gallery.Seconds(0.5f))
        {
            Take(sheets, Modal.Top?.Name);
            if (tour.canvas?.overlayTransform?.GetBelow<Button>() is { } copy)
                copy.onClick.Raise();
            else
                tour.CompleteStage();
        }

        Await(gallery, Scenes.Hunt);
        var lesson = Scene.Require<InGameTutorial>();
        for (; lesson.IsActive; gallery.Seconds(0.5f))
        {
            Take(sheets, lesson.Current?.Name);
            // This card gets a picked-up animal reported before it is completed.
            if (lesson.Current?.Name == "Drive")
                GlobalEvents.OnAnimalPickedUp(Scene.Require<Animal>());
            lesson.Current?.Complete();
        }

        Await(gallery, Scenes.Garage);
        Take(sheets, "home");
    }

    /// <summary>
    /// A card named "Buy Gun" would become "tutorial-buy-gun".
    /// </summary>
    private static void Take(ScreenSheets sheets, string? card) =>
        sheets.Take($"tutorial-{card?.Replace(' ', '-').ToLowerInvariant()}");

    private static void Await(Gallery gallery, int scene)
    {
        // Waits for the right scene and for loading to be over, as either alone could be true too
        // soon. After 1000 frames it goes on regardless.
        for (int frame = 0; frame < 1000 && (Scene.Index != scene || Scene.Loading != null); frame++)
            gallery.Frames(1);
        gallery.Seconds(1);
    }
}
