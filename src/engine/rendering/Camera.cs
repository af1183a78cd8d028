namespace Tallgrass.Engine;

/// <summary>Looks along its object's forward axis.</summary>
public sealed class Camera : Component
{
    private static readonly PerRun<List<Camera>> Live = new(() => []);

    /// <summary>From top to bottom, in degrees.</summary>
    public float fieldOfView = 60;

    public float near = 0.1f;
    public float far = 6000;
    public LayerMask layers = LayerMask.All;

    /// <summary>For each layer, how far away it is still drawn; 0 means as far as the camera sees.</summary>
    public float[] layerDistances = new float[32];

    public Backdrop backdrop = Backdrop.Sky;
    public Color backdropColor = Color.Black;

    /// <summary>Cameras draw in rising order, each over the one before.</summary>
    public int drawOrder;

    /// <summary>Where the picture goes; with none, to the screen.</summary>
    public CameraTexture? target;

    /// <summary>
    /// What the camera follows. Leaves within <see cref="clearing"/> metres of the line of sight to it are not drawn, so
    /// that no branch between the two hides it.
    /// </summary>
    public Vector3? followed;

    public float clearing = 1.5f;

    /// <summary>The live cameras, in the order in which they draw.</summary>
    public static IReadOnlyList<Camera> All => Live.Value;

    /// <summary>The first live camera that draws the world to the screen.</summary>
    public static Camera? Main => Live.Value.Find(static camera => camera.target == null && camera.backdrop != Backdrop.None);

    /// <summary>Of the picture, in pixels.</summary>
    public Vector2 Size => target == null ? Device.ScreenSize : new(target.Width, target.Height);

    /// <summary>How far the view reaches right and up, one metre ahead.</summary>
    public Vector2 Spread => new Vector2(Size.X / Size.Y, 1) * MathF.Tan(fieldOfView * Maths.ToRadians / 2);

    public Frustum Frustum => new(Transform.Position, Transform.Rotation, Spread, far);

    /// <summary>Pixels from the bottom left, and as z the metres ahead: negative for a point behind, which is mirrored.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Transform.Rotation.Inverted * (point - Transform.Position);
        float depth = MathF.Abs(seen.Z) < 1e-4f ? 1e-4f : seen.Z;
        return new((seen.XY / (Spread * depth) + Vector2.One) * Size / 2, seen.Z);
    }

    /// <summary>Whether a sphere on a layer is in the picture, given this camera's <see cref="Frustum"/>.</summary>
    public bool Sees(in Frustum frustum, int layer, Vector3 centre, float radius) =>
        layers.Contains(layer)
        && frustum.Touches(centre, radius)
        && (layerDistances[layer] <= 0 || centre.DistanceTo(frustum.Origin) - radius < layerDistances[layer]);

    protected override void OnEnable() =>
        Live.Value.Insert(Live.Value.FindLastIndex(other => other.drawOrder <= drawOrder) + 1, this);

    protected override void OnDisable() => Live.Value.Remove(this);
}
