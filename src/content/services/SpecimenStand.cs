namespace Tallgrass.Content;

/// <summary>An animal on a turning plinth, far below the world, and a camera that films it for a card.</summary>
public static class SpecimenStand
{
    private static readonly Vector3 Place = new(0, -400, 0);
    private static readonly Material Finish = new() { Gloss = 0.25f };

    /// <summary>Of radius 1, with its top at the origin.</summary>
    private static readonly Mesh Plinth = new MeshBuilder { Crease = 30 }
        .With(Color.Hex(0x4a3020)).Lathe([new(1.07f, -0.14f), new(1.07f, -0.1f), new(1.02f, -0.08f), new(1.02f, -0.03f)], sides: 48)
        .With(Color.Hex(0xd9a441)).Lathe([new(1.03f, -0.03f), new(1.03f, -0.01f), new(1, -0.005f)], sides: 48)
        .With(Color.Hex(0x6f7a45)).Lathe([new(0.98f, -0.01f), new(0.96f, 0)], sides: 48)
        .Build();

    private static readonly Mesh Perch = new MeshBuilder().With(Color.Hex(0xd9a441)).Rod(default, Vector3.Up, 0.015f).Build();

    public static CameraTexture Film { get; } = new("Field guide", 900, 756);

    public static SceneObject Declare(Animal.AnimalType species) => Declaration.Build(() =>
    {
        var stand = new SceneObject("Specimen stand") { OutlivesScenes = true };
        var table = stand.Child("Table").Add<Turntable>().Transform;
        var (radius, height) = Mount(species, table);

        var camera = stand.Child("Camera").Add(new Camera
        {
            target = Film, backdrop = Backdrop.Color, backdropColor = Color.Clear, layers = LayerMask.Of(Layers.Showcase),
            fieldOfView = 24, near = radius, far = 30 * MathF.Max(radius, height),
        });
        var (position, rotation) = Viewpoint.Framing(Swept(table), new(0, 0.24f, -1), camera.Spread * 0.9f);
        camera.Transform.SetPose(position, rotation);

        table.LocalAngles = new(0, 95, 0);
        stand.Transform.Position = Place;
        stand.SetLayerBelow(Layers.Showcase);
        return stand;
    });

    /// <summary>Centres the animal on a plinth to suit it. A bird flies above it, on a rod.</summary>
    private static (float Radius, float Height) Mount(Animal.AnimalType species, Transform table)
    {
        var animal = Wildlife.Bare(species).Create(table);
        Vector3[] points = [.. PosedMesh.AllBelow(animal).SelectMany(mesh => mesh.Points)];
        Vector3 low = points.Aggregate(Vector3.Min), high = points.Aggregate(Vector3.Max), size = high - low;
        bool flies = Wildlife.IsBird(species);
        float radius = MathF.Max(size.X, size.Z) * (flies ? 0.28f : 0.52f), lift = flies ? radius * 1.3f : 0;

        animal.Transform.LocalPosition = new(0, lift, flies ? 0 : -(low.Z + high.Z) / 2);
        table.Object.Child("Plinth").Add(new MeshRenderer(Plinth, Finish)).Transform.LocalScale = new(radius);
        if (flies)
        {
            table.Object.Child("Perch").Add(new MeshRenderer(Perch, Finish)).Transform.LocalScale =
                new(radius, lift + (low.Y + high.Y) / 2, radius);
        }
        return (radius, high.Y + lift);
    }

    /// <summary>Every place that the table's load passes through in a turn.</summary>
    private static IEnumerable<Vector3> Swept(Transform table) =>
        from point in PosedMesh.AllBelow(table.Object).SelectMany(mesh => mesh.Points).Where((_, i) => i % 8 == 0)
        from step in Enumerable.Range(0, 12)
        select Quaternion.Euler(0, step * 30, 0) * point;
}
