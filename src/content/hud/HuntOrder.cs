namespace Tallgrass.Content;

/// <summary>The order in which a hunt's canvases are drawn. Whatever covers the hunt goes above the last.</summary>
public static class HuntOrder
{
    /// <summary>Markers stand in the world, so that every readout and button of the HUD goes over them.</summary>
    public const int Markers = 8;

    public const int Scope = 4, Damage = 6, Controls = 10, Shared = 20, Guide = 25, Panels = 30, Settings = 40;
}
