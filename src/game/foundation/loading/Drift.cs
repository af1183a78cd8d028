namespace Tallgrass.Foundation;

/// <summary>Keeps a piece of a picture gently moving.</summary>
public sealed class Drift : Widget
{
    /// <summary>How far it strays from where it was put.</summary>
    public Vector2 reach;

    /// <summary>How far it leans each way, in degrees.</summary>
    public float lean;

    /// <summary>How much of its height it loses at one end of the swing; above 1 it flips over, like a wing.</summary>
    public float squash;

    /// <summary>Seconds for one swing there and back.</summary>
    public float period = 4;

    /// <summary>How far through a swing it begins, from 0 to 1.</summary>
    public float phase;

    private Vector2 home;

    protected override void OnCreate() => home = RectTransform.AnchoredPosition;

    protected override void OnFrame()
    {
        float swing = MathF.Sin((Time.SinceSceneLoad / period + phase) * MathF.Tau);
        RectTransform.AnchoredPosition = home + reach * swing;
        Transform.LocalAngles = new(0, 0, lean * swing);
        Transform.LocalScale = new(1, 1 - squash * (swing + 1) / 2, 1);
    }
}
