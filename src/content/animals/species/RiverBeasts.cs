/*
 * Defines two river animals and the armour of one of them. The hippopotamus is a copy of the
 * elephant with its own numbers and Features, and gets its creased hide from Markings.Leather. The
 * crocodile is built afresh: its Features shapes the head, lays two patterns on the coat, calls
 * AddScutes for the back and then sets the teeth. Teeth and plates are both spikes rooted where a
 * line leaves the body's field, so the flesh is added before them.
 */
using static Tallgrass.Content.Figure;

namespace Tallgrass.Content;

/// <summary>The hippopotamus and the crocodile.</summary>
public static class RiverBeasts
{
    private const uint Tooth = 0xf2ead2;

    public static Quadruped Hippopotamus { get; } = Giants.Elephant with
    {
        Size = 1.5f,
        Fur = 0x7d706e,
        Back = 0x56545a,
        Belly = 0xc29488,
        Length = 1,
        Width = 0.95f,
        Trunk = [(0.98f, 0.25f), (0.99f, 0.17f), (1, 0.2f), (0.99f, 0.29f)],
        Poll = (0.6f, 0.7f),
        Neck = (0.33f, 0.25f, 0),
        Skull = new(0.8f, 14, 0.27f, 0.19f, 0.205f, 0.07f)
        {
            Width = 1, NoseWidth = 1.25f, NosePad = 0,
            Nostril = new(0.35f, 1, 0.4f), Opens = 42, Jaw = 1.35f, Fangs = 0.75f, Eye = 0.03f, Gaze = new(0.7f, 0.9f, 0.2f)
        },
        Ears = new(new(0.07f, 0.14f, -0.03f), new(0.42f, 0x5f5860, 0xc29488) { Roundness = 0.9f })
        { Seat = new(0.6f, 0.9f, -0.25f) },
        Legs = new(Foot.Pillar, 0.13f, 0.1f, 0.42f, 0.42f, 0.05f) { Toes = 0x4a4244 },
        Tail = [Ball(0, -0.04f, 0.045f), Ball(-0.12f, -0.13f, 0.03f), Ball(-0.15f, -0.3f, 0.016f)],
        Manner = Manner.Hunter,
        Features = body =>
        {
            var head = body.Head;
            head.Flesh(0.04f, head.ByEye(-0.01f, -0.005f, 0.055f, -0.015f));
            head.Flesh(0.05f, head.Ball(0.6f, 0.1f, 0.05f, 0.09f));
            head.Flesh(0.05f, head.Ball(0.54f, -0.07f, 0.12f, 0.14f));
            body.Figure.Flesh(body.Neck[1].Bone, 0.012f, Ball(0.9f, 0.64f, 0.3f));
            // Leather sets the coat's roughness as well as its two patterns, so a different
            // roughness would have to be set after this call.
            Markings.Leather(body.Coat, 0x5a4c4e, 0x6b6058);
            body.Coat.Wash(0xc29488, 0.85f, 0.1f, head.Ball(-0.1f, -0.26f, 0.2f, 0, 1.6f), head.Ball(0.55f, -0.28f, 0.14f, 0, 2));
            head.Tint(0xb98a80, 0.035f, head.ByEye(0, 0, 0.06f));
        },
    };

    public static Quadruped Crocodile { get; } = new()
    {
        Size = 1, Fur = 0x636a3c, Back = 0x434b2e, Belly = 0xcfc592,
        Length = 1.15f, Width = 1.4f, Trunk = [(0.5f, 0.13f), (0.54f, 0.08f), (0.53f, 0.1f), (0.49f, 0.14f)],
        Poll = (0.52f, 0.35f), Neck = (0.19f, 0.16f, 0),
        Skull = new(0.86f, 2, 0.15f, 0.085f, 0.058f, 0.035f)
        {
            Width = 1.45f, NoseWidth = 1.7f, NosePad = 0,
            Nostril = new(0.2f, 1, 0.3f), Opens = 24, Fangs = 0.9f, Eye = 0.028f, Iris = 0xd6bc3c, Gaze = new(0.75f, 1, 0)
        },
        Ears = null,
        Legs = new(Foot.Sole, 0.075f, 0.05f, 0.25f, 0.25f, 0.06f) { Sprawl = 0.19f, Hind = 1.15f, Toes = 0x2e2c20 },
        Tail = [Ball(0.05f, -0.1f, 0.17f, 0, 1.2f), Ball(-0.55f, -0.17f, 0.135f, 0, 0.95f), Ball(-1.15f, -0.26f, 0.09f, 0, 0.65f),
            Ball(-1.8f, -0.35f, 0.025f, 0, 0.7f)],
        Sprint = Gait.Trot with { Vigour = 0.15f }, Manner = Manner.Crawler,
        Features = body =>
        {
            var head = body.Head;
            head.Flesh(0.03f, head.ByEye(0, 0, 0.04f, -0.015f));
            head.Flesh(0.03f, head.Ball(0.79f, 0, 0.04f, 0, 1.3f));
            body.Coat.IsPatterned = true;
            body.Coat.Pattern(0x2b3020, point => Markings.Stripes(point.At.Z * 2.6f + point.Grain * 0.15f, 0.35f) * 0.5f
                * Maths.Smooth(-0.3f, 0.2f, point.Normal.Y));
            // Max joins the two sets of lines, not a sum, so a crossing is no darker than a line
            // and the paint stays within 0.45. Ahead of Z 1 the rings come 26 to the unit instead
            // of 14.
            body.Coat.Pattern(0x23271a, point => 0.45f * MathF.Max(
                Markings.Stripes(point.At.Z * (point.At.Z > 1 ? 26 : 14) + point.Grain * 0.08f, 0.14f),
                    Markings.Stripes((point.At.X - point.At.Y) * 15, 0.14f)));
            AddScutes(body);
            // Gives ten teeth, from 0.3 to 0.795.
            for (float ahead = 0.3f; ahead < 0.84f; ahead += 0.055f)
            {
                // The ball has no radius and serves as a point inside the head. Going right from
                // it to the edge of the field finds the gum, so the teeth follow the width of the
                // jaw.
                var gum = body.Figure.Field.Exit(head.Ball(ahead, -0.066f, 0).At, Vector3.Right);
                body.Figure.Trim(Trimming.Spike(head.Bone, Tooth, new(gum, 0.011f), new(0.006f, -0.042f, 0)));
            }
        },
    };

    /// <summary>Rows of keeled plates down the back, which rise to a crest on the tail.</summary>
    private static void AddScutes(QuadrupedBody body)
    {
        // Has to run from front to back, as the search below relies on it. Tail[0] is left out,
        // and the added knot halfway between rump and chest belongs to bone 0.
        Knot[] spine = [body.Neck[1], body.Chest, body.Rump with { Bone = 0, At = body.Rump.At.Blend(body.Chest.At, 0.5f) },
            body.Rump, .. body.Tail[1..]];
        for (float z = 0.9f; z > -2.4f; z -= 0.115f)
        {
            // FindIndex gives 0 for a row ahead of the first knot and -1 when no knot lies behind
            // the row. Max turns both into 1, so that next - 1 is a valid index.
            int next = Math.Max(Array.FindIndex(spine, knot => knot.At.Z < z), 1);
            Vector3 ahead = spine[next - 1].At, behind = spine[next].At;
            var middle = ahead.Blend(behind, Maths.Progress(ahead.Z, behind.Z, z));
            // On the tail a plate belongs to the last knot still ahead of it, so it swings with
            // that part. Last can't fail here, since the test has shown that Tail[0] is ahead.
            // Elsewhere the nearest spine knot decides.
            int bone = z < body.Tail[0].At.Z ? body.Tail.Last(knot => knot.At.Z > z).Bone
                : spine.MinBy(knot => MathF.Abs(knot.At.Z - z)).Bone;
            // Two plates a row on the back, one behind -0.8, and a single crest on the midline
            // behind -1.6.
            foreach (float side in (float[])(z < -1.6f ? [0] : z < -0.8f ? [0.45f] : [0.22f, 0.75f]))
            {
                // The side value leans the line away from upright: 0.75 is about 37 degrees, and 0
                // goes straight up.
                var root = body.Figure.Field.Exit(middle, new(side, 1, 0));
                var keel = new Vector3(side * 0.02f, z < -0.8f ? 0.095f : 0.06f, -0.025f);
                // The root is sunk by 0.02 so that the plate's base is buried in the hide.
                body.Figure.Trim(Trimming.Spike(bone, 0x454d2e, new(root - Vector3.Up * 0.02f, 0.05f), keel, levels: 2));
            }
        }
    }
}
