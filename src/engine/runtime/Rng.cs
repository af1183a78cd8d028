namespace Tallgrass.Engine;

/// <summary>
/// The chance that the rules draw on: what an animal decides, where a bullet strays, what a find pays. What is only seen or
/// heard draws on <see cref="Flair"/>, so that a new sound or tip changes nothing that happens.
/// </summary>
public static class Rng
{
    private static Dice dice = new(0);

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => dice.Value;

    /// <summary>Both ends included, given in either order.</summary>
    public static float Range(float a, float b) => dice.Range(a, b);

    /// <summary>The upper end is excluded; an empty range gives its lower end.</summary>
    public static int Range(int min, int max) => dice.Range(min, max);

    /// <summary>A point of the cube that reaches <paramref name="extent"/> each way, drawn x, y, z.</summary>
    public static Vector3 InCube(float extent) => dice.InCube(extent);

    public static T Pick<T>(IReadOnlyList<T> choices) => dice.Pick(choices);

    internal static void Seed(int seed) => dice = new(seed);
}
