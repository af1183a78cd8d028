namespace Tallgrass.Engine;

/// <summary>How a light spreads.</summary>
public enum LightKind
{
    /// <summary>Shines along its forward axis from infinitely far, and casts the shadows.</summary>
    Sun,
    Point,
    Spot,
}
