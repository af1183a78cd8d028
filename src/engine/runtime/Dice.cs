namespace Tallgrass.Engine;

/// <summary>One stream of draws: the same seed gives the same draws.</summary>
public sealed class Dice(int seed)
{
    private const int Steps = 1 << 24;

    private readonly Random source = new(seed);

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => source.Next(Steps + 1) / (float)Steps;

    /// <summary>Both ends included, given in either order.</summary>
    public float Range(float a, float b) => a + (b - a) * Value;

    /// <summary>The upper end is excluded; an empty range gives its lower end.</summary>
    public int Range(int min, int max) => max > min ? source.Next(min, max) : min;

    /// <summary>A point of the cube that reaches <paramref name="extent"/> each way, drawn x, y, z.</summary>
    public Vector3 InCube(float extent) => new(Range(-extent, extent), Range(-extent, extent), Range(-extent, extent));

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
