/*
 * Describes three dog-like hunters as data, each with a Features callback that paints and furs a
 * body once it is handed one. The fox and the hyena are copies of the wolf, and their skulls and
 * ears are copies of its skull and ears, so a change to the wolf reaches both wherever they do not
 * set a value. The wolf and the fox also share a helper for pale throat, cheeks and bushy tail,
 * which the hyena does without.
 */
using static Tallgrass.Content.Figure;

namespace Tallgrass.Content;

/// <summary>The wolf, the fox and the hyena.</summary>
public static class Dogs
{
    /// <summary>
    /// Comes first because both copies read it, and also its Skull and Ears, while the class is
    /// initialised from top to bottom.
    /// </summary>
    public static Quadruped Wolf { get; } = new()
    {
        Size = 0.85f, Fur = 0x8c8880, Back = 0x403e3d, Belly = 0xddd6c6,
        Length = 0.74f, Width = 0.74f, Trunk = [(1.03f, 0.48f), (0.98f, 0.5f), (0.95f, 0.57f), (0.95f, 0.57f)],
        Poll = (0.46f, 1), Neck = (0.25f, 0.165f, 0),
        Skull = new(0.48f, 12, 0.29f, 0.168f, 0.115f, 0.07f)
        { Width = 1.02f, Opens = 26, NosePad = 0.9f, Gaze = new(0.62f, 0.3f, 0.75f), Iris = 0xd9a435, Eye = 0.04f },
        Ears = new(new(0.13f, 0.29f, 0.02f), new(0.42f, 0x5c4c3c, 0xc9b89c))
        { Seat = new(0.62f, 0.8f, -0.1f), Facing = new(0.4f, 0, 1) },
        Legs = new(Foot.Paw, 0.078f, 0.04f, 0.3f, 0.42f, 0.16f),
        Tail = [Ball(0, 0, 0.04f), Ball(-0.14f, -0.1f, 0.055f), Ball(-0.24f, -0.3f, 0.062f), Ball(-0.28f, -0.5f, 0.022f)],
        Sprint = Gait.PawedGallop, Manner = Manner.Hunter,
        Features = body =>
        {
            body.Coat.Roughness = 0.2f;
            body.Socks(0xc9b590, 0.48f, 0.15f);
            body.Coat.Wash(0x2e2a27, 0.8f, 0.09f, Ball(-0.3f, 0.98f, 0.1f, 0, 1.6f), Ball(0.22f, 0.98f, 0.17f, 0, 1.4f));
            body.Coat.Wash(0xd2c8b2, 0.4f, 0.07f, Ball(0.42f, 1, 0.03f, 0, 7), Ball(0.5f, 0.72f, 0.04f, 0, 6));
            // Darkens the tip: index 3 is the last of the four tail knots, copied with a wider
            // radius so that the colour takes in the fur around it.
            body.Coat.Tint(0x2e2c2b, 0.05f, body.Tail[3] with { Radius = 0.1f });
            AddBibAndRuff(body, 0xe6e0d2);
            body.Head.Tint(0x8c7657, 0.04f, body.Head.Ball(0.3f, 0.1f, 0.07f), body.Head.Ball(0.58f, 0.01f, 0.05f));
            body.Figure.Shaggy(560, 0.095f, new(0, -1.5f, -2.4f), body.Neck[1] with { Radius = 0.25f }, Ball(0.3f, 0.8f, 0.3f),
                Ball(-0.3f, 0.9f, 0.12f));
        },
    };

    /// <summary>
    /// Copying the skull and ears piece by piece keeps the wolf's amber Iris, its Gaze and the seat
    /// of its ears. Ears may be null by its type, hence the mark after it, and a wolf without ears
    /// would make this initialiser fail.
    /// </summary>
    public static Quadruped Fox { get; } = Wolf with
    {
        Size = 0.44f,
        Fur = 0xc97636,
        Back = 0x9c4f28,
        Belly = 0xf2eadc,
        Length = 0.84f,
        Width = 0.74f,
        Trunk = [(0.98f, 0.52f), (0.96f, 0.52f), (0.97f, 0.6f), (0.98f, 0.61f)],
        Poll = (0.44f, 1.12f),
        Neck = (0.2f, 0.135f, 0),
        Skull = Wolf.Skull with
        {
            Length = 0.55f,
            Cranium = 0.28f,
            Muzzle = 0.128f,
            Nose = 0.068f,
            Drop = 0.09f,
            NosePad = 1.1f,
            Width = 1.05f
        },
        Ears = Wolf.Ears! with { Reach = new(0.19f, 0.43f, 0), Shape = new(0.33f, 0x33231c, 0xf0e2cf) },
        Legs = new(Foot.Paw, 0.066f, 0.033f, 0.32f, 0.45f, 0.18f),
        Tail = [Ball(0, -0.02f, 0.05f), Ball(-0.26f, -0.14f, 0.1f), Ball(-0.6f, -0.28f, 0.125f), Ball(-0.95f, -0.3f, 0.03f)],
        Features = body =>
        {
            body.Coat.Roughness = 0.15f;
            body.Socks(0x2b201b, 0.36f, 0.1f);
            // The pale tip has a radius of 0.24 against the 0.03 of the last tail knot, so that it
            // covers the end of the thick brush.
            body.Coat.Tint(0xf7f1e6, 0.035f, body.Tail[3] with { Radius = 0.24f });
            AddBibAndRuff(body, 0xf7f1e6);
        },
    };

    public static Quadruped Hyena { get; } = Wolf with
    {
        Size = 0.88f,
        Fur = 0xad966e,
        Back = 0x94774a,
        Belly = 0xc7b48c,
        Length = 0.68f,
        Width = 0.74f,
        Trunk = [(1.02f, 0.5f), (0.94f, 0.48f), (0.85f, 0.51f), (0.8f, 0.49f)],
        Poll = (0.52f, 1.02f),
        Neck = (0.215f, 0.125f, 0.02f),
        Skull = Wolf.Skull with { Length = 0.44f, Pitch = 18, Cranium = 0.31f, Muzzle = 0.185f, Nose = 0.13f, Iris = 0x3a2412 },
        Ears = Wolf.Ears! with { Reach = new(0.2f, 0.33f, -0.04f), Shape = new(0.4f, 0x6b5538, 0x8c7658) { Roundness = 0.85f } },
        Legs = new(Foot.Paw, 0.072f, 0.036f, 0.36f, 0.45f, 0.13f) { Hind = 0.92f },
        Tail = [Ball(0, 0, 0.028f), Ball(-0.09f, -0.07f, 0.028f), Ball(-0.14f, -0.2f, 0.042f), Ball(-0.15f, -0.32f, 0.018f)],
        Features = body =>
        {
            body.Coat.IsPatterned = true;
            // Grain makes the spots uneven: it shifts the last argument of Spots, so a grain of
            // 0.5 gives 0.27 + 0.03 = 0.3. The Smooth factor changes their strength along Z
            // between 0.45 and 0.75, and 0.9 keeps them just short of full colour.
            body.Coat.Pattern(0x3d2d1f, point =>
                Markings.Spots(point.At, 0.11f, 0.27f + point.Grain * 0.06f) * Maths.Smooth(0.75f, 0.45f, point.At.Z) * 0.9f);
            body.Socks(0x4d3c2b, 0.16f, 0.12f);
            body.Head.Tint(0x2b221c, 0.1f, body.Head.Ball(0.55f, -0.1f, 0.26f));
            body.Coat.Tint(0x241c17, 0.04f, body.Tail[2] with { Radius = 0.08f }, body.Tail[3] with { Radius = 0.06f });
            // One list serves both the dark tint and the hair, so the colour stays under the crest
            // when a knot is moved. The first neck knot is left out, as the two balls before it
            // cover the back.
            Knot[] crest = [Ball(0, 0.93f, 0.04f), Ball(0.3f, 1.02f, 0.05f), .. body.AlongNeck(1, 0.05f)[1..]];
            body.Coat.Tint(0x6b4f2e, 0.03f, crest);
            body.Figure.Shaggy(200, 0.075f, new(0, 0.4f, -0.3f), crest);
        },
    };

    /// <summary>
    /// Needs a body with at least four tail knots, since it reads Tail[3].
    /// </summary>
    private static void AddBibAndRuff(QuadrupedBody body, uint white)
    {
        var head = body.Head;
        head.Flesh(0.08f, head.Ball(0.02f, -0.12f, 0.15f, 0.14f), head.Ball(-0.12f, -0.15f, 0.07f, 0.3f));
        body.Coat.Tint(white, 0.04f, body.AlongNeck(-0.95f, 0.115f));
        head.Tint(white, 0.03f, head.Ball(-0.02f, -0.25f, 0.18f, 0, 2.4f), head.Ball(0.62f, -0.17f, 0.075f, 0, 2));
        body.Figure.Shaggy(50, 0.06f, new(0, -0.6f, -1.5f), head.Ball(-0.1f, -0.15f, 0.14f, 0.28f));
        // Hair on the tail points from its root to its tip. Normalized takes the tail's length
        // out, so the 2.8 alone sets the pull for the wolf's short tail and the fox's long one.
        // The root knot gets no hair of its own, and the others are widened by 0.025 in copies.
        body.Figure.Shaggy(220, 0.1f, (body.Tail[3].At - body.Tail[0].At).Normalized * 2.8f,
            [.. body.Tail[1..].Select(knot => knot with { Radius = knot.Radius + 0.025f })]);
    }
}
