namespace Tallgrass.Desktop;

/// <summary>What a <see cref="Quality"/> buys.</summary>
/// <param name="Samples">For each pixel; with 0, edges are smoothed afterwards instead.</param>
/// <param name="DetailReach">Multiplies the distances up to which levels of detail serve.</param>
/// <param name="GroundCover">The share of grass that is drawn.</param>
/// <param name="ShadowSize">Of the wide shadow map, in texels; the close one has half as many.</param>
/// <param name="ShadowReach">From the middle of the wide shadow map to its edge, in metres.</param>
/// <param name="ShadowFrames">Over how many frames the drawing of the wide shadow map is spread.</param>
internal sealed record QualityLevel(
    int Samples, float DetailReach, float GroundCover, int ShadowSize, float ShadowReach, int ShadowFrames, ShaderFeatures Features)
{
    private static readonly QualityLevel Low = new(0, 1, 0.5f, 1536, 100, 8, default);
    private static readonly QualityLevel High = new(4, 2, 1, 4096, 170, 1, ShaderFeatures.Fine);

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "software", "basic render", "swiftshader"];

    /// <param name="renderer">What the OpenGL driver calls itself.</param>
    public static QualityLevel For(Quality quality, string renderer) => quality switch
    {
        Quality.Low => Low,
        Quality.High => High,
        _ => SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase)) ? Low : High,
    };
}
