namespace Tallgrass.Tools;

/// <summary>From an empty profile through the tutorials: by keys and mouse, then by touch alone.</summary>
public sealed class TutorialJourney : HuntJourney
{
    private static readonly string[] Tour =
    [
        "tour_begin", "Overlay/garage_guns", "Overlay/Back", "Overlay/garage_cars", "Overlay/Back",
        "Overlay/garage_quests", "Overlay/Back", "Overlay/lesson_start",
    ];

    protected override void Play()
    {
        Learn("keys");
        Hands.ByTouch = true;
        Learn("touch");
    }

    private void Learn(string device)
    {
        Game.Launch(Preferences.DeleteAll);
        Hands.Click("Day 1/daily_claim");
        Hands.Click("garage_daily dialog/Close");
        int before = Money;
        foreach (string control in Tour)
        {
            Game.Seconds(0.3f);
            Game.Step($"{device} {Modal.Top?.Name}");
            Hands.Click(control);
        }

        Game.WaitForScene(Scenes.Hunt);
        Game.Expect(Scene.Find<Animal>() == null, "nothing to shoot at yet");
        new Pupil(Game, Hunter, Driver).Finish(stage =>
        {
            Game.Step($"{device} {stage.Name}");
            Game.ExpectEqual(stage is TutorialStageGUI, Modal.AnyOpen, $"whether a panel is open at {stage.Name}");
        });

        Game.Step($"{device} home");
        Game.ExpectEqual(before + Wildlife.Traits("Deer").Reward + 1000, Money, "the balance");
        Hands.Click("guide_got_it");

        Game.Launch();
        Game.Expect(!Modal.AnyOpen && Hands.Find("lesson_start") == null, "no more teaching after a restart");
    }
}
