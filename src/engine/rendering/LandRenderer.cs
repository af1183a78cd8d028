namespace Tallgrass.Engine;

/// <summary>
/// Land cut into squares, each at its own level of detail by distance. Far off, where every square of a block would be at
/// its coarsest, the block is drawn as one mesh instead, so that the distance takes few draws. Meshes are in the world's
/// coordinates.
/// </summary>
public sealed class LandRenderer : Renderer
{
    /// <summary>For each square, its levels from the finest; the coarsest serves however far away.</summary>
    public DetailLevel[][] squares = [];

    /// <summary>Between them they hold every square once.</summary>
    public LandBlock[] blocks = [];

    public override (Vector3 Centre, float Radius) Extent => (Vector3.Zero, float.MaxValue);
}
