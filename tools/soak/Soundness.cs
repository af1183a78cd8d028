/*
 * Walks the scene afresh on each call and throws the game's failure at the first broken rule, be
 * it a pose, a shown text or a mover's height.
 */
namespace Tallgrass.Tools;

/// <summary>What must hold of the scene whatever the player has done.</summary>
public static class Soundness
{
    private const float DeepestInGround = 3;

    public static void Check(Playtester game)
    {
        foreach (var root in Scene.Roots)
            CheckNumbers(game, root);
        foreach (var text in Scene.FindAll<Text>())
        {
            // "{0" betrays a format string whose placeholder was not filled in.
            if (text.IsLive && (text.Value.Contains("NaN") || text.Value.Contains("Infinity") || text.Value.Contains("{0")))
                throw game.Failure($"the text {text.Name} reads \"{text.Value}\"");
        }
        foreach (var mover in new Component?[] { Scene.Find<PlayerController>(), Scene.Find<CarController>() })
        {
            // A missing mover or missing ground makes the comparison false, so neither fails. With
            // ground at 10, only a height below 7 does.
            if (mover?.Transform.Position is { } at && at.Y < Physics.Ground?.PointAt(at.XZ).Y - DeepestInGround)
                throw game.Failure($"{mover.Name} is under the ground at {at}");
        }
    }

    private static void CheckNumbers(Playtester game, Transform transform)
    {
        // One sum serves for all components, since a NaN or infinity in any of them survives
        // addition.
        if (!float.IsFinite(Vector3.Sum(transform.LocalPosition + transform.LocalScale) + transform.LocalRotation.Length()))
            throw game.Failure($"{transform.Object.Name} in {transform.Parent?.Object.Name} has a pose that is not a number");
        foreach (var child in transform.Children)
            CheckNumbers(game, child);
    }
}
