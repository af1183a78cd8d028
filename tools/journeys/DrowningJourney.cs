/*
 * Takes the hunter under water twice, with TryWalk stopping him at the moment its condition holds.
 * The first dive ends back at the remembered shore with health left, the second runs on until he
 * is dead and the garage is reached from there.
 */
namespace Tallgrass.Tools;

/// <summary>Wades into the lake, comes up for air, and the second time stays under.</summary>
public sealed class DrowningJourney : HuntJourney
{
    protected override void Play()
    {
        Game.Launch(Profiles.Settled);
        SetOut();
        var breath = Scene.Require<DrowningController>();
        // Samples the ground on a grid of 100 by 100, so cell 250 lies 50% along one axis and 2%
        // along the other, and keeps the nearest spot over 3 m deep.
        var deeps = Enumerable.Range(0, 100 * 100).Select(cell => new Vector2(cell % 100, cell / 100) * Ground.Size / 100)
            .Where(place => Ground.WaterDepthAt(place) > 3).Select(Ground.PointAt)
            .MinBy(place => place.DistanceTo(Hunter.Position));

        Game.Expect(Hunter.TryWalk(() => deeps, () => Ground.WaterDepthAt(Hunter.Position.XZ) > 0.1f), "to reach the lake");
        var shore = Hunter.Position;
        Game.Step("the shore");
        Game.Expect(Hunter.TryWalk(() => deeps, () => breath.IsDrowning), "to go under");
        Game.Seconds(2);
        Game.Step("under water");
        Game.Expect(Hunter.TryWalk(() => shore, () => !breath.IsDrowning) && Hunter.Player.health > 0, "to come up for air");

        Hunter.WalkTo(deeps);
        // One second more than the breath lasts, so drowning late fails too.
        Game.WaitUntil(() => Hunter.Player.health <= 0, "to drown", breath.drownSeconds + 1);
        Game.Seconds(2);
        Game.Step("drowned");
        Hands.Click("pause_garage");
        Game.WaitForScene(Scenes.Garage);
    }
}
