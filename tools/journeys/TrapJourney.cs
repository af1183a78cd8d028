/*
 * Takes the only trap in the pack through a cancelled setting, a real one, a catch and a
 * resetting. It is set in a hare's zone so that something comes by, and the hunter then waits at
 * the camp.
 */
namespace Tallgrass.Tools;

/// <summary>Sets a trap among small game, walks off, comes back to its catch and sets it again.</summary>
public sealed class TrapJourney : HuntJourney
{
    protected override void Play()
    {
        Game.Launch(() =>
        {
            Profiles.Settled();
            PlayerInfo.TrapsCount = 1;
        });
        SetOut();
        Hunter.WalkTo(Nearest(Animal.AnimalType.Hare).animalZone!.Transform.Position);

        Hands.Use(Key.T);
        Hands.Press(Key.W, 0.6f);
        // As long as the limit for setting it below, so a trap that had not been cancelled would
        // be standing by now.
        Game.Seconds(12);
        Game.Expect(Scene.Find<Trap>() == null && PlayerInfo.TrapsCount == 1, "walking off to cancel the trap");

        Hands.Use(Key.T);
        Game.Seconds(1);
        Game.Step("setting");
        Game.WaitUntil(() => Scene.Find<Trap>() != null && PlayerInfo.TrapsCount == 0, "the trap to be set", 12);
        var trap = Scene.Require<Trap>();
        Hands.Press(Key.S, 0.7f);
        Hunter.LookAt(trap.Transform.Position);
        Game.Step("set");

        Hunter.WalkTo(Ground.PointAt(Ground.Plan.Camp.At), within: 20);
        Game.WaitUntil(() => trap.IsActivated, "something to walk into the trap", 300);
        Hunter.LookAt(trap.Transform.Position);
        Game.Expect(trap.Require<CameraTarget>().controller?.IsLive == true, "the sprung trap to be marked");
        Game.Step("sprung");

        // Resetting may take one action or two, so the second is left out once the trap is no
        // longer sprung.
        for (int presses = 0; presses < 2 && trap.IsActivated; presses++)
            Hunter.ActOn(trap);
        Game.Expect(!trap.IsActivated, "the trap to be set again");
    }
}
