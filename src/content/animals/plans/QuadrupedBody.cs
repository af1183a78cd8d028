/*
 * Turns a quadruped's plan into a sculpted, painted and rigged figure, all within the constructor.
 * Bones and flesh go from the trunk to the neck, head, legs, tail and ears, since each part hangs
 * from a bone made before it. Shade then lays the common colours, the species' Features add to
 * them, and the face follows. The Rig is made last because Features may call AddProboscis, whose
 * bones it must include.
 */
namespace Tallgrass.Content;

/// <summary>Sculpts the figure of a <see cref="Quadruped"/>, and names its places for the species' own features.</summary>
public sealed class QuadrupedBody
{
    private readonly Quadruped plan;

    public QuadrupedBody(Quadruped plan)
    {
        (this.plan, Figure) = (plan, new(Color.Hex(plan.Fur)));
        int body = Figure.AddBone("Body", -1, Section(1, 0, 0).At);
        int hips = Figure.AddBone("Hips", body, Section(2, -0.1f, 0).At),
            chest = Figure.AddBone("Chest", body, Section(1, 0.15f, 0).At);
        (Chest, Rump) = (Section(0, 0.5f, chest), Section(3, -0.5f, hips));
        Knot ribs = Section(1, 0.12f, body), loin = Section(2, -0.25f, body);
        // The loin's ball is put on the hips' bone here, so the back bends between ribs and loin.
        Figure.Flesh(0, Chest with { Width = plan.Width * 0.92f }, ribs, loin with { Bone = hips }, Rump);
        Figure.Hittable(body, Chest.At, Rump.At, (Chest.Radius + ribs.Radius + Rump.Radius) / 3);

        var poll = new Vector3(0, plan.Poll.Height, Chest.At.Z + plan.Poll.Ahead);
        Neck = AddNeck(poll);
        Head = new(Figure, plan.Skull, poll, Neck[1].Bone);
        int fore = plan.Legs.AddFore(Figure, Chest), hind = plan.Legs.AddHind(Figure, Rump, plan.Trunk[1].Bottom);
        // AddChain writes bones into the array it is given. This makes a new one, so the plan's
        // own knots stay as they were.
        Tail = AddChain("Tail", hips, [.. plan.Tail.Select(knot => knot with { At = knot.At + Dock })],
            plan.Tail[0].Radius * 0.8f);
        int? ear = plan.Ears == null ? null : Head.AddEars(plan.Ears);

        Shade(ribs, loin);
        plan.Features?.Invoke(this);
        Face.Add(Figure, Head);
        Rig = new(Figure.Bones, hips, chest, Neck[0].Bone, Neck[1].Bone, Head, ear, fore, hind)
        {
            Tail = BonesOf(Tail), Trunk = BonesOf(Proboscis), Sprint = plan.Sprint, Manner = plan.Manner,
        };
    }

    public Figure Figure { get; }
    public Coat Coat => Figure.Coat;
    public Head Head { get; }
    public Knot Chest { get; }
    public Knot Rump { get; }

    /// <summary>Its base, its middle and its top.</summary>
    public Knot[] Neck { get; }

    public Knot[] Tail { get; }
    public Rig Rig { get; }

    private Knot[] Proboscis { get; set; } = [];

    /// <summary>
    /// About 0.91 of the rump's radius from its middle, so the tail's root is buried in the flesh.
    /// </summary>
    private Vector3 Dock => Rump.At + new Vector3(0, 0.55f, -0.72f) * Rump.Radius;

    /// <summary>Balls that run along the top of the neck, or along the throat at a negative height.</summary>
    /// <param name="height">As a share of the neck's radius.</param>
    public Knot[] AlongNeck(float height, float radius, float width = 1)
    {
        // At right angles to the neck, within the animal's plane of symmetry. For a level neck it
        // points straight up, and for a raised one up and back.
        var up = Vector3.Cross(Neck[2].At - Neck[0].At, Vector3.Right).Normalized;
        return [.. Neck.Select(knot => new Knot(knot.At + up * knot.Radius * height, radius, width, knot.Bone))];
    }

    /// <summary>Colours the legs up to a height.</summary>
    public void Socks(uint rgb, float height, float fade) =>
        Coat.Pattern(rgb, point => Maths.Smooth(height + fade, height - fade, point.At.Y + point.Grain * fade / 2));

    /// <summary>Gives the head a long nose that swings and curls.</summary>
    public void AddProboscis(params Knot[] knots) => Proboscis = AddChain("Trunk", Head.Bone, knots, knots[0].Radius / 2);

    /// <summary>
    /// The last knot shares the bone of the one before it, so it is left out to avoid naming that
    /// bone twice. An empty chain gives no bones.
    /// </summary>
    private static int[] BonesOf(Knot[] chain) => [.. chain.SkipLast(1).Select(knot => knot.Bone)];

    private Knot Section(int index, float along, int bone)
    {
        var (top, bottom) = plan.Trunk[index];
        // A top of 1 and a bottom of 0.5 give a ball of radius 0.25 at height 0.75. Loin and hip
        // are a tenth wider than the shoulder and ribs.
        return new(new(0, (top + bottom) / 2, plan.Length * along), (top - bottom) / 2, plan.Width * (index > 1 ? 1.1f : 1),
            bone);
    }

    private Knot[] AddNeck(Vector3 poll)
    {
        var (thick, thin, arch) = plan.Neck;
        var root = Chest.At + new Vector3(0, 0.15f, 0.45f) * Chest.Radius;
        var top = poll + new Vector3(0, -0.07f, -0.1f) * plan.Skull.Length;
        // Arch lifts the middle at right angles to the line from root to top, not straight up.
        var middle = (root + top) / 2 + Vector3.Cross(top - root, Vector3.Right).Normalized * arch;
        int neck = Figure.AddBone("Neck", Chest.Bone, root), nape = Figure.AddBone("Nape", neck, middle);
        float width = MathF.Min(plan.Width, 1.1f);
        // The nape's bone carries both the middle and the top, so the neck bends at its middle.
        Knot[] knots = [new(root, thick, width * 0.92f, neck), new(middle, Maths.Lerp(thick, thin, 0.66f), width, nape),
            new(top, thin, width + 0.08f, nape)];
        Figure.Flesh(thick * 0.35f, knots);
        // Stops soon after the middle, since the head has a capsule of its own.
        Figure.Hittable(neck, root, middle.Blend(top, 0.3f), knots[1].Radius);
        return knots;
    }

    /// <summary>
    /// Makes a chain in which each bone is the parent of the next, and changes the caller's array.
    /// Four knots give three bones. Callers read the first knot's radius for the blend, so a chain
    /// needs at least one knot.
    /// </summary>
    private Knot[] AddChain(string name, int parent, Knot[] knots, float blend)
    {
        for (int i = 0; i < knots.Length; i++)
        {
            if (i < knots.Length - 1)
                parent = Figure.AddBone($"{name}{i}", parent, knots[i].At);
            knots[i] = knots[i] with { Bone = parent };
        }
        Figure.Flesh(blend, knots);
        return knots;
    }

    /// <summary>Dark along the back and pale beneath, as most animals are.</summary>
    private void Shade(Knot ribs, Knot loin)
    {
        float spine = Rump.At.Y, floor = plan.Trunk[1].Bottom;
        // Both factors must be high: the skin has to face up and also lie near or above the middle
        // of the rump.
        Coat.Pattern(plan.Back, point =>
            Maths.Smooth(-0.15f, 0.85f, point.Normal.Y + point.Grain * 0.3f)
                * Maths.Smooth(spine - 0.1f, spine + 0.05f, point.At.Y));
        // Skin on the right that faces inwards counts as facing down: a normal with X of -0.5 and
        // Y of 0 scores -0.6, which is almost full colour. The balls reach 0.08 below the ribs'
        // underside, so the lower legs keep their own colour.
        Coat.Pattern(plan.Belly,
            point => Maths.Smooth(-0.1f, -0.75f, point.Normal.Y - MathF.Max(-point.Normal.X, 0) * 1.2f + point.Grain * 0.2f),
                0.05f,
            [.. new[] { Rump, loin, ribs, Chest }.Select(knot => knot with { Radius = knot.At.Y - floor + 0.08f })]);
    }
}
