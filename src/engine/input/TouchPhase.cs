namespace Tallgrass.Engine;

/// <summary>Where a touch stands between coming down and lifting.</summary>
public enum TouchPhase
{
    Began,
    Held,
    Ended,
}
