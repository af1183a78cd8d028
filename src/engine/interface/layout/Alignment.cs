namespace Tallgrass.Engine;

/// <summary>Turns an <see cref="Align"/> into a distance.</summary>
public static class Alignment
{
    /// <summary>How much of the spare room comes before the thing.</summary>
    public static float Lead(this Align align) => align switch { Align.Centre => 0.5f, Align.End => 1, _ => 0 };
}
