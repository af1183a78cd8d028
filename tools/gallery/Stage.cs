namespace Tallgrass.Tools;

/// <summary>A level meadow at height 0 under a fair sky, with a camera, for showing one model at a time.</summary>
public sealed class Stage
{
    private const float Filled = 0.88f;

    private SceneObject? shown;

    public Stage()
    {
        RenderSettings.Current.fogColor = Color.Hex(0xc9d8e2);
        RenderSettings.Current.fogDensity = 0.004f;
        Sun.Transform.Angles = new(42, -140, 0);
        new SceneObject("Floor").Add(new MeshRenderer(Meadow(), new Material(Shading.Terrain)));
        Look(new(3, 1.6f, 3), Vector3.Up);
    }

    public Camera Camera { get; } = new SceneObject("Camera").Add(new Camera { near = 0.05f, far = 2000 });

    public Light Sun { get; } =
        new SceneObject("Sun").Add(new Light { kind = LightKind.Sun, color = Color.Hex(0xfff2dc), intensity = 1.15f });

    /// <summary>Puts a model on the stage in place of the last one.</summary>
    public SceneObject Show(SceneObject model)
    {
        shown?.DestroyNow();
        return shown = model;
    }

    public SceneObject Show(Template template) => Show(template.Create());

    public SceneObject Show(Mesh mesh, params Material[] materials) =>
        Show(new SceneObject("Model").Add(new MeshRenderer(mesh, materials is [] ? [new()] : materials)).Object);

    /// <summary>Fills the picture with the model as it stands now. The sun follows, over the viewer's shoulder.</summary>
    /// <param name="yaw">Where the viewer stands: 0 in front of a model that faces +Z, 90 on its right.</param>
    /// <param name="pitch">How steeply the viewer looks down.</param>
    /// <param name="zoom">Below 1 leaves more room around the model.</param>
    public void Frame(float yaw = 55, float pitch = 12, float zoom = 1)
    {
        Camera.fieldOfView = 25;
        var points = shown == null ? [] : PosedMesh.AllBelow(shown).SelectMany(mesh => mesh.Points);
        var seenFrom = Quaternion.Euler(-pitch, yaw, 0) * Vector3.Forward;
        var (position, rotation) = Viewpoint.Framing(points, seenFrom, Camera.Spread * Filled * zoom);
        Camera.Transform.SetPose(position, rotation);
        Sun.Transform.Angles = new(42, yaw + 180 + 42, 0);
    }

    public void Look(Vector3 from, Vector3 at, float fieldOfView = 40)
    {
        Camera.fieldOfView = fieldOfView;
        Camera.Transform.SetPose(from, Quaternion.Facing(at - from));
    }

    /// <summary>Rings that widen outward, since haze is worked out at the vertices.</summary>
    private static Mesh Meadow()
    {
        const int Spokes = 32, Rings = 20;
        Vector3[] points = [.. Enumerable.Range(0, Spokes * Rings)
            .Select(i => Quaternion.Euler(0, i % Spokes * 360f / Spokes, 0) * Vector3.Forward * RadiusOf(i / Spokes))];
        int[] triangles = [.. Enumerable.Range(0, Spokes * (Rings - 1)).SelectMany(i =>
        {
            int beside = i - i % Spokes + (i + 1) % Spokes;
            return new[] { i, i + Spokes, beside + Spokes, i, beside + Spokes, beside };
        })];
        return new([.. points.Select(point => new Vertex(point, Vector3.Up, Color.Hex(0x87905f).Packed))], triangles);

        static float RadiusOf(int ring) => MathF.Pow(1.47f, ring) - 1;
    }
}
