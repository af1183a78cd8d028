namespace Tallgrass.Hunt;

/// <summary>
/// Gives the afternoon and the evening a light, an air and a haze of their own, and the sky a glow of its own around a low sun
/// in the east and in the west; the day cycle beside it, which knows only how high the sun stands, would run the morning back.
/// </summary>
public sealed class EveningLight : Component
{
    public const string GlowColor = "_GlowColor";

    /// <summary>Over the daylight, as the day cycle reads it, while the sun sinks in the west; unset, the evening is the morning.</summary>
    public Gradient? eveningColor, eveningFogColor;
    public Curve? eveningFogDensity;

    /// <summary>What the sky glows with around a low sun in the east and in the west; unset, the sky keeps its own.</summary>
    public Color? morningGlow, eveningGlow;

    private DayTimeCycle? cycle;

    /// <summary>From 0 while the sun climbs in the east to 1 while it sinks in the west, changing over about noon.</summary>
    public float Evening => Maths.Smooth(0.2f, -0.2f, -Transform.Forward.X);

    protected override void OnStart() => cycle = Get<DayTimeCycle>();

    // Late, so that it warms what the day cycle has set for the frame by the height of the sun.
    protected override void OnLateFrame()
    {
        if (cycle == null)
            return;
        var settings = RenderSettings.Current;
        float daylight = cycle.Daylight, evening = Evening;
        if (eveningColor != null)
            settings.ambientColor = cycle.mainLight.color = settings.ambientColor.Blend(eveningColor.At(daylight), evening);
        if (eveningFogColor != null)
            settings.fogColor = settings.fogColor.Blend(eveningFogColor.At(daylight), evening);
        if (eveningFogDensity != null)
            settings.fogDensity = Maths.Lerp(settings.fogDensity, eveningFogDensity.At(daylight) * cycle.fogScale, evening);
        if (morningGlow is { } morning && eveningGlow is { } dusk)
            settings.sky?.SetColor(GlowColor, morning.Blend(dusk, evening));
    }
}
