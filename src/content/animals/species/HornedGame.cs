/*
 * Describes three horned animals as data: proportions and colours, then a Features function that
 * works on the finished body. Each is a copy of a DeerFamily animal, so a member that is not
 * listed keeps the value it has there. Features takes the head from the body it is given, tints
 * the coat, and sets the horns as paths of knots that thin toward the tip. The gazelle and the
 * buffalo also read tail or neck knots back from the body.
 */
using static Tallgrass.Content.Figure;

namespace Tallgrass.Content;

/// <summary>The goat, the gazelle and the buffalo.</summary>
public static class HornedGame
{
    /// <summary>
    /// Features replaces the stag's function outright and doesn't add to it, so all that the goat's
    /// body needs has to be done below.
    /// </summary>
    public static Quadruped Goat { get; } = DeerFamily.Stag with
    {
        Size = 0.88f,
        Fur = 0xd9d0bc,
        Back = 0xb5a588,
        Belly = 0xece6d8,
        Length = 0.66f,
        Width = 0.76f,
        Trunk = [(1, 0.5f), (0.97f, 0.47f), (0.97f, 0.54f), (0.98f, 0.62f)],
        Poll = (0.37f, 1.15f),
        Neck = (0.19f, 0.09f, 0),
        Skull = new(0.4f, 32, 0.25f, 0.165f, 0.11f, 0.04f) { Iris = 0xc79a3a, NosePad = 0.55f, NoseColor = 0x4a3a36 },
        Ears = new(new(0.42f, 0.06f, -0.1f), new(0.22f, 0xb5a588, 0xd9b8a8)) { Seat = new(1, 0.35f, -0.4f) },
        Legs = new(Foot.Hoof, 0.062f, 0.027f, 0.48f, 0.54f, 0.11f),
        Tail = [Ball(0, 0.02f, 0.03f), Ball(-0.07f, 0.07f, 0.028f), Ball(-0.09f, 0.15f, 0.012f)],
        Features = body =>
        {
            var head = body.Head;
            body.Socks(0x6d5c48, 0.2f, 0.08f);
            head.Tint(0x7d6a52, 0.04f, head.ByEye(-0.06f, 0.04f, 0.06f), head.Ball(0.52f, 0.03f, 0.04f, 0.09f));
            // The beard drops from -0.42 to -0.84 while its radius shrinks from 0.07 to 0.025. The
            // tint and the first Shaggy call below aim at the same stretch with wider knots, so
            // the three have to move together.
            head.Flesh(0.04f, head.Path(
                (0, -0.42f, 0.3f, 0.07f), (0, -0.62f, 0.3f, 0.06f), (0, -0.84f, 0.33f, 0.025f)));
            head.Tint(0x7d6a52, 0.05f, head.Path((0, -0.75f, 0.3f, 0.2f)));
            body.Figure.Shaggy(40, 0.06f, new(0, -4, 0), head.Path((0, -0.7f, 0.3f, 0.16f)));
            body.Figure.Shaggy(420, 0.09f, new(0, -2.6f, -0.4f), Ball(-0.3f, 0.62f, 0.17f, 0.1f), Ball(0.34f, 0.6f, 0.2f, 0.08f),
                Ball(0.6f, 0.92f, 0.12f));
            head.Horn(0x5d4f3e, 0x94846a, head.Path(
                (0.09f, 0.14f, 0.08f, 0.085f), (0.13f, 0.48f, -0.04f, 0.074f), (0.22f, 0.68f, -0.32f, 0.058f),
                (0.38f, 0.7f, -0.62f, 0.038f), (0.6f, 0.64f, -0.8f, 0.01f)), 0.05f);
        },
    };

    public static Quadruped Gazelle { get; } = DeerFamily.Deer with
    {
        Size = 0.78f,
        Fur = 0xd2a266,
        Back = 0xb07a42,
        Belly = 0xfbf6ea,
        Length = 0.6f,
        Poll = (0.3f, 1.27f),
        Ears = new(new(0.44f, 0.34f, -0.16f), new(0.19f, 0xc9975c, 0xf3e9d8)) { Seat = new(0.85f, 0.5f, -0.35f) },
        Legs = new(Foot.Hoof, 0.045f, 0.0175f, 0.52f, 0.6f, 0.135f),
        Tail = [Ball(0, 0, 0.02f), Ball(-0.065f, -0.05f, 0.019f), Ball(-0.085f, -0.2f, 0.015f)],
        Features = body =>
        {
            var head = body.Head;
            body.Coat.Tint(0xfbf6ea, 0.012f, Ball(0.14f, 0.59f, 0.085f, 0, 3), Ball(-0.1f, 0.63f, 0.085f, 0, 3));
            // The dark band centres just above the pale flank of the call before, 0.685 against
            // 0.59 at the front, so the two rows have to be moved together.
            body.Coat.Tint(0x231a15, 0.008f, Ball(0.19f, 0.685f, 0.02f, 0, 14), Ball(0.04f, 0.705f, 0.036f, 0, 9),
                Ball(-0.13f, 0.75f, 0.018f, 0, 14));
            body.Coat.Tint(0xfbf6ea, 0.012f, Ball(-0.49f, 0.82f, 0.12f));
            // Takes the tail's own knots and changes just their radius, so the paint follows a
            // reshaped tail. Tail needs at least three entries for this.
            body.Coat.Tint(0x231a15, 0.006f, body.Tail[1] with { Radius = 0.032f }, body.Tail[2] with { Radius = 0.03f });
            head.Tint(0xfbf6ea, 0.02f, head.ByEye(-0.02f, 0.03f, 0.085f), head.Ball(0.62f, 0, 0.04f, 0.07f));
            head.Tint(0xfbf6ea, 0.04f, head.Ball(0.1f, -0.32f, 0.1f), head.Ball(0.68f, -0.17f, 0.075f, 0, 1.5f));
            head.Tint(0x2c2019, 0.015f, head.ByEye(0.05f, -0.04f, 0.04f), head.Ball(0.52f, -0.06f, 0.035f, 0.1f));
            head.Horn(0x3a2f27, 0x1c1714, head.Path(
                (0.08f, 0.16f, 0.06f, 0.055f), (0.13f, 0.55f, -0.02f, 0.048f), (0.24f, 0.92f, -0.24f, 0.038f),
                (0.25f, 1.25f, -0.32f, 0.026f), (0.19f, 1.52f, -0.2f, 0.008f)), 0.16f);
        },
    };

    public static Quadruped Buffalo { get; } = DeerFamily.Stag with
    {
        Size = 1.6f,
        Fur = 0x453d38,
        Back = 0x5c5046,
        Belly = 0x2a2523,
        Length = 0.78f,
        Width = 0.82f,
        Trunk = [(1.02f, 0.37f), (0.96f, 0.36f), (0.94f, 0.43f), (0.95f, 0.51f)],
        Poll = (0.53f, 0.81f),
        Neck = (0.27f, 0.14f, 0.01f),
        Skull = new(0.5f, 36, 0.27f, 0.195f, 0.15f, 0.03f) { NoseWidth = 1.15f, NosePad = 0.85f, Eye = 0.04f, Width = 1 },
        Ears = new(new(0.44f, -0.16f, -0.04f), new(0.27f, 0x2f2927, 0x6d5a50) { Roundness = 0.4f })
        { Seat = new(1, 0, -0.3f), Facing = new(0, -0.3f, 1) },
        Legs = new(Foot.Hoof, 0.095f, 0.042f, 0.42f, 0.5f, 0.09f),
        Tail = [Ball(0, 0.03f, 0.03f), Ball(-0.085f, -0.05f, 0.018f), Ball(-0.1f, -0.36f, 0.013f), Ball(-0.1f, -0.5f, 0.026f)],
        Features = body =>
        {
            var head = body.Head;
            body.Figure.Flesh(body.Neck[0].Bone, 0.08f, Ball(0.56f, 0.45f, 0.1f, 0, 0.5f), Ball(0.8f, 0.62f, 0.07f, 0, 0.5f));
            // Smooth runs downward here, from 0 at a height of 0.3 to 1 at the ground: low skin
            // gains up to 0.5 of the lighter colour, and skin above 0.3 gets the noise alone.
            body.Coat.Pattern(0x6a5c4c, point => Noise.At(point.At * 7) * 0.4f + Maths.Smooth(0.3f, 0, point.At.Y) * 0.5f);
            // The root sits at X 0.01 with a radius of 0.1, so it reaches across the middle of the
            // brow. The path then sinks to -0.02 at X 0.66, climbs, and turns back in to 0.68 at
            // the tip.
            head.Horn(0x766b5c, 0x24201d, head.Path(
                (0.01f, 0.2f, 0.1f, 0.1f), (0.16f, 0.24f, 0.08f, 0.135f), (0.42f, 0.12f, 0.02f, 0.105f),
                (0.66f, -0.02f, 0, 0.085f), (0.86f, 0.12f, 0, 0.062f), (0.84f, 0.38f, -0.06f, 0.036f),
                (0.68f, 0.52f, -0.14f, 0.008f)));
        },
    };
}
