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
        Parallel.For(0, chunks.Length, i => chunks[i] = Array.ConvertAll(Levels, level => new DetailLevel(
            Chunk(heights, i % PerSide * ChunkCells, i / PerSide * ChunkCells, ChunkCells, level.Step), level.UpTo)));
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
            blocks[i] = new(squares, Chunk(heights, column * ChunkCells, row * ChunkCells, Cells, Levels[^1].Step));
        });
        return blocks;
    }

    /// <summary>
    /// The outermost ring of vertices hangs down as a skirt, which closes the gap to a neighbour at another level.
    /// </summary>
    private static Mesh Chunk(Field heights, int west, int south, int cells, int step)
    {
        int quads = cells / step;
        return GridMesh.Of(quads + 2, quads + 2, (column, row) =>
        {
            int x = Math.Clamp(column - 1, 0, quads), z = Math.Clamp(row - 1, 0, quads);
            var place = heights.PlaceOf(west + x * step, south + z * step);
            float drop = x == column - 1 && z == row - 1 ? 0 : 2 + step;
            var normal = heights.NormalAt(place, MathF.Max(step / 2f, 1));
            return new(place.AtHeight(heights.At(place) - drop), normal, uint.MaxValue, place / Ground.Size);
        });
    }
}
