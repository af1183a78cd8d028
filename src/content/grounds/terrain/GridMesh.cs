using System.Collections.Concurrent;

namespace Tallgrass.Content;

/// <summary>Makes a sheet of quads from ready vertices. It faces up when columns run east and rows north.</summary>
internal static class GridMesh
{
    /// <summary>Sheets of one size share their indices.</summary>
    private static readonly ConcurrentDictionary<(int Columns, int Rows), int[]> Weaves = [];

    public static Mesh Of(int columns, int rows, Func<int, int, Vertex> vertexAt)
    {
        var vertices = new Vertex[(columns + 1) * (rows + 1)];
        for (int i = 0; i < vertices.Length; i++)
            vertices[i] = vertexAt(i % (columns + 1), i / (columns + 1));
        return new(vertices, Weaves.GetOrAdd((columns, rows), size => Weave(size.Columns, size.Rows)));
    }

    private static int[] Weave(int columns, int rows)
    {
        var indices = new int[columns * rows * 6];
        for (int quad = 0; quad < columns * rows; quad++)
        {
            int south = quad + quad / columns, north = south + columns + 1;
            ReadOnlySpan<int> corners = [south, north, north + 1, south, north + 1, south + 1];
            corners.CopyTo(indices.AsSpan(quad * 6));
        }
        return indices;
    }
}
