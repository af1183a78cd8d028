/*
 * Compares each level of one terrain square with the next coarser one. A fine vertex carries, in
 * Sway and in its colour, the height offset and the normal of the coarser surface at its place.
 * The test strips the skirts with Inside, finds the coarse triangle under each fine vertex with
 * SurfaceOf, and blends its corners by the shares from Weights.
 */
namespace Tallgrass.Tests;

public sealed class LandTests
{
    [Fact]
    public void Each_level_of_a_square_carries_the_shape_that_the_next_has_where_it_stands()
    {
        var heights = new Field(place => 30 * Noise.At(place / 40) + place.X * 0.05f);
        var square = TerrainChunks.Build(heights)[37];

        for (int level = 0; level + 1 < square.Length; level++)
        {
            var (fine, coarse) = (square[level].Mesh, Inside(square[level + 1].Mesh));
            foreach (var vertex in Inside(fine))
            {
                var (height, normal) = SurfaceOf(coarse, vertex.Position.XZ);
                Assert.Equal(height, vertex.Position.Y + vertex.Sway, 0.01f);
                // The normal is packed as a colour, each axis from -1..1 into 0..1, so it is
                // unpacked by doubling and taking one away.
                var carried = Color.Unpack(vertex.Color).Rgb * 2 - Vector3.One;
                Assert.True(carried.DistanceTo(normal) < 0.02f, $"{carried} is not {normal} at {vertex.Position}");
            }
        }
    }

    /// <summary>The vertices of a square but its skirt, and the triangles between them.</summary>
    private static Vertex[] Inside(Mesh square)
    {
        int side = (int)MathF.Sqrt(square.Vertices.Length);
        bool IsInside(int at) => at > 0 && at < side - 1;
        return [.. square.Vertices.Where((_, i) => IsInside(i % side) && IsInside(i / side))];
    }

    private static (float Height, Vector3 Normal) SurfaceOf(Vertex[] grid, Vector2 place)
    {
        int side = (int)MathF.Sqrt(grid.Length);
        for (int i = 0; i < grid.Length; i++)
        {
            if (i % side == side - 1 || i / side == side - 1)
                continue;
            // Split from south-west to north-east, as the grid is woven.
            Vertex sw = grid[i], se = grid[i + 1], nw = grid[i + side], ne = grid[i + side + 1];
            foreach (var (a, b, c) in new[] { (sw, nw, ne), (sw, ne, se) })
            {
                var weights = Weights(a.Position.XZ, b.Position.XZ, c.Position.XZ, place);
                // The small allowance lets a place on a shared edge be found although rounding
                // puts it just outside both triangles.
                if (weights.X < -1e-4f || weights.Y < -1e-4f || weights.Z < -1e-4f)
                    continue;
                return (Vector3.Dot(weights, new(a.Position.Y, b.Position.Y, c.Position.Y)),
                    (a.Normal * weights.X + b.Normal * weights.Y + c.Normal * weights.Z).Normalized);
            }
        }
        throw new InvalidOperationException($"{place} is not on the square.");
    }

    private static Vector3 Weights(Vector2 a, Vector2 b, Vector2 c, Vector2 p)
    {
        // Each share is a ratio of signed areas, so either winding works. With a (0,0), b (0,1), c
        // (1,1) and p (0.25,0.5) the area is -1, both crosses are -0.25, and the shares are 0.5,
        // 0.25 and 0.25.
        float area = Cross(b - a, c - a), wb = Cross(p - a, c - a) / area, wc = Cross(b - a, p - a) / area;
        return new(1 - wb - wc, wb, wc);

        static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;
    }
}
