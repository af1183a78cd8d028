namespace Tallgrass.Engine;

/// <summary>Where something goes in more room than it needs. The start is the left or the top.</summary>
public enum Align
{
    Start,
    Centre,
    End,
    Stretch,
}

public static class Alignment
{
    /// <summary>How much of the spare room comes before the thing.</summary>
    public static float Lead(this Align align) => align switch { Align.Centre => 0.5f, Align.End => 1, _ => 0 };
}
