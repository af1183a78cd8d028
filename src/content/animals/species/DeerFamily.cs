/*
 * Describes three deer as data, each with a Features callback that dresses a body when it is given
 * one. The second and third are copies of the first with properties replaced, and since each
 * replaces the callback whole, nothing the first one's callback adds reaches them by itself.
 * Shared looks therefore live in private helpers: two of the animals call those for the rump and
 * muzzle, while the round antlers and the flat palms each serve a single animal.
 */
using static Tallgrass.Content.Figure;

namespace Tallgrass.Content;

/// <summary>The stag, the deer and the moose.</summary>
public static class DeerFamily
{
    private const uint Antler = 0x75604a, Ivory = 0xe6d9bd;

    /// <summary>
    /// Keep this first: the two copies below read it while the class is initialised, and static
    /// initialisers run from top to bottom.
    /// </summary>
    public static Quadruped Stag { get; } = new()
    {
        Size = 1.3f, Fur = 0x8f6442, Back = 0x5a3c2a, Belly = 0xcdb088,
        Length = 0.68f, Width = 0.72f, Trunk = [(1, 0.53f), (0.96f, 0.52f), (0.96f, 0.6f), (0.98f, 0.63f)],
        Poll = (0.39f, 1.27f), Neck = (0.2f, 0.09f, -0.025f),
        Skull = new(0.38f, 18, 0.23f, 0.155f, 0.108f, 0.04f),
        Ears = new(new(0.42f, 0.32f, -0.16f), new(0.23f, 0x6f4a30, 0xd9bc94) { Roundness = 0.2f })
        { Seat = new(0.8f, 0.5f, -0.4f) },
        Legs = new(Foot.Hoof, 0.058f, 0.022f, 0.5f, 0.56f, 0.125f),
        Tail = [Ball(0, 0, 0.03f), Ball(-0.06f, -0.04f, 0.03f), Ball(-0.075f, -0.12f, 0.014f)],
        Features = body =>
        {
            body.Coat.Roughness = 0.14f;
            body.Coat.Wash(0xb8946a, 0.55f, 0.09f, Ball(0.1f, 0.66f, 0.08f, 0, 3), Ball(-0.16f, 0.7f, 0.06f, 0, 3));
            body.Socks(0x523b2b, 0.4f, 0.18f);
            body.Coat.Tint(0x4f3524, 0.07f, body.AlongNeck(-0.3f, 0.12f));
            // Only the first two neck knots carry this long hair. The slice throws if AlongNeck
            // gives fewer than two.
            body.Figure.Shaggy(380, 0.06f, new(0, -2.4f, -0.6f), body.AlongNeck(-0.6f, 0.11f, 1.4f)[..2]);
            AddRumpPatch(body, 0xe2c99c);
            AddMuzzle(body.Head, 0x7d6249);
            AddAntlers(body.Head);
        },
    };

    /// <summary>
    /// The tail table is the stag's. Ears is built anew and not copied, so the stag's Seat is
    /// dropped in favour of the default one.
    /// </summary>
    public static Quadruped Deer { get; } = Stag with
    {
        Size = 0.95f,
        Fur = 0xb98350,
        Back = 0x8c5830,
        Belly = 0xf3e9d6,
        Length = 0.64f,
        Width = 0.68f,
        Trunk = [(0.98f, 0.57f), (0.96f, 0.55f), (0.98f, 0.62f), (1, 0.66f)],
        Poll = (0.34f, 1.24f),
        Neck = (0.16f, 0.074f, -0.025f),
        Skull = new(0.35f, 18, 0.25f, 0.155f, 0.102f, 0.05f) { Eye = 0.06f },
        Ears = new(new(0.42f, 0.48f, -0.12f), new(0.25f, 0x9c6a40, 0xf0dcc6) { Roundness = 0.3f }),
        Legs = new(Foot.Hoof, 0.05f, 0.019f, 0.5f, 0.58f, 0.135f),
        Features = body =>
        {
            body.Socks(0xb08a60, 0.35f, 0.2f);
            // The factor 0.85 caps the spots below full strength, so some of the coat shows
            // through: a Spots value of 1 becomes 0.85. The two balls say where on the body the
            // pattern goes.
            body.Coat.Pattern(0xf6ecd8, point => Markings.Spots(point.At, 0.066f, 0.23f) * 0.85f, 0.03f,
                Ball(-0.3f, 0.9f, 0.15f, 0, 1.5f), Ball(0.24f, 0.88f, 0.16f, 0, 1.5f));
            // Skips the first neck knot, so the pale throat begins at the second.
            body.Coat.Tint(0xf0e4cf, 0.025f, body.AlongNeck(-1.1f, 0.04f)[1..]);
            AddRumpPatch(body, 0xfaf4e8);
            // Copies each tail knot, raised by 0.015 and moved back by 0.018, with one radius of
            // 0.022 for the whole tail. The dark colour so falls on its upper, outer side, and the
            // pale rump patch painted just before stays visible around it.
            body.Coat.Tint(0x3a281c, 0.008f,
                [.. body.Tail.Select(knot => knot with { At = knot.At + new Vector3(0, 0.015f, -0.018f), Radius = 0.022f })]);
            AddMuzzle(body.Head, 0xa8794c);
        },
    };

    /// <summary>
    /// Has its own flesh and colours for the face, so it does not call the muzzle helper. NosePad
    /// is 0 because the callback builds the heavy nose from two balls.
    /// </summary>
    public static Quadruped Moose { get; } = Stag with
    {
        Size = 1.95f,
        Fur = 0x56402f,
        Back = 0x705640,
        Belly = 0x2e2219,
        Length = 0.62f,
        Width = 0.68f,
        Trunk = [(1, 0.52f), (0.94f, 0.52f), (0.91f, 0.57f), (0.91f, 0.61f)],
        Poll = (0.43f, 1),
        Neck = (0.19f, 0.095f, 0),
        Skull = new(0.41f, 28, 0.19f, 0.14f, 0.135f, 0.03f) { NosePad = 0, Eye = 0.034f, NoseWidth = 0.85f },
        Ears = new(new(0.3f, 0.2f, -0.2f), new(0.24f, 0x4a3526, 0x9a8468)) { Seat = new(0.8f, 0.4f, -0.5f) },
        Legs = new(Foot.Hoof, 0.064f, 0.026f, 0.52f, 0.6f, 0.11f),
        Tail = [Ball(0, 0, 0.025f), Ball(-0.04f, -0.03f, 0.022f), Ball(-0.05f, -0.07f, 0.012f)],
        Features = body =>
        {
            var head = body.Head;
            body.Figure.Flesh(body.Chest.Bone, 0.09f, Ball(0.27f, 0.96f, 0.1f, 0, 0.7f));
            head.Flesh(0.08f, head.Ball(0.56f, 0.03f, 0.125f), head.Ball(0.72f, -0.08f, 0.125f));
            // A flap that hangs under the throat: the height falls from -0.2 to -0.6 while the
            // last number, the thickness, shrinks from 0.11 to 0.035.
            head.Flesh(0.08f, head.Path((0, -0.2f, 0, 0.11f), (0, -0.42f, 0, 0.06f), (0, -0.6f, -0.01f, 0.035f)));
            body.Socks(0xa3927c, 0.36f, 0.12f);
            head.Tint(0x35281f, 0.15f, head.Ball(0.7f, 0, 0.2f), head.Ball(0.2f, -0.5f, 0.15f));
            body.Figure.Shaggy(160, 0.05f, new(0, -0.3f, -1.6f), body.AlongNeck(1.1f, 0.07f)[1], Ball(0.2f, 1.04f, 0.09f));
            AddPalms(body);
        },
    };

    /// <summary>
    /// Works on a copy of the rump knot, moved 0.2 back and given a radius of its own, so the patch
    /// follows the rump of either animal and the body's own knot is unchanged.
    /// </summary>
    private static void AddRumpPatch(QuadrupedBody body, uint rgb) =>
        body.Coat.Tint(rgb, 0.025f, body.Rump with { At = body.Rump.At + new Vector3(0, -0.01f, -0.2f), Radius = 0.125f });

    /// <summary>
    /// The caller picks only the colour of the face. The pale chin and eye ring are fixed here and
    /// so are the same for the stag and the deer.
    /// </summary>
    private static void AddMuzzle(Head head, uint face)
    {
        head.Tint(face, 0.12f, head.Ball(0.1f, 0.05f, 0.2f), head.Ball(0.55f, 0, 0.14f));
        head.Tint(0xe9dcc4, 0.03f, head.Ball(0.5f, -0.22f, 0.05f), head.Ball(0.7f, -0.17f, 0.075f, 0, 1.5f));
        head.Tint(0xc9b18c, 0.04f, head.ByEye(0, 0, 0.06f));
    }

    private static void AddAntlers(Head head)
    {
        // The first branch is the main beam, and the others are tines rooted on it or close by.
        // The third and fourth branches start exactly at the beam's second and third points, with
        // 0.042 against its 0.054 and 0.048, so that their roots are hidden inside it. Move a beam
        // point and the tines that start there must move too.
        Knot[][] branches =
        [
            head.Path((0.08f, 0.13f, 0, 0.066f), (0.24f, 0.45f, -0.16f, 0.054f), (0.58f, 0.92f, -0.5f, 0.048f),
                (0.74f, 1.42f, -0.6f, 0.042f), (0.62f, 1.98f, -0.36f, 0.01f)),
            head.Path((0.13f, 0.25f, -0.04f, 0.046f), (0.2f, 0.36f, 0.28f, 0.033f), (0.24f, 0.6f, 0.52f, 0.008f)),
            head.Path((0.24f, 0.45f, -0.16f, 0.042f), (0.38f, 0.58f, 0.1f, 0.03f), (0.44f, 0.82f, 0.28f, 0.008f)),
            head.Path((0.58f, 0.92f, -0.5f, 0.042f), (0.72f, 1.02f, -0.18f, 0.03f), (0.76f, 1.28f, 0.05f, 0.008f)),
            head.Path((0.74f, 1.4f, -0.6f, 0.04f), (0.92f, 1.6f, -0.8f, 0.03f), (0.98f, 1.9f, -0.9f, 0.008f)),
            head.Path((0.73f, 1.47f, -0.58f, 0.038f), (0.78f, 1.58f, -0.3f, 0.028f), (0.76f, 1.8f, -0.06f, 0.008f)),
            head.Path((0.72f, 1.52f, -0.58f, 0.035f), (0.58f, 1.72f, -0.74f, 0.026f), (0.5f, 1.98f, -0.8f, 0.008f)),
        ];
        foreach (var branch in branches)
            head.Horn(Antler, Ivory, branch);
    }

    private static void AddPalms(QuadrupedBody body)
    {
        const uint Palm = 0xa08866, Tip = 0xd6c7a6;
        var head = body.Head;
        head.Horn(Antler, Palm, head.Path(
            (0.08f, 0.14f, 0, 0.055f), (0.26f, 0.19f, 0.01f, 0.05f), (0.5f, 0.24f, -0.02f, 0.04f)));
        // The outline is closed by hand: the last point repeats the first. Change one and the
        // other must follow, or the edge of the palm will not meet.
        var rim = head.Path(
            (0.32f, 0.2f, 0, 0.025f), (0.5f, 0.24f, 0.3f, 0.02f), (0.78f, 0.36f, 0.24f, 0.02f),
            (0.98f, 0.52f, -0.04f, 0.02f), (0.98f, 0.64f, -0.38f, 0.02f), (0.74f, 0.6f, -0.58f, 0.02f),
            (0.48f, 0.36f, -0.3f, 0.02f), (0.32f, 0.2f, 0, 0.025f));
        body.Figure.Trim(Trimming.Plate(head.Bone, 0x765e42, Palm, rim, new(0.012f, -0.025f, 0)));
        // Short blunt tines of uneven length, which point up more than out: a palm, and not a fan.
        float[] lengths = [0.034f, 0.05f, 0.042f, 0.062f, 0.048f, 0.07f, 0.056f, 0.064f, 0.04f];
        // Index pairs each length with its position, so the list sets both the number of tines and
        // their spread. Nine lengths run from 0.17 to 0.17 + 8 * 0.068 = 0.714 along the rim, and
        // a tenth would land at 0.782.
        foreach (var (tine, length) in lengths.Index())
        {
            var edge = Knot.Along(rim, 0.17f + tine * 0.068f).At;
            // The first Normalized makes the upward push of 0.8 weigh the same however far the
            // edge is from the centre point, and the second lets length alone set the reach. An
            // edge that lies straight out to the side, (1, 0, 0), becomes (1, 0.8, 0) and then
            // about (0.78, 0.62, 0), a climb of some 39 degrees.
            var outward = ((edge - rim[0].At.Blend(rim[3].At, 0.3f)).Normalized + Vector3.Up * 0.8f).Normalized * length;
            // The root is sunk 0.8 of the length back inside the rim, so no gap shows where the
            // tine leaves the plate. With a length of 0.05 it starts 0.04 inside, is thickest
            // 0.0075 outside, and ends 0.05 outside plus 0.02 up.
            head.Horn(Palm, Tip,
                [new(edge - outward * 0.8f - Vector3.Up * 0.006f, 0.006f), new(edge + outward * 0.15f, 0.017f),
                    new(edge + outward + Vector3.Up * 0.02f, 0.007f)]);
        }
    }
}
