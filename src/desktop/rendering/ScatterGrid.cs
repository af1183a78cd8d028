/*
 * Sorts placements by cell into one array with a counting sort, all in the constructor; afterwards
 * nothing changes. Callers turn a point into a cell with CellAt, then take that cell's run of
 * copies and its bounds from CopiesIn.
 */
namespace Tallgrass.Desktop;

/// <summary>A scatter's placements sorted into square cells, so that whole cells can be passed over.</summary>
internal sealed class ScatterGrid
{
    private const int CopiesToACell = 24;

    private readonly Copy[] copies;
    private readonly int[] starts;
    private readonly Bounds[] extents;
    private readonly float cellSize;
    private readonly int side;

    public ScatterGrid(Placement[] placements)
    {
        // Must finish before any IndexOf call, because CellAt measures from Extent.Min.
        foreach (var placement in placements)
            (Extent, LargestScale) = (Extent.Including(placement.Position), MathF.Max(LargestScale, placement.Scale));
        // 100 placements give 100 / 24 = 4, whose root plus one makes 3 cells a side; none at all
        // still gives one.
        side = (int)MathF.Sqrt(placements.Length / CopiesToACell) + 1;
        cellSize = MathF.Max(1, MathF.Max(Extent.Size.X, Extent.Size.Z)) / side;

        starts = new int[side * side + 1];
        foreach (var placement in placements)
            starts[IndexOf(placement.Position)]++;
        // Counts become the end of each run, and placing copies backwards turns ends into starts:
        // counts 2, 0, 3 become 2, 2, 5, 5, then 0, 2, 2, 5. The extra last entry closes the final
        // run.
        for (int i = 1; i < starts.Length; i++)
            starts[i] += starts[i - 1];

        copies = new Copy[placements.Length];
        extents = new Bounds[side * side];
        Array.Fill(extents, Bounds.Empty);
        foreach (var (position, yaw, scale, tint) in placements)
        {
            int cell = IndexOf(position);
            var (sin, cos) = MathF.SinCos(yaw * Maths.ToRadians);
            copies[--starts[cell]] = new(position, scale, new(sin, cos), tint);
            extents[cell] = extents[cell].Including(position);
        }
    }

    /// <summary>Of the places, without the size of what stands on them.</summary>
    public Bounds Extent { get; } = Bounds.Empty;

    public float LargestScale { get; }

    /// <summary>The cell that holds a point, or the nearest one.</summary>
    public (int X, int Z) CellAt(Vector3 point)
    {
        // A point on the far edge would otherwise land in cell number side.
        var cell = Vector3.Clamp((point - Extent.Min) / cellSize, Vector3.Zero, new(side - 1));
        return ((int)cell.X, (int)cell.Z);
    }

    public ReadOnlySpan<Copy> CopiesIn(int x, int z, out Bounds extent)
    {
        int cell = z * side + x;
        extent = extents[cell];
        return copies.AsSpan(starts[cell]..starts[cell + 1]);
    }

    private int IndexOf(Vector3 point)
    {
        var (x, z) = CellAt(point);
        return z * side + x;
    }
}
