namespace Tallgrass.Content;

/// <summary>
/// Gathers shapes into one mesh. Each shape takes the pose, colour and other settings in force when it is added, and gets
/// its normals from its faces. <see cref="Solids"/> has the shapes.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<List<int>> sections = [[]];
    private Matrix4x4 pose = Matrix4x4.Identity;

    public Color Color { get; set; } = Color.White;

    /// <summary>Which of the renderer's materials draws the next shapes.</summary>
    public int Section { get; set; }

    /// <summary>Faces that meet at less than this many degrees are shaded as one smooth surface.</summary>
    public float Crease { get; set; } = 50;

    /// <summary>For a coarse level of detail: shapes with less surface than this, in square metres, are left out.</summary>
    public float Smallest { get; init; }

    public bool IsCoarse => Smallest > 0;
    public int VertexCount => vertices.Count;

    public MeshBuilder With(Color color)
    {
        Color = color;
        return this;
    }

    public MeshBuilder With(Color color, int section)
    {
        Section = section;
        return With(color);
    }

    /// <summary>Moves the origin for the shapes added inside a <c>using</c>. Poses nest.</summary>
    public PoseScope At(Vector3 position, Quaternion? rotation = null, Vector3? scale = null)
    {
        var scope = new PoseScope(this, pose);
        pose = Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(rotation ?? Quaternion.Identity)
            * Matrix4x4.CreateTranslation(position) * pose;
        return scope;
    }

    /// <summary>Where a point given now, in the pose in force, lands in the mesh.</summary>
    public Vector3 Placed(Vector3 point) => Vector3.Transform(point, pose);

    /// <summary>Adds the shapes twice: as given, and mirrored from right to left.</summary>
    public MeshBuilder BothSides(Action shapes)
    {
        shapes();
        using (At(Vector3.Zero, scale: new(-1, 1, 1)))
            shapes();
        return this;
    }

    /// <summary>Adds triangles, clockwise seen from the front. Points in one place count as one.</summary>
    public MeshBuilder Add(IReadOnlyList<Vector3> points, IReadOnlyList<int> triangles)
    {
        var posed = points.Select(point => Vector3.Transform(point, pose)).ToArray();
        int[] corners = [.. triangles];
        if (IsCoarse && corners.Chunk(3).Sum(t => Area(posed[t[0]], posed[t[1]], posed[t[2]])) < Smallest)
            return this;
        if (pose.GetDeterminant() < 0)
            Array.Reverse(corners);

        var indices = Indices(Section);
        Dictionary<(Vector3, Vector3), int> known = [];
        foreach (var corner in Normals.Shade(posed, corners, Crease))
        {
            if (known.TryAdd(corner, vertices.Count))
                vertices.Add(new(corner.Position, corner.Normal, Color.Packed));
            indices.Add(known[corner]);
        }
        return this;
    }

    /// <summary>Adds a finished mesh with its own normals and sections, tinted by <see cref="Color"/>.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        int first = vertices.Count;
        Matrix4x4.Invert(pose, out var inverse);
        foreach (var vertex in mesh.Vertices)
        {
            vertices.Add(vertex with
            {
                Position = Vector3.Transform(vertex.Position, pose),
                Normal = Vector3.TransformNormal(vertex.Normal, Matrix4x4.Transpose(inverse)).Normalized,
                Color = (Color.Unpack(vertex.Color) * Color).Packed,
            });
        }
        foreach (var (section, range) in mesh.Sections.Index())
        {
            var corners = mesh.Indices[range].Select(index => first + index);
            Indices(Section + section).AddRange(pose.GetDeterminant() < 0 ? corners.Reverse() : corners);
        }
        return this;
    }

    /// <summary>
    /// Rewrites the vertices from a <see cref="VertexCount"/> noted earlier on: for texture coordinates, sway or normals.
    /// </summary>
    public MeshBuilder Adjust(Func<Vertex, Vertex> change, int from = 0)
    {
        for (int i = from; i < vertices.Count; i++)
            vertices[i] = change(vertices[i]);
        return this;
    }

    /// <summary>Recolours vertices, each from itself and its colour so far.</summary>
    public MeshBuilder Paint(Func<Vertex, Color, Color> colorOf, int from = 0) =>
        Adjust(vertex => vertex with { Color = colorOf(vertex, Color.Unpack(vertex.Color)).Packed }, from);

    /// <summary>Lays a texture over all shapes so far, on each triangle from the side that it faces most.</summary>
    /// <param name="tile">The width of one repeat, in metres.</param>
    public MeshBuilder Drape(float tile)
    {
        Vertex[] old = [.. vertices];
        Dictionary<Vertex, int> known = [];
        vertices.Clear();
        foreach (var section in sections)
        {
            for (int first = 0; first < section.Count; first += 3)
            {
                var facing =
                    Vector3.Abs(old[section[first]].Normal + old[section[first + 1]].Normal + old[section[first + 2]].Normal);
                for (int corner = first; corner < first + 3; corner++)
                {
                    var vertex = old[section[corner]];
                    var at = vertex.Position / tile;
                    vertex.Uv = facing.Y > MathF.Max(facing.X, facing.Z) ? at.XZ : facing.X > facing.Z ? new(at.Z, at.Y) : at.XY;
                    if (known.TryAdd(vertex, vertices.Count))
                        vertices.Add(vertex);
                    section[corner] = known[vertex];
                }
            }
        }
        return this;
    }

    public Mesh Build()
    {
        List<int> indices = [];
        List<Range> ranges = [];
        foreach (var section in sections)
        {
            ranges.Add(indices.Count..(indices.Count + section.Count));
            indices.AddRange(section);
        }
        return new([.. vertices], [.. indices]) { Sections = [.. ranges] };
    }

    private static float Area(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a).Length() / 2;

    private List<int> Indices(int section)
    {
        while (sections.Count <= section)
            sections.Add([]);
        return sections[section];
    }

    public readonly struct PoseScope(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.pose = outer;
    }
}
