/*
 * Encloses a rectangular ground with visible rails and solid walls, both worked out from one
 * closed ring of corners. The constructor builds the rail meshes, following the ground's heights,
 * and Declare then hangs them and the walls on a scene object. Rails is static and takes its own
 * line of corners, so it also serves without an instance.
 */
namespace Tallgrass.Content;

/// <summary>The rail fence round a ground, and the unseen wall that stands behind it.</summary>
internal sealed class Boundary
{
    private const float Bay = 4, WallThickness = 20, WallHeight = 600;
    private const int BaysInAStretch = 10;

    private static readonly Mesh Timber = new MeshBuilder { Crease = 130, Color = Color.Hex(0x93806a) }
        .Tube([Vector3.Zero, Vector3.Forward], _ => 1, sides: 4, capped: false).Build();

    private readonly Vector2[] corners;
    private readonly Mesh[] stretches;

    public Boundary(Ground ground)
    {
        var (low, high) = (ground.Plan.Fence[0], ground.Plan.Fence[1]);
        // Clockwise from above, with the first corner repeated so that pairing neighbours gives
        // four sides. WallBehind relies on this direction: reversed, the walls would stand inside
        // the fence.
        corners = [low, new(low.X, high.Y), high, new(high.X, low.Y), low];
        stretches = Rails(ground, corners);
    }

    /// <summary>A fence from corner to corner, in stretches.</summary>
    public static Mesh[] Rails(Ground ground, Vector2[] corners)
    {
        // PostsBetween leaves out the end of each side, because the next side starts there; only
        // the last corner has to be appended.
        var places = corners.Zip(corners[1..], PostsBetween).SelectMany(side => side).Append(corners[^1]);
        Vector3[] posts = [.. places.Select(ground.PointAt)];
        // Bays are grouped before the drowned ones are dropped, so a stretch may hold fewer than
        // ten, and one left empty makes no mesh.
        return [.. posts.Zip(posts[1..]).Chunk(BaysInAStretch)
            .Select(bays => bays.Where(bay => MathF.Min(bay.First.Y, bay.Second.Y) > Ground.WaterLevel - 0.6f).ToArray())
            .Where(bays => bays.Length > 0).Select(Stretch)];
    }

    public void Declare(SceneObject boundary)
    {
        Material[] wood = [new()];
        var fence = boundary.Child("Fence");
        foreach (var stretch in stretches)
            fence.Add(new MeshRenderer { levels = [new(stretch, UpTo: 170)], sharedMaterials = wood });
        boundary.Layer = Layers.Boundary;
        boundary.Add(new ObstacleField { obstacles = [.. corners.Zip(corners[1..], WallBehind)] });
    }

    private static IEnumerable<Vector2> PostsBetween(Vector2 from, Vector2 to)
    {
        // Rounding down keeps bays at least Bay long: a side of 30 gives 7 bays of about 4.29.
        int bays = (int)(Vector2.Distance(from, to) / Bay);
        return Enumerable.Range(0, bays).Select(bay => Vector2.Lerp(from, to, (float)bay / bays));
    }

    private static Volume WallBehind(Vector2 from, Vector2 to)
    {
        var along = Quaternion.Facing((to - from).AtHeight(0));
        // The shift of 9.9 to the left leaves the inner face 0.1 inside the fence line. The extra
        // length makes neighbouring walls overlap at the corners.
        var centre = ((from + to) / 2).AtHeight(0) - along * Vector3.Right * (WallThickness / 2 - 0.1f);
        return Volume.Box(centre, new(WallThickness, WallHeight, Vector2.Distance(from, to) + 2 * WallThickness), along);
    }

    private static Mesh Stretch((Vector3 From, Vector3 To)[] bays)
    {
        var mesh = new MeshBuilder();
        foreach (var (from, to) in bays)
        {
            float chance = Noise.Hash((int)from.X, (int)from.Z);
            mesh.Color = Color.White * (0.75f + 0.25f * chance);
            // Each bay sets only the post at its start; the next bay brings the other.
            Add(from + Vector3.Down * 0.4f, from + new Vector3(chance * 0.08f, 1.5f, 0), 0.1f);
            Add(from + Vector3.Up * (1.15f + chance * 0.12f), to + Vector3.Up * 1.2f, 0.06f);
            Add(from + Vector3.Up * 0.6f, to + Vector3.Up * (0.55f + chance * 0.12f), 0.06f);
        }
        return mesh.Build();

        void Add(Vector3 from, Vector3 to, float radius)
        {
            // Timber has unit length and radius, so the scale is the beam's real size.
            using (mesh.At(from, Quaternion.Facing(to - from), new(radius, radius, from.DistanceTo(to))))
                mesh.Add(Timber);
        }
    }
}
