namespace Tallgrass.Desktop;

/// <summary>Blades of grass before a setting sun.</summary>
internal static class WindowIcon
{
    private const int Size = 128;

    private static readonly (float Root, float Lean, float Height)[] Blades =
        [(0.26f, -0.17f, 0.5f), (0.39f, -0.13f, 0.72f), (0.5f, 0.05f, 0.86f), (0.62f, 0.16f, 0.66f), (0.75f, 0.15f, 0.44f)];

    public static Texture Texture { get; } = Texture.Paint("Icon", Size, Size, at =>
    {
        var sky = Color.Hex(0xe0812c).Blend(Color.Hex(0xffd98a), at.Y);
        float grass = Blades.Max(blade =>
        {
            float up = at.Y / blade.Height;
            return Covered(0.07f * (1 - up * up) - MathF.Abs(at.X - blade.Root - blade.Lean * up * up));
        });
        return sky.Blend(Color.Hex(0x1d3324), grass) with { A = Covered(0.48f - Vector2.Distance(at, new(0.5f))) };
    });

    private static float Covered(float depthInside) => Maths.Clamp01(depthInside * Size + 0.5f);
}
