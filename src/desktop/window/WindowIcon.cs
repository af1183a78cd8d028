namespace Tallgrass.Desktop;

/// <summary>Blades of grass before a setting sun: the window's icon, and the one that the packages show.</summary>
public static class WindowIcon
{
    private static readonly (float Root, float Lean, float Height)[] Blades =
        [(0.26f, -0.17f, 0.5f), (0.39f, -0.13f, 0.72f), (0.5f, 0.05f, 0.86f), (0.62f, 0.16f, 0.66f), (0.75f, 0.15f, 0.44f)];

    public static Texture Texture { get; } = Paint(128);

    public static Texture Paint(int size) => Texture.Paint("Icon", size, size, at =>
    {
        var sky = Color.Hex(0xe0812c).Blend(Color.Hex(0xffd98a), at.Y);
        float grass = Blades.Max(blade =>
        {
            float up = at.Y / blade.Height;
            return Covered(0.07f * (1 - up * up) - MathF.Abs(at.X - blade.Root - blade.Lean * up * up), size);
        });
        return sky.Blend(Color.Hex(0x1d3324), grass) with { A = Covered(0.48f - Vector2.Distance(at, new(0.5f)), size) };
    });

    /// <summary>How much of a pixel lies inside an edge, from how far inside its middle is, in icon widths.</summary>
    private static float Covered(float depthInside, int size) => Maths.Clamp01(depthInside * size + 0.5f);
}
