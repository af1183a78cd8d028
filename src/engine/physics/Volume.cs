namespace Tallgrass.Engine;

/// <summary>
/// A sphere, capsule or box in the world. All three are a core, which may be a point or a line, grown by a radius.
/// </summary>
public readonly record struct Volume
{
    private Volume(Vector3 centre, Quaternion rotation, Vector3 halfCore, float radius) =>
        (Centre, Rotation, HalfCore, Radius) = (centre, rotation, halfCore, radius);

    public Vector3 Centre { get; init; }
    internal Quaternion Rotation { get; }
    internal Vector3 HalfCore { get; }
    internal float Radius { get; }
    internal bool IsBox => Radius == 0;

    /// <summary>From the centre of a capsule to that of one of its caps.</summary>
    internal Vector3 HalfAxis => Rotation * HalfCore;

    public Bounds Bounds
    {
        get
        {
            var half = new Vector3(Radius) + (IsBox
                ? Vector3.Abs(Rotation * new Vector3(HalfCore.X, 0, 0)) + Vector3.Abs(Rotation * new Vector3(0, HalfCore.Y, 0))
                  + Vector3.Abs(Rotation * new Vector3(0, 0, HalfCore.Z))
                : Vector3.Abs(HalfAxis));
            return new(Centre - half, Centre + half);
        }
    }

    public static Volume Sphere(Vector3 centre, float radius) => Capsule(centre, centre, radius);

    /// <summary>Everything within the radius of the line between two points.</summary>
    public static Volume Capsule(Vector3 from, Vector3 to, float radius) =>
        new((from + to) / 2, Quaternion.Identity, (to - from) / 2, MathF.Max(radius, 1e-4f));

    public static Volume Box(Vector3 centre, Vector3 size, Quaternion rotation) =>
        new(centre, rotation, Vector3.Max(Vector3.Abs(size) / 2, new(1e-4f)), 0);

    /// <summary>How many corners the core has: the two ends of a line, or the eight of a box.</summary>
    internal int CornerCount => IsBox ? 8 : HalfCore == Vector3.Zero ? 1 : 2;

    internal Vector3 Corner(int index) => Centre + Rotation * (IsBox
        ? HalfCore * new Vector3((index & 1) * 2 - 1, (index & 2) - 1, (index & 4) / 2 - 1)
        : HalfCore * (index * 2 - 1));
}
