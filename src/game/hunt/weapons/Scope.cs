namespace Tallgrass.Hunt;

/// <summary>The overlay seen through a scope. The weapon shows and hides its object.</summary>
public sealed class Scope : Component
{
    public Image? scopeImage;

    /// <summary>The range finder's reading.</summary>
    public Text? distanceText;
}
