namespace Tallgrass.Content;

/// <summary>What the lodge is made of: its colours, and the material of each section of its meshes.</summary>
internal static class LodgePalette
{
    public const int Matt = 0, Grained = 1, Glossy = 2, Shining = 3;

    public static readonly Color Logs = Color.Hex(0xa8703f), Boards = Color.Hex(0x93663f), Timber = Color.Hex(0x5c3b24);
    public static readonly Color Pine = Color.Hex(0xc79a5f), Stone = Color.Hex(0x8f8a80), Iron = Color.Hex(0x2c2d30);
    public static readonly Color Steel = Color.Hex(0xb4bac0), Red = Color.Hex(0xa8352a), Green = Color.Hex(0x35594a);
    public static readonly Color Blue = Color.Hex(0x3a6284), Ochre = Color.Hex(0xd39a32), Cream = Color.Hex(0xe9dfc6);
    public static readonly Color Leather = Color.Hex(0x7a3d22), Canvas = Color.Hex(0x8a8557), Bulb = Color.Hex(0xffe6a8);

    public static readonly Color[] Paints = [Red, Green, Blue, Ochre, Cream, Canvas];

    /// <summary>Streaks along u. It is mirrored about its middle, so it tiles.</summary>
    public static readonly Texture Grain = Texture.Paint("wood grain", 256, 256, uv =>
    {
        Vector2 p = new(Maths.PingPong(uv.X, 0.5f) * 7, Maths.PingPong(uv.Y, 0.5f) * 46);
        return Color.White * (0.87f + 0.17f * Noise.Rough(p with { Y = p.Y + Noise.At(p * new Vector2(1, 0.1f)) * 1.5f }, 2));
    });

    public static Material[] Materials() =>
        [new(), new() { Texture = Grain, Gloss = 0.1f }, new() { Gloss = 0.5f }, new(Shading.Unlit)];
}
