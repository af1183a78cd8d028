namespace Tallgrass.Content;

/// <summary>Patterns that several coats share. Each gives how thickly to paint, from 0 to 1.</summary>
public static class Markings
{
    /// <param name="radius">As a share of their spacing.</param>
    public static float Spots(Vector3 at, float spacing, float radius)
    {
        // Balls packed in shifted rows and then jostled: as even as a coat's spots, and cheap enough for every pixel.
        var place = at / spacing;
        place += new Vector3(Noise.At(place * 0.7f, 1), Noise.At(place * 0.7f, 2), Noise.At(place * 0.7f, 3)) * 0.42f;
        var offset = Vector3.Abs(place - Vector3.Round(place));
        return Maths.Smooth(radius + 0.04f, radius - 0.04f, MathF.Min(offset.Length(), (offset - new Vector3(0.5f)).Length()));
    }

    /// <summary>The lines between irregular plates.</summary>
    /// <param name="width">As a share of their spacing.</param>
    public static float Cracks(Vector3 at, float spacing, float width)
    {
        var (nearest, second) = Noise.Cells(at / spacing);
        return Maths.Smooth(width * 1.25f, width * 0.75f, second - nearest);
    }

    /// <param name="turns">Rises by one from each stripe to the next.</param>
    /// <param name="share">Of the skin that they cover.</param>
    public static float Stripes(float turns, float share) =>
        Maths.Smooth(share + 0.09f, share - 0.09f, MathF.Abs(Maths.Wrap(turns, 1) * 2 - 1));

    /// <summary>Creases a bare hide, and mottles it with dust.</summary>
    public static void Leather(Coat coat, uint crease, uint dust)
    {
        coat.Roughness = 0.04f;
        coat.Pattern(dust, point => Noise.At(point.At * 5) * 0.45f + 0.15f + point.Grain * 0.1f);
        coat.Pattern(crease, point =>
        {
            float wrinkle =
                Noise.At(point.At * (point.At.Y < 0.42f || point.At.Z > 0.72f ? new Vector3(9, 60, 9) : new(9, 8, 42)), 4);
            return Maths.Smooth(0.16f, 0, MathF.Abs(wrinkle)) * 0.3f;
        });
    }
}
