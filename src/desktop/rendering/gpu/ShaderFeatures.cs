namespace Tallgrass.Desktop;

/// <summary>
/// The variants of a shader; each is defined in its source, in capitals. A software renderer runs both sides of every
/// branch for every pixel, so work that is not needed has to be left out here.
/// </summary>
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

    /// <summary>Beyond the reach of shadows and lamps.</summary>
    Distant = 1 << 8,
    Lamplit = 1 << 9,
    Night = 1 << 10,
    Submerged = 1 << 11,

    /// <summary>Takes its normals from a height texture.</summary>
    Craggy = 1 << 12,
}
