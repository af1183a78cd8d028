/*
 * Meshes a broad knot with a thin tapering spike at two triangle budgets, and checks the result
 * from its indices and vertices alone.
 */
namespace Tallgrass.Tests;

public sealed class DistanceFieldTests
{
    [Theory]
    [InlineData(4000)]
    [InlineData(300)]
    public void A_field_is_meshed_closed_and_facing_out_and_keeps_its_thin_parts(int triangles)
    {
        var field = new DistanceField()
            .Add(new(0, new Knot(Vector3.Zero, 0.3f, Width: 0.7f)))
            .Add(new(0.05f, new(Vector3.Zero, 0.1f), new(Vector3.Up, 0.02f)));

        var mesh = field.ToMesh(0.012f, triangles, _ => Color.White);

        var faces = mesh.Indices.Chunk(3).ToList();
        // Directed edges: in a closed mesh with consistent winding, each one is matched by its
        // reverse from the neighbouring face.
        var edges = faces.SelectMany(face => face.Select((from, i) => (From: from, To: face[(i + 1) % 3]))).ToHashSet();
        // Sums signed tetrahedra from the origin, so faces wound inwards would give a negative
        // volume.
        float volume = faces.Select(face => face.Select(index => mesh.Vertices[index].Position).ToArray())
            .Sum(p => Vector3.Dot(p[0], Vector3.Cross(p[1], p[2])) / 6);
        Assert.InRange(mesh.TriangleCount, triangles - 10, triangles);
        Assert.All(edges, edge => Assert.Contains((edge.To, edge.From), edges));
        Assert.InRange(volume, 0.075f, 0.09f);
        Assert.True(mesh.Bounds.Max.Y > 0.99f);
    }
}
