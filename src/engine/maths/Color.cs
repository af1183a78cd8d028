namespace Tallgrass.Engine;

/// <summary>A colour as a painter picks it: sRGB channels from 0 to 1, alpha not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Four bytes, in memory order red, green, blue, alpha.</summary>
    public uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    public Vector3 Rgb => new(R, G, B);

    public static Color Unpack(uint packed) =>
        new((packed & 255) / 255f, (packed >> 8 & 255) / 255f, (packed >> 16 & 255) / 255f, (packed >> 24) / 255f);

    /// <summary>Blends towards the target; the factor is clamped to 0..1.</summary>
    public Color Blend(Color target, float t)
    {
        var own = new Vector4(R, G, B, A);
        var blend = own + (new Vector4(target.R, target.G, target.B, target.A) - own) * Maths.Clamp01(t);
        return new(blend.X, blend.Y, blend.Z, blend.W);
    }

    /// <summary>Darkens or brightens, leaving alpha alone.</summary>
    public static Color operator *(Color c, float brightness) => new(c.R * brightness, c.G * brightness, c.B * brightness, c.A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    private static uint Byte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);
}
