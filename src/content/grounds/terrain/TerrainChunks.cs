namespace Tallgrass.Content;

/// <summary>Cuts the ground into squares, each at several levels of detail.</summary>
internal static class TerrainChunks
{
    private const int ChunkCells = 32, PerSide = Relief.Cells / ChunkCells;

    /// <summary>How many cells one quad spans, up to how many metres away.</summary>
    private static readonly (int Step, float UpTo)[] Levels = [(1, 12), (2, 85), (4, 270), (8, float.PositiveInfinity)];

    /// <summary>How many squares a side of a block has that is drawn whole far away.</summary>
    private const int BlockSquares = 4, BlocksPerSide = PerSide / BlockSquares;

    public static DetailLevel[][] Build(Field heights)
    {
        var chunks = new DetailLevel[PerSide * PerSide][];
        Parallel.For(0, chunks.Length, i => chunks[i] = [.. Levels.Select((level, index) => new DetailLevel(
            Chunk(heights, i % PerSide * ChunkCells, i / PerSide * ChunkCells, ChunkCells, level.Step,
                becomes: index < Levels.Length - 1), level.UpTo))]);
        return chunks;
    }

    /// <summary>
    /// Each block of squares at the coarsest level, as one mesh. It has a skirt only round its rim, so it has fewer
    /// triangles than its squares.
    /// </summary>
    public static LandBlock[] Blocks(Field heights)
    {
        const int Cells = ChunkCells * BlockSquares;
        var blocks = new LandBlock[BlocksPerSide * BlocksPerSide];
        Parallel.For(0, blocks.Length, i =>
        {
            var (column, row) = (i % BlocksPerSide * BlockSquares, i / BlocksPerSide * BlockSquares);
            int[] squares = [.. Enumerable.Range(0, BlockSquares * BlockSquares)
                .Select(square => (row + square / BlockSquares) * PerSide + column + square % BlockSquares)];
            var whole = Chunk(heights, column * ChunkCells, row * ChunkCells, Cells, Levels[^1].Step, becomes: false);
            blocks[i] = new(squares, whole);
        });
        return blocks;
    }

    /// <summary>
    /// The outermost ring of vertices hangs down as a skirt, which closes the gap to a neighbour at another level.
    /// </summary>
    /// <param name="becomes">
    /// Whether each vertex is to carry the shape of the next coarser level where it stands, so that the land can take it
    /// on gradually before it changes: how far it rises or falls as sway, and the normal there as its colour.
    /// </param>
    private static Mesh Chunk(Field heights, int west, int south, int cells, int step, bool becomes)
    {
        int quads = cells / step;
        return GridMesh.Of(quads + 2, quads + 2, (column, row) =>
        {
            int x = Math.Clamp(column - 1, 0, quads), z = Math.Clamp(row - 1, 0, quads);
            var place = heights.PlaceOf(west + x * step, south + z * step);
            float drop = x == column - 1 && z == row - 1 ? 0 : 2 + step, height = heights.At(place);
            var normal = heights.NormalAt(place, MathF.Max(step / 2f, 1));
            if (!becomes)
                return new(place.AtHeight(height - drop), normal, uint.MaxValue, place / Ground.Size);
            var (coarseHeight, coarseNormal) = Coarser(heights, west + x * step, south + z * step, step);
            var packed = new Color(coarseNormal.X * 0.5f + 0.5f, coarseNormal.Y * 0.5f + 0.5f, coarseNormal.Z * 0.5f + 0.5f);
            return new(place.AtHeight(height - drop), normal, packed.Packed, place / Ground.Size, coarseHeight - height);
        });
    }

    /// <summary>
    /// The height and normal that the level with twice the step has at a corner of this one. Between its own corners that
    /// level's quads are split from south-west to north-east.
    /// </summary>
    private static (float Height, Vector3 Normal) Coarser(Field heights, int x, int z, int step)
    {
        int coarse = 2 * step;
        bool oddX = x % coarse != 0, oddZ = z % coarse != 0;
        (int X, int Z) from = (oddX ? x - step : x, oddZ ? z - step : z), to = (oddX ? x + step : x, oddZ ? z + step : z);
        var (a, b) = (heights.PlaceOf(from.X, from.Z), heights.PlaceOf(to.X, to.Z));
        float radius = MathF.Max(coarse / 2f, 1);
        return ((heights.At(a) + heights.At(b)) / 2, (heights.NormalAt(a, radius) + heights.NormalAt(b, radius)).Normalized);
    }
}
