/*
 * Measures how the hunter moves: walking, sprinting, jumping, stopping at a trunk, and finding the
 * way back by touch. Covered supplies the distances, and the sprint is judged against the walk
 * before it.
 */
namespace Tallgrass.Tools;

/// <summary>On foot in the valley: with keys and mouse, then with two fingers at once.</summary>
public sealed class WalkJourney : HuntJourney
{
    protected override void Play()
    {
        Game.Launch(Profiles.Settled);
        SetOut();
        Game.Step("the camp");

        float walked = Covered(() => Hands.Press(Key.W, 1));
        Game.Expect(walked is > 3 and < 5.5f, $"a second's walk to cover some 4 m, not {walked}");
        float sprinted = Covered(() => Hands.Press(Key.W, 5));
        // Five times as long at walking pace would cover about five times as far, so more than six
        // shows a gain in speed: over 24 m after a walk of 4.
        Game.Expect(sprinted > walked * 6, $"a long walk to turn into a sprint, but it covered {sprinted} m");
        Game.Step("the meadow");

        Hands.Press(Key.Space);
        Game.WaitUntil(() => Hunter.Position.Y > Ground.HeightAt(Hunter.Position.XZ) + 0.4f, "a jump to leave the ground", 1);
        Game.WaitUntil(() => Hunter.Player.Require<CharacterMotor>().IsGrounded, "to land");

        WalkIntoATrunk();

        Hands.ByTouch = true;
        Hunter.WalkTo(Ground.PointAt(Ground.Plan.Camp.At + new Vector2(0, 45)));
        Game.Step("back by touch");
    }

    private float Covered(Action walk)
    {
        var start = Hunter.Position;
        walk();
        // Lets the hunter come to rest, so that the whole movement is measured.
        Game.Seconds(0.5f);
        return start.XZ.DistanceTo(Hunter.Position.XZ);
    }

    private void WalkIntoATrunk()
    {
        // Takes the nearest obstacle tall and narrow enough to be a trunk.
        var trunk = Scene.FindAll<ObstacleField>().Where(field => field.Layer == Layers.Scenery)
            .SelectMany(field => field.obstacles)
            .Where(obstacle => obstacle.Bounds.Size is { Y: > 3, X: < 2 })
            .MinBy(obstacle => obstacle.Centre.DistanceTo(Hunter.Position));
        Hunter.WalkTo(trunk.Centre, within: 4);
        Game.Step("the forest");

        Hunter.LookAt(trunk.Centre with { Y = Hunter.Eye.Position.Y });
        float nearest = float.MaxValue;
        Hands.Set(Key.W, true);
        // The condition is never met, so this runs for the full two seconds and keeps the closest
        // approach, even if the hunter slides off.
        Game.TryUntil(() => false, 2, () => nearest = MathF.Min(nearest, trunk.Centre.XZ.DistanceTo(Hunter.Position.XZ)));
        Hands.Set(Key.W, false);
        Game.Expect(nearest is > 0.4f and < 1.6f, $"the trunk to stop the walk, which came within {nearest} m of its middle");
    }
}
