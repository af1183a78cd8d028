/*
 * Describes two big cats as data: body proportions, colours, gait and a Features callback. The
 * data is built once, when the class is initialised, while a callback runs only when it is handed
 * a body, on which it adds flesh, paint and hair. The second cat is a copy of the first with some
 * properties replaced, so an edit to a property it leaves alone changes both. The private helpers
 * hold the face markings that the callbacks call.
 */
using static Tallgrass.Content.Figure;

namespace Tallgrass.Content;

/// <summary>The lion and the cheetah.</summary>
public static class Cats
{
    private const uint Cream = 0xf0e4cb, Ink = 0x1f1813;

    /// <summary>
    /// Must stay above the cheetah, whose initialiser reads it. Static initialisers run in textual
    /// order, so with the two swapped the copy would start from a value not yet set.
    /// </summary>
    public static Quadruped Lion { get; } = new()
    {
        Size = 1.15f, Fur = 0xc49e66, Back = 0xa07a46, Belly = 0xe6d2a8,
        Length = 0.9f, Width = 0.72f, Trunk = [(1, 0.47f), (0.94f, 0.47f), (0.94f, 0.53f), (0.95f, 0.55f)],
        Poll = (0.47f, 1.03f), Neck = (0.23f, 0.15f, 0),
        Skull = new(0.47f, 14, 0.32f, 0.215f, 0.17f, 0.075f)
        {
            Width = 1, NoseWidth = 1.08f, Opens = 30, NosePad = 0.72f, NoseColor = 0x2e1c17, Gaze = new(0.56f, 0.36f, 0.8f),
            Iris = 0xd9a030, Eye = 0.042f,
        },
        Ears = new(new(0.17f, 0.22f, 0.03f), new(0.46f, 0xa87c42, 0x8a6438) { Roundness = 1 })
        { Seat = new(0.75f, 0.75f, 0.1f), Facing = new(0.3f, 0, 1) },
        Legs = new(Foot.Paw, 0.098f, 0.054f, 0.27f, 0.42f, 0.16f) { Hind = 0.9f },
        Tail = [Ball(0, 0.02f, 0.034f), Ball(-0.17f, -0.16f, 0.024f), Ball(-0.32f, -0.48f, 0.02f), Ball(-0.56f, -0.5f, 0.024f)],
        Sprint = Gait.PawedGallop, Manner = Manner.Hunter,
        Features = body =>
        {
            var head = body.Head;
            // The second and third balls are placed in body coordinates and then tied to a neck
            // and a chest bone, so that the mane is shared out between head, neck and chest.
            Knot[] mane = [head.Ball(-0.34f, -0.04f, 0.53f), Ball(0.6f, 0.86f, 0.28f, 0, 0.88f) with { Bone = body.Neck[0].Bone },
                Ball(0.6f, 0.62f, 0.16f) with { Bone = body.Chest.Bone }];
            body.Figure.Flesh(0.04f, mane);
            // Seen from ahead the mane spreads widest at the cheeks, and hangs to a point on the chest.
            Knot[] ruffs = [head.Ball(-0.1f, -0.3f, 0.26f, 0.3f), head.Ball(-0.1f, -0.62f, 0.2f, 0.16f)];
            body.Figure.Flesh(0.06f, ruffs);
            // Copies the five mane and ruff knots with 0.035 more radius, so that paint and hair
            // reach a little past the flesh they cover. The flesh knots themselves stay as they
            // were.
            Knot[] hair = [.. mane.Concat(ruffs).Select(knot => knot with { Radius = knot.Radius + 0.035f })];
            body.Coat.Tint(0x4d301b, 0.03f, hair);
            head.Tint(0x9c632a, 0.2f, head.Ball(0, 0, 0.58f));
            head.Tint(0x5a3519, 0.06f, head.Ball(0.24f, -0.1f, 0.5f));
            head.Tint(0xb48852, 0.04f, head.Ball(0.3f, -0.05f, 0.36f));
            head.Tint(0x9c7442, 0.06f, head.Ball(0.25f, 0.27f, 0.03f), head.Ball(0.56f, 0.11f, 0.06f));
            head.Tint(0x94643a, 0.05f, head.Ball(0.3f, 0.17f, 0.07f), head.Ball(0.46f, 0.07f, 0.06f));
            // Index 0 is the big ball on the head, since the mane comes first in the list. It
            // alone is moved 0.025 against Forward, so a reordered mane would shift the wrong
            // knot.
            body.Figure.Shaggy(900, 0.12f, new(0, -1.1f, -1.1f),
                [hair[0] with { At = hair[0].At - Vector3.Forward * 0.025f }, .. hair[1..]]);
            AddWhiskerPads(head);
            AddScowl(head);
            body.Coat.Tint(0x35231a, 0.015f, body.Tail[3] with { Radius = 0.07f });
            body.Figure.Shaggy(50, 0.08f, new(0, 0, -1.6f), body.Tail[3] with { Radius = 0.06f });
        },
    };

    /// <summary>
    /// Sprint and Manner come from the lion. Legs is built anew, so the lion's Hind of 0.9 does not
    /// carry over, and Features is replaced whole, which leaves out the mane and the scowl.
    /// </summary>
    public static Quadruped Cheetah { get; } = Lion with
    {
        Size = 0.85f,
        Fur = 0xd9b474,
        Back = 0xcf9d4c,
        Belly = Cream,
        Length = 0.88f,
        Width = 0.62f,
        Trunk = [(1, 0.56f), (0.945f, 0.57f), (0.96f, 0.73f), (0.975f, 0.69f)],
        Poll = (0.42f, 1.07f),
        Neck = (0.15f, 0.082f, -0.01f),
        Skull = Lion.Skull with
        {
            Length = 0.32f,
            Cranium = 0.35f,
            Muzzle = 0.21f,
            Nose = 0.15f,
            Drop = 0.1f,
            NoseColor = Ink,
            Eye = 0.06f,
        },
        Ears = Lion.Ears! with { Seat = new(0.9f, 0.65f, -0.2f), Shape = new(0.48f, 0x5c4326, 0xd9bf8c) { Roundness = 0.9f } },
        Legs = new(Foot.Paw, 0.062f, 0.03f, 0.28f, 0.44f, 0.18f),
        Tail = [Ball(0, 0.02f, 0.032f), Ball(-0.2f, -0.2f, 0.026f), Ball(-0.42f, -0.48f, 0.028f), Ball(-0.72f, -0.44f, 0.032f)],
        Features = body =>
        {
            var head = body.Head;
            body.Coat.IsPatterned = true;
            body.Coat.Roughness = 0.05f;
            body.Coat.Tint(Cream, 0.04f, body.AlongNeck(-1, 0.06f));
            // The arms are tried in order, so the second covers Z from -0.98 up to, but not
            // including, 0.76. A point at Z = -1 gets stripes, at 0.5 the larger spots, and at 0.9
            // the smaller ones, scaled by the Smooth factor.
            body.Coat.Pattern(Ink, point => point.At.Z switch
            {
                < -0.98f => Markings.Stripes(point.At.Z * 13, 0.45f),
                < 0.76f => Markings.Spots(point.At, 0.062f, 0.29f),
                _ => Markings.Spots(point.At, 0.034f, 0.24f) * Maths.Smooth(0.92f, 0.88f, point.At.Z),
            });
            AddWhiskerPads(head);
            // The dark line starts from the eye with ByEye and goes on with plain head balls. If a
            // skull change moves the eye, the later balls must be moved by hand to meet it.
            head.Tint(Ink, 0.012f, head.ByEye(0.04f, -0.01f, 0.026f, -0.04f), head.Ball(0.42f, -0.02f, 0.026f, 0.165f),
                head.Ball(0.4f, -0.17f, 0.028f, 0.19f));
        },
    };

    /// <summary>
    /// A heavy brow over dark-rimmed eyes, with dark lines from their corners down beside the nose, which give a face seen
    /// from ahead its frown.
    /// </summary>
    private static void AddScowl(Head head)
    {
        head.Flesh(0.03f, head.ByEye(-0.03f, 0.075f, 0.05f, -0.03f), head.ByEye(-0.05f, 0.06f, 0.045f, 0.05f));
        head.Tint(0x6e4a2a, 0.02f, head.ByEye(-0.02f, 0.08f, 0.06f, -0.01f));
        head.Tint(Ink, 0.008f, head.ByEye(0, 0, 0.05f));
        head.Tint(Ink, 0.012f,
            head.ByEye(0.03f, -0.03f, 0.03f, -0.05f), head.Ball(0.44f, 0, 0.035f, 0.13f),
            head.Ball(0.52f, -0.07f, 0.035f, 0.15f));
    }

    /// <summary>
    /// Both cats call this before they draw their dark eye lines, since the last cream patch lies
    /// close under the eye, where those lines begin.
    /// </summary>
    private static void AddWhiskerPads(Head head)
    {
        head.Flesh(0.03f, head.Ball(0.53f, -0.135f, 0.1f, 0.09f));
        head.Tint(Cream, 0.04f, head.Ball(0.56f, -0.26f, 0.18f, 0, 1.4f));
        head.Tint(Cream, 0.025f, head.ByEye(0.01f, -0.04f, 0.055f));
    }
}
