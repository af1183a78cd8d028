namespace Tallgrass.Engine;

/// <summary>Where something goes in more room than it needs. The start is the left or the top.</summary>
public enum Align
{
    Start,
    Centre,
    End,
    Stretch,
}
