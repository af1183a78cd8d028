namespace Tallgrass.Engine;

/// <summary>The run's one source of chance: the same seed gives the same draws.</summary>
public static class Rng
{
    private const int Steps = 1 << 24;

    private static Random source = new(0);

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => source.Next(Steps + 1) / (float)Steps;

    /// <summary>Both ends included, given in either order.</summary>
    public static float Range(float a, float b) => a + (b - a) * Value;

    /// <summary>The upper end is excluded; an empty range gives its lower end.</summary>
    public static int Range(int min, int max) => max > min ? source.Next(min, max) : min;

    /// <summary>A point of the cube that reaches <paramref name="extent"/> each way, drawn x, y, z.</summary>
    public static Vector3 InCube(float extent) => new(Range(-extent, extent), Range(-extent, extent), Range(-extent, extent));

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    internal static void Seed(int seed) => source = new Random(seed);
}
