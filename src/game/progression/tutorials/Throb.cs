namespace Tallgrass.Progression;

/// <summary>Lets its canvas group swell and fade, to draw the eye.</summary>
public sealed class Throb : Component
{
    protected override void OnGuiPass() => Require<CanvasGroup>().alpha = 0.8f + 0.2f * MathF.Cos(Time.RealNow * 5);
}
