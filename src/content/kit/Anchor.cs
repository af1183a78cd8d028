namespace Tallgrass.Content;

/// <summary>Nine places in a rectangle, in reading order.</summary>
public enum Anchor
{
    TopLeft, Top, TopRight,
    Left, Centre, Right,
    BottomLeft, Bottom, BottomRight,
}
