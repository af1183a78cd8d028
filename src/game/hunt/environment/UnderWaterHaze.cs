namespace Tallgrass.Hunt;

/// <summary>Replaces the air with murk while the view is below its object, after the day cycle has had its say.</summary>
public sealed class UnderWaterHaze : Component
{
    /// <summary>In white light; the hour's light colours it.</summary>
    public Color color = Color.Hex(0x2a6a70);

    public float density = 0.12f;

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } view || view.Transform.Position.Y >= Transform.Position.Y)
            return;
        var settings = RenderSettings.Current;
        settings.ambientColor = settings.ambientColor.Blend(color * 2, 0.7f);
        settings.fogColor = color * Maths.Clamp01(settings.ambientIntensity);
        settings.fogDensity = density;
    }
}
