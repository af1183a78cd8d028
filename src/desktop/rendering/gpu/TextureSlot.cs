namespace Tallgrass.Desktop;

/// <summary>The texture units. A shader's sampler is named after its unit: uMain, uNoise and so on.</summary>
internal enum TextureSlot { Main, Noise, WideShadow, CloseShadow, Heights, Normals }
