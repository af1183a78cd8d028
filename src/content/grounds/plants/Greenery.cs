namespace Tallgrass.Content;

/// <summary>
/// The fine work on plants, side by side in one picture: bark, a thicket, a spray of leaves and a spray of needles. Its first
/// and last squares are plain, for whatever has no pattern. A slow machine draws the same triangles without it.
/// </summary>
internal static class Greenery
{
    private const int Squares = 6, Side = 256;

    /// <summary>Leaves a plant's own colour as it is.</summary>
    private static readonly Color Plain = Color.White * 0.8f;

    private enum Square { Bark = 1, Thicket, Leaves, Needles }

    public static Texture Texture { get; } = Texture.Paint("Greenery", Squares * Side, Side, uv =>
    {
        var within = uv with { X = uv.X * Squares % 1 };
        return (Square)(int)(uv.X * Squares) switch
        {
            Square.Bark => BarkAt(within),
            Square.Thicket => LeafAt(within * 11, (-1, 11), width: 0.4f),
            Square.Leaves => LeafAt(within * 3.7f - new Vector2(0.35f), (0, 2), width: 0.48f),
            Square.Needles => NeedlesAt(within),
            _ => Plain,
        };
    });

    /// <summary>For the corners of one side of a mass of leaves.</summary>
    public static Vector2[] Thicket { get; } = In(Square.Thicket, 0.35f, 0.55f, 0.05f, 0, 0.65f, 0, 0.95f, 0.55f, 0.6f, 1);

    public static Vector2[] Leaves { get; } = In(Square.Leaves, 0, 0, 1, 0, 1, 1, 0, 1);

    /// <summary>For a pair of leaflets: root, tip, root, tip.</summary>
    public static Vector2[] Needles { get; } = In(Square.Needles, 0, 0.01f, 0.5f, 0.99f, 1, 0.01f, 0.5f, 0.99f);

    /// <summary>Mirrored round the stem, so that it has no seam.</summary>
    public static Vector2 OnBark(Vertex vertex, float girth) => In(Square.Bark,
        0.05f + 0.9f * MathF.Abs(MathF.Atan2(vertex.Normal.X, vertex.Normal.Z)) / MathF.PI,
        vertex.Position.Length() * float.Sign(vertex.Position.Y) / (0.6f + girth * 3))[0];

    private static Vector2[] In(Square square, params float[] corners) =>
        [.. corners.Chunk(2).Select(corner => new Vector2(((int)square + corner[0]) / Squares, corner[1]))];

    private static Color BarkAt(Vector2 uv)
    {
        var (sin, cos) = MathF.SinCos(uv.Y * MathF.Tau);
        var point = new Vector3(uv.X * 15 + sin * 0.4f, sin * 0.8f, cos * 0.8f);
        float flakes = Noise.At(point * new Vector3(4, 5, 5));
        var (nearest, second) = Noise.Cells(point);
        float plate = Maths.Smooth(0, 0.22f, second - nearest + flakes * 0.05f);
        return Plain * (0.68f + 0.4f * plate + 0.1f * flakes);
    }

    /// <summary>One pointed leaf grows in each cell of a grid; the highest that covers a point shows.</summary>
    private static Color LeafAt(Vector2 point, (int First, int Last) cells, float width)
    {
        (float Height, Color Color) top = (-1, Plain with { A = 0 });
        for (int i = 0; i < 9; i++)
        {
            int x = (int)MathF.Floor(point.X) + i % 3 - 1, y = (int)MathF.Floor(point.Y) + i / 3 - 1;
            float height = Noise.Hash(x, y);
            if (height < top.Height || Math.Min(x, y) < cells.First || Math.Max(x, y) > cells.Last)
                continue;
            var offset = point - new Vector2(x + 0.3f + 0.4f * Noise.Hash(x, y, 1), y + 0.3f + 0.4f * Noise.Hash(x, y, 2));
            var (sin, cos) = MathF.SinCos(Noise.Hash(x, y, 3) * 2.4f - 0.4f);
            float along = (offset.X * cos + offset.Y * sin) / 0.85f, across = offset.Y * cos - offset.X * sin;
            if (MathF.Abs(across) < width * (1 - along * along))
                top = (height, Plain * (0.84f + 0.28f * height + 0.07f * along + 0.04f * float.Sign(across)));
        }
        return top.Color;
    }

    /// <summary>Bristling twigs that fill a triangle whose tip is at the top.</summary>
    private static Color NeedlesAt(Vector2 uv)
    {
        float aside = MathF.Abs(uv.X - 0.5f), outward = aside / (0.5f * (1 - uv.Y));
        float twigs = (uv.Y - aside * 0.6f) * 8 + (uv.X < 0.5f ? 8 : 8.5f), off = MathF.Abs(twigs % 1 - 0.5f);
        float bristle = (aside * 34 - off * 3 + 9) % 1;
        bool solid = outward < 0.1f || uv.Y < 0.04f
            || off < MathF.Sqrt(Maths.Clamp01(1 - outward * outward)) * (0.52f - 0.3f * bristle);
        return (Plain * (0.86f + 0.2f * outward + 0.2f * off - 0.14f * bristle)) with { A = solid ? 1 : 0 };
    }
}
