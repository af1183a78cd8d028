/*
 * Builds a small stage for one animal and films it into Film, which the field guide's card shows.
 * Declare has Mount place the animal on its plinth and return the radius and height, and from
 * these it sets up the camera. Everything is measured and framed at the origin, then the whole
 * stand is moved to Place. The caller owns the returned stand, which outlives scenes, and must
 * destroy it.
 */
namespace Tallgrass.Content;

/// <summary>An animal on a turning plinth, far below the world, and a camera that films it for a card.</summary>
public static class SpecimenStand
{
    private static readonly Vector3 Place = new(0, -400, 0);
    private static readonly Material Finish = new() { Gloss = 0.1f };

    /// <summary>
    /// Built at first use and then shared by every stand, scaled to each animal.
    /// </summary>
    private static readonly Lazy<Mesh> Plinth = new(MakePlinth);
    private static readonly Mesh Perch = new MeshBuilder().With(Color.Hex(0xd9a441)).Rod(default, Vector3.Up, 0.015f).Build();

    /// <summary>
    /// Has the shape of the card's 500 by 420 plate, 1.8 times as large each way, so the picture is
    /// not stretched. All stands film into this one texture.
    /// </summary>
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
        // Frames an eighth of the points at twelve angles 30 degrees apart, so the animal stays in
        // view through its turn. The added point keeps room up to the full height, and 0.9 leaves
        // a margin.
        var (position, rotation) = Viewpoint.Framing(
            Swept(table).Append(Vector3.Up * height), new(0, 0.24f, -1), camera.Spread * 0.9f);
        camera.Transform.SetPose(position, rotation);

        // Turned and moved after framing, since Swept turns points about the origin. The camera is
        // a child of the stand and moves with it.
        table.LocalAngles = new(0, 95, 0);
        stand.Transform.Position = Place;
        // Comes after all the children exist, because the camera films just this layer.
        stand.SetLayerBelow(Layers.Showcase);
        return stand;
    });

    /// <summary>Centres the animal on a plinth to suit it. A bird flies above it on a rod, with room for its wings.</summary>
    private static (float Radius, float Height) Mount(Animal.AnimalType species, Transform table)
    {
        var animal = Wildlife.Bare(species).Create(table);
        Vector3[] points = [.. PosedMesh.AllBelow(animal).SelectMany(mesh => mesh.Points)];
        Vector3 low = points.Aggregate(Vector3.Min), high = points.Aggregate(Vector3.Max), size = high - low;
        bool flies = Wildlife.IsBird(species);
        // A bird with a span of 2 and a length of 1 gets a radius of 0.6 and a lift of 0.72, and
        // Mount returns a height of 0.72 + 0.9 = 1.62. A ground animal 2 long gets a radius of 1
        // and no lift.
        float radius = MathF.Max(size.X, size.Z) * (flies ? 0.3f : 0.5f), lift = flies ? radius * 1.2f : 0;

        // Shifts a ground animal along its length alone; sideways it keeps the model's own origin.
        animal.Transform.LocalPosition = new(0, lift, flies ? 0 : -(low.Z + high.Z) / 2);

        // The turf is mown for an animal that lies low.
        table.Object.Child("Plinth").Add(new MeshRenderer(Plinth.Value, Finish)).Transform.LocalScale =
            new(radius, flies ? radius : MathF.Min(radius, size.Y * 1.5f), radius);
        if (flies)
        {
            // Averages the height of points near the vertical axis, so that the rod, 1 high before
            // scaling, ends inside the body. At least one point must lie there, as Average throws
            // on none.
            float breast = points.Where(point => point.XZ.Length() < size.Z * 0.12f).Average(point => point.Y);
            table.Object.Child("Perch").Add(new MeshRenderer(Perch, Finish)).Transform.LocalScale =
                new(radius, lift + breast, radius);
        }
        return (radius, flies ? lift + size.X * 0.45f : high.Y);
    }

    /// <summary>
    /// Of radius 1, with its turf at the origin. The animal's shadow is painted on, since this light casts none.
    /// </summary>
    private static Mesh MakePlinth()
    {
        // The fixed seed grows the same turf each time.
        var (mesh, random) = (new MeshBuilder { Crease = 30 }, new Random(1));
        mesh.With(Color.Hex(0x3a2518)).Lathe([new(1.07f, -0.14f), new(1.07f, -0.1f), new(1.02f, -0.08f), new(1.02f, -0.03f)], 48);
        mesh.With(Color.Hex(0x9a722e)).Lathe([new(1.03f, -0.03f), new(1.03f, -0.01f), new(1, -0.005f)], 48);
        // Marks where the turf's vertices begin, so the later normals and paint leave the base and
        // rim alone.
        int turf = mesh.VertexCount;
        // Thirteen flat rings run from 0.99 in to 0.006, giving the painted shadow vertices to lie
        // on.
        mesh.Lathe(Enumerable.Range(0, 13).Select(ring => new Vector2(0.99f - ring * 0.082f, 0)), 48);
        for (int blade = 0; blade < 1400; blade++)
        {
            // The square root spreads the blades evenly over the disc, out to about 0.96, inside
            // the turf's edge.
            var root = Quaternion.Euler(0, random.Range(0, 360), 0) * Vector3.Forward * MathF.Sqrt(random.Range(0, 0.92f));
            var tip = root
                + new Vector3(random.Range(-0.025f, 0.025f), random.Range(0.03f, 0.075f), random.Range(-0.025f, 0.025f));
            mesh.Rod(root, tip, 0.007f, endRadius: 0.0005f, sides: 3);
        }
        return mesh.Adjust(vertex => vertex with { Normal = Vector3.Up }, turf)
            .Paint((vertex, _) => TurfAt(vertex.Position), turf).Build();
    }

    /// <summary>
    /// Higher points turn paler, with noise to vary them. Brightness falls to half near the centre,
    /// and doubling X makes the shadow half as wide as it is long, to lie beneath an animal.
    /// </summary>
    private static Color TurfAt(Vector3 point) =>
        Color.Hex(0x46552a).Blend(Color.Hex(0x8c9048), point.Y * 11 + Noise.At(point * 4) * 0.3f)
        * (0.5f + 0.5f * Maths.Smooth(0.2f, 0.9f, (point.XZ * new Vector2(2, 1)).Length()));

    /// <summary>Every place that the table's load passes through in a turn.</summary>
    private static IEnumerable<Vector3> Swept(Transform table) =>
        from point in PosedMesh.AllBelow(table.Object).SelectMany(mesh => mesh.Points).Where((_, i) => i % 8 == 0)
        from step in Enumerable.Range(0, 12)
        select Quaternion.Euler(0, step * 30, 0) * point;
}
