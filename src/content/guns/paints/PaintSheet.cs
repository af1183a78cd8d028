namespace Tallgrass.Content;

/// <summary>Lays a paint over a gun as it is seen from the side, so that one texture fits them all.</summary>
internal static class PaintSheet
{
    /// <summary>The part of the side view that a texture covers, in millimetres of z and y.</summary>
    private static readonly Vector2 Corner = new(-350, -190), Size = new(900, 260);

    /// <summary>Surfaces that face up or down are unfolded into the side view, which would otherwise smear them.</summary>
    public static Vector2 UvOf(Vertex vertex)
    {
        var at = vertex.Position / GunModel.Millimetre;
        return (new Vector2(at.Z, at.Y + vertex.Normal.Y * (24 - MathF.Abs(at.X))) - Corner) / Size;
    }

    /// <param name="detail">Pixels to a millimetre.</param>
    public static Texture Paint(string name, float detail, Func<Vector2, Color> colorAt) =>
        Texture.Paint(name, (int)(Size.X * detail), (int)(Size.Y * detail), uv => colorAt(Corner + uv * Size), repeats: false);
}
