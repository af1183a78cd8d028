namespace Tallgrass.Engine;

/// <summary>Draws one still thing many times over: all the trees of a kind, say. Each has its own level of detail.</summary>
public sealed class ScatterRenderer : Renderer
{
    /// <summary>From the finest to the coarsest. Beyond the last, nothing is drawn.</summary>
    public DetailLevel[] levels = [];

    /// <summary>Sorted into cells when first drawn, so a change takes a new array.</summary>
    public Placement[] placements = [];

    /// <summary>Undergrowth: it thins out with distance and casts no shadow.</summary>
    public bool isGroundCover;

    public override (Vector3 Centre, float Radius) Extent => (Vector3.Zero, float.MaxValue);
}
