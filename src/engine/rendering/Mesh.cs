namespace Tallgrass.Engine;

/// <summary>One corner of a mesh, laid out as the GPU reads it.</summary>
/// <param name="Color">See <see cref="Engine.Color.Packed"/>.</param>
/// <param name="Sway">How many metres a full wind moves this vertex.</param>
public record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, Vector2 Uv = default, float Sway = 0);

/// <summary>The four bones that move a vertex and their weights, which add up to 255: one byte each, lowest first.</summary>
public readonly record struct BoneWeights(uint Bones, uint Weights)
{
    internal Matrix4x4 Blend(ReadOnlySpan<Matrix4x4> boneMatrices)
    {
        Matrix4x4 blend = default;
        for (int shift = 0; shift < 32; shift += 8)
            blend += boneMatrices[(int)(Bones >> shift & 255)] * ((Weights >> shift & 255) / 255f);
        return blend;
    }
}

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
