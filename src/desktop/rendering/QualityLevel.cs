namespace Tallgrass.Desktop;

/// <summary>What a <see cref="Quality"/> buys.</summary>
internal sealed record QualityLevel
{
    private static readonly QualityLevel Low = new();

    private static readonly QualityLevel High = new()
    {
        IsFine = true, DetailReach = 2, GrassReach = 2, ScopedGrassReach = 2.8f, ForestReach = float.PositiveInfinity,
        ShadowSize = 4096, ShadowReach = 170, ShadowFrames = 1,
    };

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "software", "basic render", "swiftshader"];

    /// <summary>Older built-in graphics, small boards and virtual machines.</summary>
    private static readonly string[] ModestRenderers = ["hd graphics", "v3d", "mali", "svga3d", "virgl"];

    /// <summary>Multisampling, soft shadows and smoothly filtered textures.</summary>
    public bool IsFine { get; private init; }

    /// <summary>Whether the processor does the GPU's work.</summary>
    public bool InSoftware { get; private init; }

    /// <summary>Multiplies the distances up to which levels of detail serve.</summary>
    public float DetailReach { get; private init; } = 0.62f;

    /// <summary>The same for grass, whose blades grow in number with its square.</summary>
    public float GrassReach { get; private init; } = 0.65f;

    /// <summary>The most that a scope makes of <see cref="GrassReach"/>.</summary>
    public float ScopedGrassReach { get; private init; } = 1.3f;

    /// <summary>The distance, before <see cref="DetailReach"/>, beyond which trees thin out: at twice that, half are left.</summary>
    public float ForestReach { get; private init; } = 520;

    /// <summary>Of the wide shadow map, in texels; the close one has half as many, unless the level is fine.</summary>
    public int ShadowSize { get; private init; } = 1536;

    /// <summary>From the middle of the wide shadow map to its edge, in metres.</summary>
    public float ShadowReach { get; private init; } = 100;

    /// <summary>Over how many frames the drawing of the wide shadow map is spread.</summary>
    public int ShadowFrames { get; private init; } = 16;

    /// <summary>Whether even smoothing the finished picture costs too much.</summary>
    public bool IsSpartan => InSoftware && !IsFine;

    /// <summary>The level that serves at a distance, or their number if none does.</summary>
    public int LevelAt(DetailLevel[] levels, float distance)
    {
        int level = 0;
        while (level < levels.Length && (distance > levels[level].UpTo || levels[level].IsLavish && !IsFine))
            level++;
        return level;
    }

    /// <param name="driver">What the OpenGL driver calls itself.</param>
    public static QualityLevel For(Quality quality, string driver)
    {
        bool inSoftware = SoftwareRenderers.Any(IsNamed);
        bool low = quality == Quality.Low || quality == Quality.Auto && (inSoftware || ModestRenderers.Any(IsNamed));
        return (low ? Low : High) with { InSoftware = inSoftware };

        bool IsNamed(string name) => driver.Contains(name, StringComparison.OrdinalIgnoreCase);
    }
}
