namespace Tallgrass.Platform;

/// <summary>Which controls a car listens to. The keys work with either.</summary>
public enum ControllerType
{
    Keyboard,

    /// <summary>The pedals and steering on the screen as well.</summary>
    Mobile,
}
