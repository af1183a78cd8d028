namespace Tallgrass.Content;

/// <summary>Repeatable irregularity for land, bark and fur. Features are about one unit across.</summary>
public static class Noise
{
    /// <summary>A number in [0, 1) that depends only on the arguments.</summary>
    public static float Hash(int x, int y = 0, int z = 0, int seed = 0)
    {
        uint h = (uint)x * 0x8da6b343 ^ (uint)y * 0xd8163841 ^ (uint)z * 0xcb1ab31f ^ (uint)(seed + 1) * 0x9e3779b9;
        h = (h ^ h >> 16) * 0x7feb352d;
        h = (h ^ h >> 15) * 0x846ca68b;
        return (int)((h ^ h >> 16) >> 8) * (1f / (1 << 24));
    }

    /// <summary>Smooth, from -1 to 1.</summary>
    public static float At(Vector2 point, int seed = 0) => Layer(point, 0, seed);

    /// <summary>Smooth, from -1 to 1.</summary>
    public static float At(Vector3 point, int seed = 0)
    {
        int z = (int)MathF.Floor(point.Z);
        return float.Lerp(Layer(point.XY, z, seed), Layer(point.XY, z + 1, seed), Fade(point.Z - z));
    }

    /// <summary>Ever finer and fainter layers, from -1 to 1. Each is turned against the last, which hides the grid.</summary>
    public static float Rough(Vector2 point, int layers, int seed = 0)
    {
        float sum = 0, total = 0, weight = 1;
        for (int i = 0; i < layers; i++, weight /= 2)
        {
            sum += Layer(point, i, seed) * weight;
            total += weight;
            point = new(1.6f * point.X - 1.2f * point.Y, 1.2f * point.X + 1.6f * point.Y);
        }
        return sum / total;
    }

    /// <summary>The distances to the nearest and second nearest of scattered points: for spots, scales and cracks.</summary>
    public static (float Nearest, float Second) Cells(Vector3 point, int seed = 0)
    {
        float nearest = 9, second = 9;
        var home = Vector3.Round(point, MidpointRounding.ToNegativeInfinity);
        for (int i = 0; i < 27; i++)
        {
            int x = (int)home.X + i % 3 - 1, y = (int)home.Y + i / 3 % 3 - 1, z = (int)home.Z + i / 9 - 1;
            float distance =
                point.DistanceTo(new(x + Hash(x, y, z, seed), y + Hash(x, y, z, seed + 1), z + Hash(x, y, z, seed + 2)));
            second = MathF.Min(second, MathF.Max(nearest, distance));
            nearest = MathF.Min(nearest, distance);
        }
        return (nearest, second);
    }

    public static float Range(this Random random, float min, float max) => min + (max - min) * random.NextSingle();

    private static float Layer(Vector2 point, int z, int seed)
    {
        var corner = new Vector2(MathF.Floor(point.X), MathF.Floor(point.Y));
        int x = float.ConvertToIntegerNative<int>(corner.X), y = float.ConvertToIntegerNative<int>(corner.Y);
        float across = Fade(point.X - corner.X);
        return 2 * float.Lerp(
            float.Lerp(Hash(x, y, z, seed), Hash(x + 1, y, z, seed), across),
            float.Lerp(Hash(x, y + 1, z, seed), Hash(x + 1, y + 1, z, seed), across),
            Fade(point.Y - corner.Y)) - 1;
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);
}
