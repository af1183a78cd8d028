namespace Tallgrass.Engine;

/// <summary>
/// The chance of what is only seen or heard: the pitch of a step, the next tune, a tip, a cry, an animal's shade, a spark.
/// It is seeded from the run's seed apart from <see cref="Rng"/>, so a run still repeats, and however many draws the looks
/// and sounds take, the rules draw the same.
/// </summary>
public static class Flair
{
    private static Dice dice = new(Apart(0));

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => dice.Value;

    /// <summary>Both ends included, given in either order.</summary>
    public static float Range(float a, float b) => dice.Range(a, b);

    /// <summary>The upper end is excluded; an empty range gives its lower end.</summary>
    public static int Range(int min, int max) => dice.Range(min, max);

    /// <summary>A point of the cube that reaches <paramref name="extent"/> each way, drawn x, y, z.</summary>
    public static Vector3 InCube(float extent) => dice.InCube(extent);

    public static T Pick<T>(IReadOnlyList<T> choices) => dice.Pick(choices);

    internal static void Seed(int seed) => dice = new(Apart(seed));

    /// <summary>Another seed for the same run, so that the two streams do not draw alike.</summary>
    private static int Apart(int seed) => unchecked(seed * -1640531535 + 0x3c6ef372);
}
