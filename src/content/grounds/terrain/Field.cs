namespace Tallgrass.Content;

/// <summary>A number for every place in a square of the map, kept on a grid and blended between its points.</summary>
public sealed class Field
{
    /// <summary>Works out every point of the grid, in parallel.</summary>
    public Field(float start, float size, int cells, Func<Vector2, float> valueAt)
    {
        (Start, Cells, Spacing) = (start, cells, size / cells);
        Values = new float[(cells + 1) * (cells + 1)];
        Parallel.For(0, cells + 1, z =>
        {
            for (int x = 0; x <= cells; x++)
                Values[z * (cells + 1) + x] = valueAt(PlaceOf(x, z));
        });
    }

    /// <summary>Over the ground itself, at the terrain's own fineness.</summary>
    public Field(Func<Vector2, float> valueAt) : this(0, Ground.Size, Relief.Cells, valueAt) { }

    /// <summary>Both coordinates of the first point.</summary>
    public float Start { get; }

    public int Cells { get; }
    public float Spacing { get; }

    /// <summary>Rows from south to north.</summary>
    public float[] Values { get; }

    /// <summary>Beyond the grid, its edge goes on.</summary>
    public ref float this[int x, int z] => ref Values[Math.Clamp(z, 0, Cells) * (Cells + 1) + Math.Clamp(x, 0, Cells)];

    /// <summary>The same numbers as the heights of triangles.</summary>
    public HeightField ToSurface() => new(Values, Cells, Spacing, new(Start));

    public Vector2 PlaceOf(int x, int z) => new(Start + x * Spacing, Start + z * Spacing);

    public float At(Vector2 place)
    {
        var cell = Vector2.ClampNative((place - new Vector2(Start)) / Spacing, Vector2.Zero, new(Cells - 0.001f));
        int x = (int)cell.X, z = (int)cell.Y, south = z * (Cells + 1) + x, north = south + Cells + 1;
        return float.Lerp(
            float.Lerp(Values[south], Values[south + 1], cell.X - x), float.Lerp(Values[north], Values[north + 1], cell.X - x),
            cell.Y - z);
    }

    /// <summary>Of the surface whose heights these are, measured over so many cells each way.</summary>
    public Vector3 NormalAt(Vector2 place, float cells = 1)
    {
        Vector2 east = new(Spacing * cells, 0), north = new(0, east.X);
        return Vector3.Normalize(new(At(place - east) - At(place + east), 2 * east.X, At(place - north) - At(place + north)));
    }

    /// <summary>Rewrites the points within reach of a place, each from its place and its value so far.</summary>
    public void Stamp(Vector2 centre, float reach, Func<Vector2, float, float> change)
    {
        Vector2 low = (centre - new Vector2(Start + reach)) / Spacing, high = (centre - new Vector2(Start - reach)) / Spacing;
        for (int z = Math.Max((int)low.Y, 0); z <= Math.Min(high.Y + 1, Cells); z++)
        {
            for (int x = Math.Max((int)low.X, 0); x <= Math.Min(high.X + 1, Cells); x++)
                this[x, z] = change(PlaceOf(x, z), this[x, z]);
        }
    }
}
