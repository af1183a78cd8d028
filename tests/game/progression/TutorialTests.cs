/*
 * Runs tutorials in a headless engine against one small screen: a marked button and an inactive
 * overlay that belongs to the tutorial canvas. The constructor builds that screen, so a test
 * usually has only to declare a tutorial with its stages, which also starts it, and then presses
 * or skips. The outcome is read from the tutorial's state, the back button and two counters, fed
 * by the button's handler and by the analytics event.
 */
namespace Tallgrass.Tests;

/// <summary>The tutorials' machinery, on a small screen of its own.</summary>
public sealed class TutorialTests : IDisposable
{
    private readonly TestRun run = TestRun.WithContent();
    private readonly TutorialCanvas canvas = new() { overlay = new() };
    private readonly RectTransform button;
    private int presses;

    private int finishes;

    public TutorialTests()
    {
        button = Declaration.Build(() =>
        {
            var marked = Element("Marked").Sized(50).Clickable(() => presses++).With(new TutorialButton());
            Screen("Screen", 0, marked, Layer("Overlay").With(new CanvasGroup(), canvas.overlay).Inactive()).With(canvas);
            return marked;
        });
        Analytics.Sent += CountFinishes;
    }

    public void Dispose()
    {
        // The event is static and would go on calling this instance. It is let go first because
        // run.Dispose throws when errors were logged.
        Analytics.Sent -= CountFinishes;
        run.Dispose();
    }

    private void CountFinishes(string name, IReadOnlyDictionary<string, string> parameters) =>
        finishes += name == AnalyticsEvent.FINISH_GARAGE_TUTORIAL ? 1 : 0;

    [Theory]
    [InlineData("", true)]
    [InlineData("own", false)]
    [InlineData("elsewhere", false)]
    [InlineData("before", false)]
    public void It_starts_only_if_unseen_and_those_it_waits_for_are_seen(string flipped, bool starts)
    {
        // A flag has its listed value unless it is the flipped one: with "elsewhere" flipped, true
        // != true gives 0, so that tutorial counts as unseen. The flags are written before
        // Declare, which already plays the start.
        foreach (var (flag, seen) in new[] { ("own", false), ("elsewhere", true), ("before", true) })
            Preferences.SetInt(flag, seen != (flag == flipped) ? 1 : 0);

        var tutorial = Declare(new TutorialBehaviour
        {
            prefsTag = "own", depended = true, dependedTutorialId = "elsewhere",
            hyerarhycal = true, previous = new() { prefsTag = "before" },
        }, new TutorialStage());

        Assert.Equal(starts, tutorial.IsActive);
    }

    [Fact]
    public void A_press_on_a_copy_does_its_work_and_is_one_step_of_the_tour()
    {
        var tour = Declare(new TutorialController { stages = [new(button, null), new(button, null), new(button, null)] });

        for (int step = 1; step <= 3; step++)
        {
            // Checked before the third press too: until the last stage is done, the back key stays
            // off and nothing is reported.
            Assert.Equal((true, false, false, 0), (tour.IsActive, tour.IsViewed, BackButton.IsActive, finishes));
            // Single fails if the copy from the step before is still under the overlay.
            run.Click(canvas.overlayTransform!.AllBelow<Button>().Single());
            Assert.Equal(step, presses);
        }
        Assert.Equal((false, true, true, 1), (tour.IsActive, tour.IsViewed, BackButton.IsActive, finishes));
    }

    /// <summary>A skipped tour is not shown again, but only one seen through is reported as finished.</summary>
    [Theory]
    [InlineData("no steps", true, 1)]
    [InlineData("skipped", true, 0)]
    [InlineData("skipped twice", true, 0)]
    [InlineData("destroyed", false, 0)]
    public void The_back_key_works_however_the_tour_ends(string end, bool viewed, int finished)
    {
        var tour = Declare(new TutorialController { stages = end == "no steps" ? [] : [new(button, null), new(button, null)] });

        // Both skipping cases pass here, and the second goes on to skip a tour that has already
        // ended.
        if (end.StartsWith("skipped"))
            tour.Skip();
        if (end == "skipped twice")
            tour.Skip();
        else if (end == "destroyed")
            tour.Object.DestroyNow();

        Assert.Equal((true, viewed, finished),
            (BackButton.IsActive, TutorialBehaviour.IsTutorialViewed(tour.prefsTag), finishes));
    }

    [Fact]
    public void Stages_that_share_a_popup_take_a_press_each_and_keep_the_overlay_up()
    {
        int completions = 0;
        TutorialStageGUI Popup() => new()
        {
            popupUI = button, completeButtonInPopup = true, hideCanvasOnComplete = true,
            events = { complete = { () => completions++ } },
        };
        var tutorial = Declare(new TutorialBehaviour(), Popup(), Popup(), Popup());

        // Two presses for three stages leave one to go, so the tutorial must still be active.
        for (int step = 1; step <= 2; step++)
        {
            button.Require<Button>().onClick.Raise();
            run.Seconds(1);
            Assert.Equal((step, true, 1), (completions, tutorial.IsActive, canvas.overlay!.Group.alpha));
        }
    }

    [Fact]
    public void A_lesson_without_stages_ends_with_the_players_own_traps()
    {
        PlayerInfo.TrapsCount = 5;
        var lesson = new SceneObject("Lesson").Add<InGameTutorial>();

        lesson.StartTutorial();

        Assert.Equal((true, 5), (lesson.IsViewed, PlayerInfo.TrapsCount));
    }

    [Fact]
    public void A_stage_takes_away_only_its_own_marker()
    {
        var own = CameraTarget.AddTarget(new("Place"), "", showDistance: false, localized: false);
        var tutorial = Declare(new TutorialBehaviour(), new TutorialStagePlayerMove { target = own.Transform });
        // Two markers prove that the stage added its own; otherwise the last check would also pass
        // for a stage that does nothing.
        Assert.Equal(2, own.AllBelow<CameraTarget>().Count);

        tutorial.Current!.Complete();
        run.Frames(1);

        Assert.Equal([own], own.AllBelow<CameraTarget>());
    }

    /// <summary>
    /// Sets runOnStart before the scene is built and then plays two frames, so the tutorial
    /// returned has already had its start. Stages become children in argument order.
    /// </summary>
    private T Declare<T>(T tutorial, params TutorialStage[] stages) where T : TutorialBehaviour
    {
        tutorial.runOnStart = true;
        Declaration.Build(() =>
        {
            var root = new SceneObject("Tutorial").Add(tutorial).Object;
            Array.ForEach(stages, stage => root.Child("Stage").Add(stage));
        });
        run.Frames(2);
        return tutorial;
    }
}
