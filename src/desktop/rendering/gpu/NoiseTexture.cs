namespace Tallgrass.Desktop;

/// <summary>Tiling noise for the shaders: billows in red, fine grain in green, the slopes of ripples in blue and alpha.</summary>
internal static class NoiseTexture
{
    private const int Size = 256;

    /// <summary>The slopes at the corners of a lattice, by the power of two that is its period.</summary>
    private static readonly (float Sin, float Cos)[][] Slopes = [.. Enumerable.Range(0, 8).Select(power => Corners(1 << power))];

    public static Texture Texture { get; } = Texture.Paint("Noise", Size, Size, at =>
    {
        const float Step = 1f / Size;
        float ripple = Layers(at, 8, 3);
        float slopeX = Layers(at + new Vector2(Step, 0), 8, 3) - ripple;
        float slopeY = Layers(at + new Vector2(0, Step), 8, 3) - ripple;
        return new(0.5f + 0.75f * Layers(at, 4, 6), 0.5f + 0.7f * Layers(at, 32, 3, 0.8f), 0.5f + slopeX * 6, 0.5f + slopeY * 6);
    });

    private static float Layers(Vector2 at, int cells, int count, float kept = 0.5f) =>
        count == 0 ? 0 : Swell(at * cells, cells) + kept * Layers(at, cells * 2, count - 1, kept);

    private static float Swell(Vector2 at, int period)
    {
        var (x, y) = ((int)at.X, (int)at.Y);
        float across = Maths.Smooth(x, x + 1, at.X), up = Maths.Smooth(y, y + 1, at.Y);
        return float.Lerp(Row(y), Row(y + 1), up);

        float Row(int cornerY) => float.Lerp(Slope(x, cornerY), Slope(x + 1, cornerY), across);

        float Slope(int cornerX, int cornerY)
        {
            var (sin, cos) = Slopes[BitOperations.Log2((uint)period)][cornerY % period * period + cornerX % period];
            return cos * (at.X - cornerX) + sin * (at.Y - cornerY);
        }
    }

    /// <summary>Row by row.</summary>
    private static (float Sin, float Cos)[] Corners(int period) => [.. Enumerable.Range(0, period * period).Select(corner =>
        MathF.SinCos(Scramble.Fraction(corner % period + (corner / period + period) * 977) * MathF.Tau))];
}
