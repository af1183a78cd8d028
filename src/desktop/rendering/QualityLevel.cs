namespace Tallgrass.Desktop;

/// <summary>What a <see cref="Quality"/> buys.</summary>
/// <param name="Samples">For each pixel; with 0, edges are smoothed afterwards instead.</param>
/// <param name="DetailReach">Multiplies the distances up to which levels of detail serve.</param>
/// <param name="GrassReach">The same for grass, whose blades grow in number with its square.</param>
/// <param name="ShadowSize">Of the wide shadow map, in texels; the close one has half as many.</param>
/// <param name="ShadowReach">From the middle of the wide shadow map to its edge, in metres.</param>
/// <param name="ShadowFrames">Over how many frames the drawing of the wide shadow map is spread.</param>
internal sealed record QualityLevel(
    int Samples, float DetailReach, float GrassReach, int ShadowSize, float ShadowReach, int ShadowFrames, ShaderFeatures Features)
{
    private static readonly QualityLevel Low = new(0, 1, 0.85f, 1536, 100, 8, default);
    private static readonly QualityLevel High = new(4, 2, 2, 4096, 170, 1, ShaderFeatures.Fine);

    /// <summary>
    /// After how many triangles the driver is told to get on with them. A software renderer places vertices on the calling
    /// thread and would leave its other threads idle until the whole frame was in.
    /// </summary>
    public int Batch => Features.HasFlag(ShaderFeatures.Fine) ? int.MaxValue : 8000;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "software", "basic render", "swiftshader"];

    /// <param name="renderer">What the OpenGL driver calls itself.</param>
    public static QualityLevel For(Quality quality, string renderer) => quality switch
    {
        Quality.Low => Low,
        Quality.High => High,
        _ => SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase)) ? Low : High,
    };
}
