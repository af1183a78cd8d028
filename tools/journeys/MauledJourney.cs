/*
 * Lets a bear wound the hunter and then kill him, and checks that the dead can't shoot and that a
 * restart gives back full health and movement. Provoke does both halves, told apart by the
 * condition it is given.
 */
namespace Tallgrass.Tools;

/// <summary>Walks up to a bear and lets it happen, then starts again.</summary>
public sealed class MauledJourney : HuntJourney
{
    protected override void Play()
    {
        Game.Launch(Profiles.Settled);
        SetOut();
        Approach(Nearest(Animal.AnimalType.Bear), within: 70);

        Provoke(until: () => Hunter.Player.health < Hunter.Player.maxHealth);
        Game.Step("attacked");
        Provoke(until: () => Hunter.Player.health <= 0);
        int clip = Hunter.Gun.clip;
        Hands.Press(Key.MouseLeft);
        Game.Seconds(2);
        Game.ExpectEqual(clip, Hunter.Gun.clip, "the clip of a dead hunter");
        Game.Step("dead");

        Hands.Click("death_restart");
        // The scene is already the hunt while the hunter lies dead, so only full health shows that
        // the restart is through.
        Game.WaitUntil(() => Scene.Index == Scenes.Hunt && Hunter.Player.health == Hunter.Player.maxHealth, "a fresh hunt");
        Game.Seconds(0.5f);
        Hunter.WalkTo(Hunter.Position + Hunter.Eye.Forward * 10);
        Game.Step("restarted");
    }

    private void Provoke(Func<bool> until)
    {
        // Each attempt picks the nearest bear afresh, walks to within 10 m and faces it for up to
        // 6 seconds, so one that wanders off costs an attempt and not the journey.
        for (int attempt = 0; attempt < 30 && !until(); attempt++)
        {
            var bear = Nearest(Animal.AnimalType.Bear);
            Hunter.TryWalk(() => bear.Transform.Position, () => until() || Hunter.DistanceTo(bear) < 10);
            Game.TryUntil(until, 6, () => Hunter.Turn(bear.Transform.Position + Vector3.Up));
        }
        Game.Expect(until(), "the bear to attack");
    }
}
