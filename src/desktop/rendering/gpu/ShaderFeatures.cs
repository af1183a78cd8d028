namespace Tallgrass.Desktop;

/// <summary>The variants of a shader. Each is defined in its source, in capitals.</summary>
[Flags]
internal enum ShaderFeatures
{
    /// <summary>The machine can afford more work for each pixel.</summary>
    Fine = 1 << 0,
    Skinned = 1 << 1,
    Scattered = 1 << 2,
    Textured = 1 << 3,
    Masked = 1 << 4,
    Glass = 1 << 5,
    Glow = 1 << 6,
    Glossy = 1 << 7,
}
