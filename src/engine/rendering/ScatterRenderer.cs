namespace Tallgrass.Engine;

/// <summary>One of many copies of a mesh, standing in the world.</summary>
/// <param name="Yaw">In degrees.</param>
/// <param name="Tint">A <see cref="Color.Packed"/> that multiplies the mesh's colours.</param>
public readonly record struct Placement(Vector3 Position, float Yaw, float Scale, uint Tint = uint.MaxValue);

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
