/*
 * Follows one stag from the first sight to the record of its death, and the cartridges along with
 * it. Clip and pack are added up at the start, after the kill and after the restart, so that
 * moving rounds between them does not disturb the count. The steps depend on their order: the stag
 * must survive the first shot for its limp and its neighbours' flight to be seen.
 */
namespace Tallgrass.Tools;

/// <summary>Stalks a stag, wounds it, finishes it and reloads; the cartridges are still gone after a restart.</summary>
public sealed class FirstKillJourney : HuntJourney
{
    protected override void Play()
    {
        Game.Launch(Profiles.Settled);
        SetOut();
        int cartridges = Hunter.Gun.clip + Hunter.Gun.pack;

        var stag = Nearest(Animal.AnimalType.Stag);
        Game.Expect(Hunter.TryStalk(stag, range: 60), "to get within 60 m of the stag");
        Game.WaitUntil(() => stag.Stage == Animal.AnimalStage.IDLE, "the stag to stand still", 90);
        Hunter.LookAt(stag.Transform.Position);
        Game.Step("the stag in sight");

        Hunter.SetZoom(true);
        Hands.Set(Key.Shift, true);
        Hunter.TryAim(() => Hunter.SpotOn(stag, AnimalHit.HitType.BODY));
        Game.Seconds(1.1f);
        // Wants a first digit from 1 to 9 and an m at the end, so 58m passes, while 0m or an empty
        // text fails.
        Game.Expect(Hunter.Gun.scope?.distanceText?.Value is [>= '1' and <= '9', .., 'm'], "the range finder to read in metres");
        Game.Step("through the scope");

        Game.Expect(Hunter.TryShoot(stag, AnimalHit.HitType.BODY) && !stag.IsDead, "the shot to wound the stag");
        Hands.Set(Key.Shift, false);
        Game.WaitUntil(() => stag.Stage == Animal.AnimalStage.ESCAPE && stag.SpeedMultiplier < 1, "the stag to limp away");
        Game.Expect(Scene.FindAll<Animal>().Exists(other => other != stag && other.Stage == Animal.AnimalStage.ESCAPE),
            "its neighbours to bolt");
        Game.Step("wounded");

        Game.Expect(Hunter.TryKill(stag), "to bring the stag down");
        Hunter.WalkTo(stag.Transform.Position, within: 4);
        Hunter.LookAt(stag.Transform.Position);
        Game.Step("down");

        // Taken before the reload, which only moves rounds from pack to clip, so the same sum must
        // come back after the restart.
        int left = Hunter.Gun.clip + Hunter.Gun.pack;
        Hunter.Reload();
        Game.ExpectEqual(Hunter.Gun.clipSize, Hunter.Gun.clip, "the clip");
        // At least two are gone: one that wounded the stag and one that killed it.
        Game.Expect(left <= cartridges - 2, "cartridges to be spent");

        Game.Launch();
        SetOut();
        Game.ExpectEqual(left, Hunter.Gun.clip + Hunter.Gun.pack, "the cartridges after a restart");
        Game.ExpectEqual(1, UserStatistics.GetKilledAnimals(Animal.AnimalType.Stag), "the stags on record");
    }
}
