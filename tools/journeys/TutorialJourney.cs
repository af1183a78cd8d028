/*
 * Runs the same lessons twice, each time from wiped preferences and with a new Pupil, then
 * restarts to see that they stay finished.
 */
namespace Tallgrass.Tools;

/// <summary>From an empty profile through the tutorials: by keys and mouse, then by touch alone.</summary>
public sealed class TutorialJourney : HuntJourney
{
    protected override void Play()
    {
        Learn("keys");
        Hands.ByTouch = true;
        Learn("touch");
    }

    private void Learn(string device)
    {
        Game.Launch(Preferences.DeleteAll);
        var pupil = new Pupil(Game, Hunter, Driver);
        pupil.TakeTheBonus();
        // Read after the bonus is taken, so the final balance covers only the deer's reward and
        // the 1000 on top.
        int before = Money;
        pupil.TakeTheTour(() => Game.Step($"{device} {Modal.Top?.Name}"));
        Game.Expect(Scene.Find<Animal>() == null, "nothing to shoot at yet");
        pupil.Finish(stage =>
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
