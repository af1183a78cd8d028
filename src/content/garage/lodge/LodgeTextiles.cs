/*
 * Paints the lodge's flat pictures as textures, each from a function of uv handed to Texture.Paint
 * when the class is initialised, and makes the mesh that shows one. Sheet runs uv from 0 to 1 over
 * its size, so a texture lands on it once and whole.
 */
namespace Tallgrass.Content;

using static LodgePalette;

/// <summary>The flat, patterned things in the lodge.</summary>
internal static class LodgeTextiles
{
    public static readonly Texture[] Rugs = [Rug(Red, Ochre), Rug(Green, Ochre), Rug(Blue, Red)];

    /// <summary>A surveyor's chart of made-up hills.</summary>
    public static readonly Texture Chart = Texture.Paint("chart", 160, 160, uv =>
    {
        float height = Noise.Rough(uv * 3.2f, 3, 8);
        var ink = height < -0.22f ? Blue.Blend(Cream, 0.4f) : Cream.Blend(Green, Maths.Smooth(-0.1f, 0.9f, height));
        bool margin = MathF.Max(MathF.Abs(uv.X - 0.5f), MathF.Abs(uv.Y - 0.5f)) > 0.46f;
        // The fraction of height * 7 draws a contour at each seventh of height: 0.3 gives 2.1,
        // whose 0.1 is under 0.14 and so is darkened.
        return (margin ? Cream : ink.Blend(Timber, Maths.Wrap(height * 7, 1) < 0.14f ? 0.4f : 0)) * 0.85f;
    }, repeats: false);

    public static readonly Texture Gloom = Texture.Paint("gloom", 32, 64, uv =>
    {
        var fromEdge = Vector2.Min(uv, Vector2.One - uv);
        return Color.Black with { A = 0.55f * Maths.Smooth(0, 0.3f, fromEdge.X) * Maths.Smooth(0, 0.22f, fromEdge.Y) };
    }, repeats: false);

    /// <summary>About the origin and facing -z, with the whole of a texture on it.</summary>
    public static Mesh Sheet(Vector2 size) => new MeshBuilder()
        .Sheet(1, 1, (u, v) => new(new Vector2(u - 0.5f, v - 0.5f) * size, 0))
        .Adjust(vertex => vertex with { Uv = vertex.Position.XY / size + new Vector2(0.5f) })
        .Build();

    private static Texture Rug(Color ground, Color figure) => Texture.Paint("rug", 192, 96, uv =>
    {
        // Rounding to whole knots lets the switches below match 2 and 9 exactly. Knot (20, 4) is
        // 12 from the border with diamond 0 + 4, so it takes the figure colour.
        var knot = Vector2.Abs(Vector2.Round((uv - new Vector2(0.5f)) * new Vector2(64, 32)));
        float border = MathF.Min(32 - knot.X, 16 - knot.Y), diamond = Maths.PingPong(knot.X, 10) + knot.Y;
        var pattern = diamond switch { < 3 or 9 => Cream, < 6 => figure, < 9 => Timber, _ => ground };
        return border switch { 2 => Cream, < 4 => Timber, _ => pattern } * 0.72f;
    }, repeats: false);
}
