namespace Tallgrass.Engine;

/// <summary>How a partly filled image is cut.</summary>
public enum FillMethod
{
    Rightward,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
}
