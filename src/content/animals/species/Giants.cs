/*
 * Describes the elephant and the rhinoceros as data, each with a Features callback that turns a
 * plain body into the animal when it is called with one. The rhinoceros is a copy of the elephant,
 * but it replaces the callback whole, so trunk, tusks and ear plates stay with the elephant. Both
 * end by giving the coat a leathery look, with colours of their own, and then add the last dark
 * marks.
 */
using static Tallgrass.Content.Figure;

namespace Tallgrass.Content;

/// <summary>The elephant and the rhinoceros.</summary>
public static class Giants
{
    /// <summary>
    /// Read by the rhinoceros during initialisation, so it must stay above it. NosePad, Nostril and
    /// Gape are switched off, since the callback hangs the trunk over the front of the face.
    /// </summary>
    public static Quadruped Elephant { get; } = new()
    {
        Size = 3.2f, Fur = 0x7d766e, Back = 0x918678, Belly = 0x68625e,
        Length = 0.6f, Width = 0.84f, Trunk = [(1, 0.43f), (0.965f, 0.37f), (0.98f, 0.39f), (0.94f, 0.45f)],
        Poll = (0.42f, 0.85f), Neck = (0.23f, 0.17f, 0),
        Skull = new(0.43f, 52, 0.42f, 0.27f, 0.17f, -0.04f)
        { Width = 0.9f, NosePad = 0, Nostril = null, Gape = 0, Eye = 0.03f, Gaze = new(1, 0.42f, 0.3f) },
        Ears = new(new(0.1f, 0, -0.1f), new(0.5f, 0x7a736e, 0x5c5450)) { Seat = new(1, 0.1f, -0.15f) },
        Legs = new(Foot.Pillar, 0.102f, 0.08f, 0.36f, 0.36f, 0.04f) { Toes = 0xc9bda6 },
        Tail = [Ball(0, 0, 0.028f), Ball(-0.085f, -0.1f, 0.016f), Ball(-0.1f, -0.36f, 0.011f), Ball(-0.1f, -0.45f, 0.018f)],
        Sprint = Gait.Amble,
        Features = body =>
        {
            var head = body.Head;
            // The trunk, from its root down: the height falls from -0.14 to -1.7 and the radius
            // from 0.24 to 0.068. The last point swings forward again, from 0.48 to 0.58, which
            // curls the tip.
            body.AddProboscis(head.Path(
                (0, -0.14f, 0.26f, 0.24f), (0, -0.56f, 0.47f, 0.165f), (0, -1, 0.53f, 0.12f),
                (0, -1.42f, 0.48f, 0.09f), (0, -1.7f, 0.58f, 0.068f)));
            // The fleshy socket of the tusk. The tusk starts about 0.022 from the socket's end,
            // and 0.022 plus its radius of 0.058 comes to the socket's 0.08, so its root is just
            // hidden. Move one and the other must go with it.
            head.Flesh(0.06f, head.Path((0.15f, -0.25f, 0.2f, 0.11f), (0.19f, -0.5f, 0.34f, 0.08f)));
            head.Horn(0xd9caa6, 0xfaf3e2, head.Path(
                (0.19f, -0.48f, 0.33f, 0.058f), (0.25f, -0.76f, 0.56f, 0.054f),
                (0.27f, -0.85f, 0.9f, 0.04f), (0.22f, -0.72f, 1.2f, 0.008f)));
            // The outline of the ear flap, which ends on the point it began with so that the edge
            // closes. Change the first point and the last together.
            var ear = head.Path(
                (0.3f, 0.22f, 0, 0.03f), (0.55f, 0.42f, -0.14f, 0.03f), (0.92f, 0.33f, -0.5f, 0.02f),
                (1.04f, -0.06f, -0.64f, 0.015f), (0.86f, -0.44f, -0.5f, 0.015f), (0.66f, -0.66f, -0.28f, 0.015f),
                (0.5f, -0.9f, -0.08f, 0.015f), (0.34f, -0.36f, 0, 0.03f), (0.3f, 0.22f, 0, 0.03f));
            // The plate is attached to a bone found by name, so the flap moves with the ear bone.
            body.Figure.Trim(Trimming.Plate(body.Figure.Find("RightEar"), 0x69615c, 0x857c74, ear, new(-0.012f, 0, -0.018f)));
            Markings.Leather(body.Coat, 0x4a4542, 0x9a8570);
            body.Coat.Tint(0x2b2725, 0.02f, body.Tail[3] with { Radius = 0.05f });
        },
    };

    /// <summary>
    /// Skull is built anew, so the elephant's missing nostrils do not carry over. Sprint is a
    /// changed copy of the hoofed gallop, which leaves the shared gait alone and replaces the
    /// elephant's amble.
    /// </summary>
    public static Quadruped Rhinoceros { get; } = Elephant with
    {
        Size = 1.75f,
        Fur = 0x847e75,
        Back = 0x9d968b,
        Belly = 0x6e6964,
        Length = 0.88f,
        Width = 0.86f,
        Trunk = [(1, 0.31f), (0.93f, 0.26f), (0.95f, 0.3f), (0.98f, 0.39f)],
        Poll = (0.56f, 0.68f),
        Neck = (0.29f, 0.19f, 0.02f),
        Skull = new(0.6f, 32, 0.26f, 0.195f, 0.16f, 0.05f)
        { Width = 0.88f, NosePad = 0, Gape = 0.25f, Eye = 0.026f, Gaze = new(1, 0.02f, 0.85f) },
        Ears = new(new(0.15f, 0.32f, -0.06f), new(0.3f, 0x827c75, 0x6b605c) { Roundness = 0.4f, Hollow = 1 })
        { Seat = new(0.5f, 0.9f, -0.15f) },
        Legs = new(Foot.Pillar, 0.118f, 0.082f, 0.42f, 0.45f, 0.07f) { Toes = 0x57514b },
        Tail = [Ball(0, 0, 0.03f), Ball(-0.1f, -0.08f, 0.018f), Ball(-0.12f, -0.28f, 0.014f), Ball(-0.12f, -0.36f, 0.022f)],
        Sprint = Gait.HoofedGallop with { Vigour = 0.5f, Duty = 0.3f },
        Features = body =>
        {
            var head = body.Head;
            // Two neck bones carry the thick folds behind the head, so the hump and the throat
            // bend with different parts of the neck.
            body.Figure.Flesh(body.Neck[0].Bone, 0.08f, Ball(0.66f, 0.9f, 0.125f, 0, 0.8f));
            body.Figure.Flesh(body.Neck[1].Bone, 0.012f, Ball(0.76f, 0.66f, 0.245f, 0, 0.85f));
            // The front horn rises from 0.02 to 0.78 as its radius falls from 0.125 to 0.008. The
            // one behind it stops at 0.43, so it stays a little over half as high.
            head.Horn(0x766c60, 0xbcb09a, [head.Ball(0.56f, 0.02f, 0.125f), head.Ball(0.62f, 0.24f, 0.082f),
                head.Ball(0.62f, 0.5f, 0.046f), head.Ball(0.52f, 0.78f, 0.008f)]);
            head.Horn(0x766c60, 0xa89c88,
                [head.Ball(0.31f, 0.1f, 0.105f), head.Ball(0.32f, 0.26f, 0.06f), head.Ball(0.29f, 0.43f, 0.008f)]);
            Markings.Leather(body.Coat, 0x57524d, 0xa3917a);
            // Creases in the hide: very small radii, 0.006 to 0.012, with a large last argument
            // make thin lines and not patches. These three lie behind the shoulder, and the next
            // three before the hips.
            body.Coat.Wash(0x4d4844, 0.6f, 0.012f, Ball(0.27f, 0.85f, 0.006f, 0, 70), Ball(0.22f, 0.6f, 0.012f, 0, 40),
                Ball(0.32f, 0.36f, 0.008f, 0, 50));
            body.Coat.Wash(0x4d4844, 0.6f, 0.012f, Ball(-0.26f, 0.88f, 0.006f, 0, 70), Ball(-0.19f, 0.62f, 0.012f, 0, 40),
                Ball(-0.26f, 0.38f, 0.008f, 0, 50));
        },
    };
}
