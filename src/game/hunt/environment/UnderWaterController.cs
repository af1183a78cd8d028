namespace Tallgrass.Hunt;

/// <summary>Switches the sun and the reflections between their look above the water and below it.</summary>
public sealed class UnderWaterController : Component
{
    /// <summary>Its height is the water level.</summary>
    public Transform? waterTransform;

    public Light? sun;
    public GraphicConfig underwaterConfig = new();
    public GraphicConfig defaultConfig = new();

    public void SetUnderwater(bool value) => ApplyGraphicConfig(value ? underwaterConfig : defaultConfig);

    public void ApplyGraphicConfig(GraphicConfig config)
    {
        if (sun.IsAlive())
            (sun.color, sun.intensity) = (config.sunColor, config.sunIntencity);
        RenderSettings.Current.reflectionIntensity = config.reflectionIntensity;
    }

    protected override void OnCreate()
    {
        defaultConfig.reflectionIntensity = RenderSettings.Current.reflectionIntensity;
        if (sun.IsAlive())
            (defaultConfig.sunColor, defaultConfig.sunIntencity) = (sun.color, sun.intensity);
    }

    /// <summary>One look of the light.</summary>
    public sealed class GraphicConfig
    {
        public Color sunColor = Color.Black;
        public float sunIntencity = 1;
        public float reflectionIntensity = 1;
    }
}
