namespace Tallgrass.Engine;

/// <summary>
/// Covers the land around the viewer with one square tile of blades, over and over, in <see cref="Shading.Grass"/>. A vertex's
/// position is measured from the root of its blade, its texture coordinates are that root's place in the tile, and its alpha
/// is the share of the last level's distance at which the blade has shrunk away. Blades turn to face the viewer: in place of a
/// normal, x says how far to the viewer's right the vertex lies and y how much that grows with distance.
/// </summary>
public sealed class GrassRenderer : Renderer
{
    /// <summary>Each holds the blades that are still seen at the distance where it takes over.</summary>
    public DetailLevel[] levels = [];

    /// <summary>In metres.</summary>
    public float tileSize = 3;

    public HeightField land = HeightField.Flat();

    /// <summary>Where blades grow; with none, everywhere.</summary>
    public GrassCover? cover;

    public override (Vector3 Centre, float Radius) Extent => (Vector3.Zero, float.MaxValue);
}
