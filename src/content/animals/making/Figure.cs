namespace Tallgrass.Content;

/// <summary>
/// An animal as it is being sculpted: bones, flesh, coat and trimmings. It stands on the origin facing +Z. Whatever is given
/// off the middle is given for the right side, and mirrored.
/// </summary>
public sealed class Figure(Color fur)
{
    public static readonly Vector3 Mirror = new(-1, 1, 1);

    public DistanceField Field { get; } = new();
    public Coat Coat { get; } = new(fur);
    public List<Bone> Bones { get; } = [];
    public List<Trimming> Trimmings { get; } = [];
    public List<FurPatch> Hair { get; } = [];
    public List<HitShape> HitShapes { get; } = [];

    /// <summary>A ball as seen in a side view.</summary>
    public static Knot Ball(float z, float y, float radius, float x = 0, float width = 1) => new(new(x, y, z), radius, width);

    public int AddBone(string name, int parent, Vector3 at, AnimalHit.HitType part = AnimalHit.HitType.BODY)
    {
        int index = Bones.Count;
        Bones.Add(new(at.X == 0 ? name : $"Right{name}", parent, at, part));
        if (at.X != 0)
            Bones.Add(new($"Left{name}", Twin(parent), at * Mirror, part));
        return index;
    }

    public int Find(string bone) => Bones.FindIndex(each => each.Name == bone);

    /// <summary>Adds a smooth limb whose knots name their bones.</summary>
    public void Flesh(float blend, params Knot[] knots) => Sculpt(blend, knots, carves: false);

    public void Flesh(int bone, float blend, params Knot[] knots) =>
        Flesh(blend, [.. knots.Select(knot => knot with { Bone = bone })]);

    public void Carve(float blend, params Knot[] knots) => Sculpt(blend, knots, carves: true);

    public void Trim(Trimming trimming)
    {
        Trimmings.Add(trimming);
        if (MathF.Abs(trimming.Surface(0, 1).At.X + trimming.Surface(0.5f, 1).At.X) > 0.002f)
            Trimmings.Add(trimming.Mirrored(Twin(trimming.Bone)));
    }

    public void Shaggy(int tufts, float length, Vector3 lie, params Knot[] region) =>
        Hair.Add(new(new(0, region), tufts, length, lie));

    public void Hittable(int bone, Vector3 from, Vector3 to, float radius)
    {
        HitShapes.Add(new(bone, from, to, radius));
        if (Twin(bone) != bone)
            HitShapes.Add(new(Twin(bone), from * Mirror, to * Mirror, radius));
    }

    private int Twin(int bone) => Bones[bone].At.X > 0 ? bone + 1 : bone;

    private void Sculpt(float blend, Knot[] knots, bool carves)
    {
        var curve = knots.Length > 2 ? Knot.Curve(knots, 3) : knots;
        Field.Add(new(blend, curve) { Carves = carves });
        if (knots.Any(knot => knot.At.X != 0))
            Field.Add(new(blend, [.. curve.Select(knot => knot with { At = knot.At * Mirror, Bone = Twin(knot.Bone) })])
            { Carves = carves });
    }
}
