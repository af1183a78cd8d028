/*
 * Builds simple solids with MeshBuilder and checks them by volume and by normals, then checks the
 * sway of a pennant. Shapes pairs each building step with the volume known from geometry, and
 * Names hands its keys to the theory.
 */
namespace Tallgrass.Tests;

public sealed class SolidsTests
{
    /// <summary>
    /// The dented slab is an L of area 3, one deep. Boxes stand off the origin, where a missing
    /// face would upset the sum of volumes.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Shape, float Volume)> Shapes = new()
    {
        ["box"] = (mesh => mesh.Box(new(5, 0, 0), new(1, 2, 3), bevel: 0.02f), 6),
        ["mirrored boxes"] = (mesh => mesh.BothSides(() => mesh.Box(new(5, 0, 0), Vector3.One)), 2),
        ["dented slab"] = (mesh => mesh.Slab(Outlines.Of(0, 0, 0, 2, 1, 2, 1, 1, 2, 1, 2, 0), 1), 3),
        ["upright rod"] = (mesh => mesh.Rod(Vector3.Up, Vector3.Zero, 1, sides: 64), MathF.PI),
        ["cone"] = (mesh => mesh.Lathe(Outlines.Of(0, 3, 1, 0), sides: 64), MathF.PI),
        ["ball"] = (mesh => mesh.Ball(Vector3.One, 1, sides: 64), MathF.PI * 4 / 3),
        ["hoop"] = (mesh => mesh.Hoop(2, 0.5f, 64, 64), MathF.PI * MathF.PI),
    };

    public static TheoryData<string> Names => [.. Shapes.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_is_closed_and_faces_outward(string name)
    {
        var builder = new MeshBuilder();
        Shapes[name].Shape(builder);
        var mesh = builder.Build();
        var faces = mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3)
            .Select(t => (Corner: t[0], Area: Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position)))
            .ToList();

        // Each triangle spans a signed tetrahedron with the origin, a sixth of this product. In a
        // closed mesh wound outward they add up to its volume; wound inward, to its negative.
        Assert.Equal(Shapes[name].Volume, faces.Sum(face => Vector3.Dot(face.Corner.Position, face.Area)) / 6, 0.05f);
        Assert.All(faces, face => Assert.True(Vector3.Dot(face.Corner.Normal, face.Area) > 0));
    }

    [Fact]
    public void A_pennant_sways_from_its_pole_wherever_the_pole_stands()
    {
        var builder = new MeshBuilder();
        // Were sway measured from the origin instead of the pole, the least of it would be far
        // from zero here.
        using (builder.At(new(14.5f, 0, 2)))
            builder.Pennant();
        float[] sways = [.. builder.Build().Vertices.Select(vertex => vertex.Sway).Where(sway => sway != 0)];

        Assert.NotEmpty(sways);
        Assert.InRange(sways.Min(), 0, 0.05f);
        Assert.InRange(sways.Max(), 0.4f, 0.6f);
    }
}
