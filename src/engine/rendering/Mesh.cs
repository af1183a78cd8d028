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
}
