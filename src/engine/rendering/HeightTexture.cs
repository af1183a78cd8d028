namespace Tallgrass.Engine;

/// <summary>The lie of the land, for a shader to read. Its corners are worked out when they are first needed, and kept.</summary>
public sealed class HeightTexture(HeightField field) : Texture("Heights", field.Cells + 1, field.Cells + 1, () => [])
{
    /// <summary>The material property that holds it.</summary>
    public const string Property = "_Heights";

    private readonly Lazy<Vector4[]> corners = new(() => Corners(field));

    public HeightField Field { get; } = field;

    /// <summary>For each corner, row after row along +X: the normal, and as W the height.</summary>
    public Vector4[] NormalsAndHeights => corners.Value;

    private static Vector4[] Corners(HeightField field)
    {
        int side = field.Cells + 1;
        var corners = new Vector4[side * side];
        for (int i = 0; i < corners.Length; i++)
        {
            var (z, x) = Math.DivRem(i, side);
            var normal = new Vector3(field[x - 1, z] - field[x + 1, z], 2 * field.CellSize, field[x, z - 1] - field[x, z + 1]);
            corners[i] = new(normal.Normalized, field[x, z]);
        }
        return corners;
    }
}
