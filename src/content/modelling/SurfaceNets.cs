/*
 * Turns the zero level of a distance field into an indexed triangle mesh whose faces share their
 * vertices. The constructor lays out a padded grid of samples, which is filled block by block and
 * then woven: wherever two neighbouring samples differ in sign, a quad joins one point from each
 * of the four cells around that edge. Sampling must be complete before weaving, because quads
 * reach across block borders. A negative sample is inside, and zero counts as outside.
 */
using System.Runtime.CompilerServices;

namespace Tallgrass.Content;

/// <summary>
/// Wraps a distance field in a closed net: one point in each cell that the surface crosses, one quad for each edge.
/// </summary>
public sealed class SurfaceNets
{
    /// <summary>Samples along each side of a block. Blocks far from the surface are not sampled.</summary>
    private const int Block = 4;

    private readonly DistanceField field;
    private readonly float cell;
    private readonly Vector3 origin;
    private readonly int sizeX, sizeY, sizeZ;
    private readonly float[] samples;
    private readonly List<(Blob Blob, int Link)> near = [];
    private readonly Dictionary<int, int> pointOfCell = [];
    private readonly List<Vector3> points = [];
    private readonly List<int> indices = [];

    private SurfaceNets(DistanceField field, float cell)
    {
        (this.field, this.cell) = (field, cell);
        var bounds = field.Bounds;
        // The cast to int drops a part of a block, so adding two leaves more than one spare block
        // in each direction. With a size of 1, a blend of 0.2 and cells of 0.1, 1.1 / 0.4 + 2 =
        // 4.75 gives 4 blocks, or 16 samples. A field without blobs throws here, since Max has
        // nothing to compare.
        var blocks = (bounds.Size + new Vector3(field.Blobs.Max(blob => blob.Blend) / 2)) / (cell * Block) + new Vector3(2);
        (sizeX, sizeY, sizeZ) = ((int)blocks.X * Block, (int)blocks.Y * Block, (int)blocks.Z * Block);
        origin = bounds.Centre - new Vector3(sizeX - 1, sizeY - 1, sizeZ - 1) * cell / 2;
        samples = new float[sizeX * sizeY * sizeZ];
    }

    public static (Vector3[] Points, int[] Indices) Of(DistanceField field, float cell)
    {
        var nets = new SurfaceNets(field, cell);
        for (int z = 0; z < nets.sizeZ; z += Block)
        {
            for (int y = 0; y < nets.sizeY; y += Block)
            {
                for (int x = 0; x < nets.sizeX; x += Block)
                    nets.SampleBlock(x, y, z);
            }
        }
        nets.Weave();
        return ([.. nets.points], [.. nets.indices]);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void SampleBlock(int x, int y, int z)
    {
        var corner = origin + new Vector3(x, y, z) * cell;
        var centre = corner + new Vector3((Block - 1) * cell / 2);
        // The reach is 4.4 cells, while the block's own corners lie 2.6 cells from its centre and
        // the next samples beyond it at most 3.3. If the field changes no faster than distance
        // does, a block outside the reach has one sign throughout, and the centre's value can
        // stand for all 64 samples.
        float distance = field.Distance(centre), reach = cell * Block * 1.1f;
        bool crossed = MathF.Abs(distance) < reach;
        if (crossed)
            GatherNear(centre, reach);
        for (int i = 0; i < Block * Block * Block; i++)
        {
            int dx = i % Block, dy = i / Block % Block, dz = i / (Block * Block);
            samples[x + dx + sizeX * (y + dy + sizeY * (z + dz))] =
                crossed ? NearDistance(corner + new Vector3(dx, dy, dz) * cell) : distance;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void GatherNear(Vector3 centre, float reach)
    {
        near.Clear();
        for (int i = 0; i < field.Blobs.Count; i++)
        {
            var blob = field.Blobs[i];
            float range = reach + blob.Blend * 1.5f + cell * 2;
            if (blob.IsBeyond(centre, range))
                continue;
            // Narrows the range to links about as close as the blob itself. The links of one blob
            // must stay next to each other in the list, because NearDistance finds the end of a
            // blob by comparing neighbours.
            range = MathF.Min(range, blob.Distance(centre) + reach);
            for (int link = 0; link < blob.LinkCount; link++)
            {
                if (blob.Distance(centre, link) < range)
                    near.Add((blob, link));
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float NearDistance(Vector3 point)
    {
        // With nothing near, this large positive start is returned and the point counts as
        // outside.
        float distance = cell * 100, own = float.MaxValue;
        for (int i = 0; i < near.Count; i++)
        {
            var (blob, link) = near[i];
            own = float.MinNative(own, blob.Distance(point, link));
            // A blob's links are first joined by a plain minimum, and only the finished blob is
            // melted into the total, so links of one blob do not melt with each other.
            if (i == near.Count - 1 || near[i + 1].Blob != blob)
                (distance, own) = (DistanceField.Melt(distance, own, blob), float.MaxValue);
        }
        return distance;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Weave()
    {
        int row = sizeX, slice = sizeX * sizeY;
        // These limits keep the cells before i and the corners after it within the array. The flat
        // index also runs over row ends, where i + 1 is the first sample of the next row. That
        // makes no quad as long as the padded border is wholly outside.
        for (int i = 1 + row + slice; i < samples.Length - slice - row - 1; i++)
        {
            bool inside = samples[i] < 0;
            if (inside != samples[i + 1] < 0)
                Quad(i, row, slice, inside);
            if (inside != samples[i + row] < 0)
                Quad(i, slice, 1, inside);
            if (inside != samples[i + slice] < 0)
                Quad(i, 1, row, inside);
        }
    }

    /// <summary>
    /// Steps u, v and the crossed edge follow each other in the cyclic order x, y, z, so a, b, c
    /// faces along the edge. That is right when the edge starts inside; otherwise the order is
    /// turned round.
    /// </summary>
    private void Quad(int at, int u, int v, bool outwards)
    {
        int a = PointIn(at - u - v), b = PointIn(at - v), c = PointIn(at), d = PointIn(at - u);
        indices.AddRange(outwards ? [a, b, c, a, c, d] : (ReadOnlySpan<int>)[a, c, b, a, d, c]);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int PointIn(int at)
    {
        if (pointOfCell.TryGetValue(at, out int known))
            return known;
        var sum = Vector4.Zero;
        for (int corner = 0; corner < 8; corner++)
        {
            // A step that the corner already contains compares a sample with itself and adds
            // nothing, so each of the cell's 12 edges counts once.
            for (int step = 1; step < 8; step *= 2)
            {
                float from = Sample(corner), to = Sample(corner | step);
                // Samples of -1 and 3 put the crossing at -1 / -4 = 0.25 of the edge. W counts the
                // crossings for the average below, and cannot stay zero because Quad asks only for
                // cells that touch a crossed edge.
                if (from < 0 != to < 0)
                    sum += new Vector4(Offset(corner) + Offset(step) * (from / (from - to)), 1);
            }
        }
        points.Add(origin + (new Vector3(at % sizeX, at / sizeX % sizeY, at / (sizeX * sizeY)) + sum.AsVector3() / sum.W) * cell);
        return pointOfCell[at] = points.Count - 1;

        float Sample(int corner) => samples[at + (corner & 1) + sizeX * ((corner >> 1 & 1) + sizeY * (corner >> 2))];

        static Vector3 Offset(int corner) => new(corner & 1, corner >> 1 & 1, corner >> 2);
    }
}
