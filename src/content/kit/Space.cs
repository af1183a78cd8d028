namespace Tallgrass.Content;

/// <summary>The spacing scale, in units of the 1280 by 720 design.</summary>
public static class Space
{
    public const float Tiny = 4, Small = 8, Medium = 12, Large = 16, Wide = 24, Huge = 40;

    /// <summary>From the screen's edge to anything on it.</summary>
    public const float Margin = 20;

    public const float ControlHeight = 46, Corner = 8, PanelCorner = 14;

    /// <summary>A corner radius that rounds anything fully.</summary>
    public const float Round = 1000;
}
