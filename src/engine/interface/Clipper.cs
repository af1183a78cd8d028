namespace Tallgrass.Engine;

/// <summary>Hides whatever of its children lies outside its rectangle, from the eye and from pointers.</summary>
public sealed class Clipper : Widget
{
    /// <summary>Half the side of a square, or more, makes it a disc.</summary>
    public float cornerRadius;
}
