namespace Tallgrass.Content;

/// <summary>
/// Gathers leaves into a mesh. Each corner is lit as part of the whole mass of foliage, not as the flat scrap that it is.
/// </summary>
/// <param name="shade">The light and colour of the mass at a point.</param>
internal sealed class Leafage(Func<Vector3, (Vector3 Normal, Color Color)> shade)
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    public Func<Vector3, (Vector3 Normal, Color Color)> Shade { get; set; } = shade;

    /// <summary>Multiplies the colour of what is added next.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Where in the <see cref="Greenery"/> the corners of what is added next lie; with none, it is plain.</summary>
    public Vector2[] Pattern { get; set; } = [];

    /// <summary>Triangles that all share the first corner.</summary>
    public void Fan(params ReadOnlySpan<Vector3> corners)
    {
        int first = vertices.Count;
        for (int i = 0; i < corners.Length; i++)
        {
            var (normal, color) = Shade(corners[i]);
            vertices.Add(new(corners[i], normal.Normalized, (color * Tint).Packed, Pattern.ElementAtOrDefault(i)));
        }
        for (int i = 2; i < corners.Length; i++)
            indices.AddRange(first, first + i - 1, first + i);
    }

    /// <summary>From a tip to a ring of points.</summary>
    public void Cone(Vector3 tip, int sides, Func<float, Vector3> rimAt)
    {
        Vector3[] rim = [.. Enumerable.Range(0, sides).Select(side => rimAt(MathF.Tau * side / sides))];
        Fan([tip, .. rim, rim[0]]);
    }

    /// <summary>A feather of so many pairs of pointed leaflets along a spine, which runs from 0 to 1.</summary>
    /// <param name="droop">How far the leaflets' tips hang for each metre of their length.</param>
    public void Frond(Func<float, Vector3> spine, int pairs, float width, float droop)
    {
        var side = Vector3.Cross(Vector3.Up, spine(1) - spine(0)).Normalized;
        for (int i = 0; i < pairs; i++)
        {
            float from = (float)i / pairs, to = MathF.Min((i + 1.3f) / pairs, 1), middle = (i + 0.6f) / pairs;
            float reach = width * MathF.Sin(MathF.PI * (0.18f + 0.79f * middle));
            float swept = pairs == 1 ? 0.7f : MathF.Min(middle + 0.17f, 0.62f + 0.36f * middle);
            var tip = spine(swept) + Vector3.Down * droop * reach;
            Fan(spine(from), tip + side * reach, spine(to), tip - side * reach);

            // Each pair comes out from under the next, and shows against it by being darker there.
            var under = vertices[^2];
            vertices[^2] = under with { Color = (Color.Unpack(under.Color) * (pairs > 3 ? 0.74f : 1)).Packed };
        }
    }

    /// <summary>With its wood, and bending more the further it is from the root.</summary>
    /// <param name="sway">In metres, at the top.</param>
    public Mesh Build(float sway, MeshBuilder? wood = null)
    {
        var whole = (wood ?? new()).With(Color.White).Add(new Mesh([.. vertices], [.. indices]));
        float top = whole.Build().Bounds.Max.Y;
        return whole.Adjust(vertex => vertex with { Sway = sway * MathF.Pow(Maths.Clamp01(vertex.Position.Y / top), 2) }).Build();
    }
}
