namespace Tallgrass.Engine;

/// <summary>
/// Heights on a square grid, in the world's space. Each cell is two triangles that share the diagonal from its corner (x, z) to
/// (x + 1, z + 1). Beyond the grid the edge goes on for ever.
/// </summary>
/// <param name="heights">Row after row along +X, <paramref name="cells"/> + 1 to a side.</param>
/// <param name="origin">The x and z of the first corner.</param>
public sealed class HeightField(float[] heights, int cells, float cellSize, Vector2 origin = default)
{
    public int Cells => cells;
    public float CellSize => cellSize;
    public Vector2 Origin => origin;
    public float Size => cells * cellSize;

    /// <summary>The height of a corner; those outside the grid repeat its edge.</summary>
    public float this[int x, int z] => heights[Math.Clamp(z, 0, cells) * (cells + 1) + Math.Clamp(x, 0, cells)];

    /// <summary>Takes each corner's height from a function of its x and z in the world.</summary>
    public static HeightField Sample(int cells, float cellSize, Func<Vector2, float> height, Vector2 origin = default)
    {
        var heights = new float[(cells + 1) * (cells + 1)];
        for (int i = 0; i < heights.Length; i++)
            heights[i] = height(origin + new Vector2(i % (cells + 1), i / (cells + 1)) * cellSize);
        return new(heights, cells, cellSize, origin);
    }

    public static HeightField Flat(float height = 0) => Sample(1, 1000, _ => height);

    public float HeightAt(Vector2 place) => Surface(place).Height;

    /// <summary>Of the triangle under a place.</summary>
    public Vector3 NormalAt(Vector2 place)
    {
        var slope = Surface(place).Slope;
        return Vector3.Normalize(new(-slope.X, 1, -slope.Y));
    }

    /// <summary>The point of the surface above or below a place.</summary>
    public Vector3 PointAt(Vector2 place) => place.AtHeight(HeightAt(place));

    /// <summary>How far along a ray the surface is, for a ray that starts above it.</summary>
    internal float? Intersect(Vector3 from, Vector3 direction, float reach)
    {
        // Between two crossings of a grid line or a diagonal the surface is flat, so the clearance is linear.
        Vector2 start = (from.XZ - origin) / cellSize, pace = direction.XZ / cellSize;
        Crossings alongX = new(start.X, pace.X), alongZ = new(start.Y, pace.Y), across = new(start.X - start.Y, pace.X - pace.Y);
        float travelled = 0, clearance = from.Y - HeightAt(from.XZ);
        reach = MathF.Min(reach, Size * 4);
        while (clearance >= 0 && travelled < reach)
        {
            float next = MathF.Min(MathF.Min(alongX.After(travelled), alongZ.After(travelled)), across.After(travelled));
            next = MathF.Min(next, reach);
            var point = from + direction * next;
            float ahead = point.Y - HeightAt(point.XZ);
            if (ahead < 0)
                return travelled + (next - travelled) * clearance / (clearance - ahead);
            (travelled, clearance) = (next, ahead);
        }
        return null;
    }

    private (float Height, Vector2 Slope) Surface(Vector2 place)
    {
        var grid = (place - origin) / cellSize;
        int x = (int)MathF.Floor(grid.X), z = (int)MathF.Floor(grid.Y);
        var within = grid - new Vector2(x, z);
        float near = this[x, z], far = this[x + 1, z + 1];
        var rise = within.X >= within.Y
            ? new Vector2(this[x + 1, z] - near, far - this[x + 1, z])
            : new Vector2(far - this[x, z + 1], this[x, z + 1] - near);
        return (near + Vector2.Dot(rise, within), rise / cellSize);
    }

    /// <summary>The distances at which a steadily changing value passes whole numbers.</summary>
    private struct Crossings(float start, float pace)
    {
        private float next = MathF.Abs(pace) < 1e-7f
            ? float.PositiveInfinity
            : ((pace > 0 ? MathF.Floor(start) + 1 : MathF.Ceiling(start) - 1) - start) / pace;

        public float After(float distance)
        {
            while (next <= distance)
                next += 1 / MathF.Abs(pace);
            return next;
        }
    }
}
