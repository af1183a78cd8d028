namespace Tallgrass.Engine;

/// <summary>
/// Triangles that never change once made, so any thread may make them and any number of objects share them. A triangle
/// a, b, c faces along Cross(b - a, c - a), which in our left-handed space is clockwise seen from the front.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public Vertex[] Vertices => vertices;
    public int[] Indices => indices;
    public int TriangleCount => indices.Length / 3;
    public Bounds Bounds { get; internal set; } =
        vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));

    /// <summary>Runs of <see cref="Indices"/>, each drawn with the renderer's material of the same position.</summary>
    public Range[] Sections { get; init; } = [Range.All];

    /// <summary>One entry for each vertex of a mesh that bones move.</summary>
    public BoneWeights[]? Skin { get; init; }

    /// <summary>
    /// One mesh of several that stand still together, each section holding the same section of every part, so that it
    /// is drawn in as many calls as one part would be, with the parts' materials.
    /// </summary>
    public static Mesh Join(params Mesh[] parts)
    {
        if (parts.Any(part => part.Skin != null))
            throw new ArgumentException("Bones move the parts of a skinned mesh apart.", nameof(parts));
        int sectionCount = parts.Max(part => part.Sections.Length);
        List<int> indices = new(parts.Sum(part => part.Indices.Length));
        var sections = new Range[sectionCount];
        for (int section = 0; section < sectionCount; section++)
        {
            int start = indices.Count, first = 0;
            foreach (var part in parts)
            {
                if (section < part.Sections.Length)
                    indices.AddRange(part.Indices[part.Sections[section]].Select(index => first + index));
                first += part.Vertices.Length;
            }
            sections[section] = start..indices.Count;
        }
        return new([.. parts.SelectMany(part => part.Vertices)], [.. indices]) { Sections = sections };
    }
}
