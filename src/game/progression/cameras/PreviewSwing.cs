namespace Tallgrass.Progression;

/// <summary>Turns the preview camera on its object to and fro, so that a long thing is never seen from its end.</summary>
public sealed class PreviewSwing : Component
{
    /// <summary>In degrees: the angle that it swings about, and how far to either side.</summary>
    public float middle, reach = 30;

    /// <summary>Seconds there and back.</summary>
    public float period = 14;

    private float phase;

    private PreviewCamera Orbit => field ??= Require<PreviewCamera>();

    public void Restart() => (phase, Orbit.angle) = (0, middle);

    protected override void OnFrame()
    {
        float pace = MathF.Tau / period;
        phase += Time.Delta * pace;
        Orbit.speed = reach * pace * MathF.Cos(phase);
    }
}
