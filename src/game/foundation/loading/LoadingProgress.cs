namespace Tallgrass.Foundation;

/// <summary>Fills the slider on its object as the next scene is made.</summary>
public sealed class LoadingProgress : Component
{
    protected override void OnGuiPass()
    {
        var bar = Require<Slider>();
        bar.Normalized = Maths.Lerp(bar.Normalized, Scene.Loading?.Progress ?? 0, Maths.Ease(10, Time.RealDelta));
    }
}
