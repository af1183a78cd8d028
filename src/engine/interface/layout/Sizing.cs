namespace Tallgrass.Engine;

/// <summary>What a rectangle asks of the layout that places it.</summary>
public struct Sizing
{
    /// <summary>Without one, it is as wide or as high as its text or its own layout needs.</summary>
    public float? width, height;

    /// <summary>Above 0, it takes this share of the room that the others leave.</summary>
    public float grow;

    /// <summary>The layout passes it over, and its anchors place it.</summary>
    public bool floats;

    /// <summary>Placed by its anchors, it still takes the width or height that it needs.</summary>
    public bool hugsWidth, hugsHeight;

    internal readonly float? Fixed(int axis) => axis == 0 ? width : height;
}
