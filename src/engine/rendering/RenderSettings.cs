namespace Tallgrass.Engine;

/// <summary>The air and the light of a scene. Each scene starts with the defaults.</summary>
public sealed class RenderSettings
{
    public Material? sky;
    public Color ambientColor = Color.White;
    public float ambientIntensity = 1;
    public float reflectionIntensity = 1;
    public Color fogColor = Color.Hex(0xb8c8d8);

    /// <summary>How much of what lies behind it each metre of air hides.</summary>
    public float fogDensity;

    public static RenderSettings Current { get; private set; } = new();

    internal static void Reset() => Current = new();
}
