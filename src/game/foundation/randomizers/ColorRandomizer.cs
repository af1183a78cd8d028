namespace Tallgrass.Foundation;

/// <summary>Runs its graphic's colour through a gradient, over and over.</summary>
public sealed class ColorRandomizer : Component
{
    public Gradient randomColorGradient = new();

    /// <summary>Cycles a second.</summary>
    public float changeSpeed = 1;

    private float timer;

    protected override void OnFrame()
    {
        Require<Graphic>().color = randomColorGradient.At(timer);
        timer = Maths.Clamp01(timer + Time.Delta * changeSpeed) % 1;
    }
}
