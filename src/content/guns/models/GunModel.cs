namespace Tallgrass.Content;

/// <summary>
/// The shapes of one gun and the places that hands, eye and effects need. Everything is in millimetres, with the bore along
/// +Z at height 0 and the trigger at z = 0. The frame, the action and the magazine share that origin.
/// </summary>
internal sealed class GunModel(Action<MeshBuilder> frame, Action<MeshBuilder> action, Action<MeshBuilder> magazine)
{
    public const float Millimetre = 0.001f;

    private readonly Lazy<Mesh> frameMesh = new(() => Make(frame));
    private readonly Lazy<Mesh> actionMesh = new(() => Make(action));
    private readonly Lazy<Mesh> magazineMesh = new(() => Make(magazine));

    public Mesh Frame => frameMesh.Value;

    /// <summary>What moves between shots: the bolt, the lever, the pump or the slide.</summary>
    public Mesh Action => actionMesh.Value;

    /// <summary>What the left hand brings in a reload: a box, or a single shell for a tube.</summary>
    public Mesh Magazine => magazineMesh.Value;

    public required Mechanism Mechanism { get; init; }
    public required float Muzzle { get; init; }

    /// <summary>On the line of sight, which runs parallel to the bore.</summary>
    public required Vector3 Eye { get; init; }

    /// <summary>The underside of the fore-end, where the left palm lies.</summary>
    public required Vector3 Support { get; init; }

    /// <summary>Where the left palm lies on the magazine.</summary>
    public required Vector3 Well { get; init; }

    public Grip Grip { get; init; } = Grip.Wrist;

    /// <summary>Loaded round by round, into a tube under the barrel.</summary>
    public bool HasTube => Mechanism is Mechanism.Lever or Mechanism.Pump;

    public static Mesh Make(Action<MeshBuilder> shapes)
    {
        var mesh = new MeshBuilder();
        using (mesh.At(Vector3.Zero, scale: new(Millimetre)))
            shapes(mesh);

        // Little light gets under a gun.
        mesh.Paint((vertex, color) => color * (1 + 0.2f * MathF.Min(vertex.Normal.Y, 0)));
        return mesh.Adjust(vertex => vertex with { Uv = PaintSheet.UvOf(vertex) }).Build();
    }
}
