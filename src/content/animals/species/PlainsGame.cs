/*
 * Defines two animals whose coats are painted by a function of each point on the skin, with tinted
 * patches besides. Both are built afresh and not copied from another animal. For the zebra,
 * StripeTurns gives a running count of stripes at a point, and Markings.Stripes turns that count
 * into a thickness of paint. The giraffe gets its net of pale lines from Markings.Cracks.
 */
using static Tallgrass.Content.Figure;

namespace Tallgrass.Content;

/// <summary>The zebra and the giraffe.</summary>
public static class PlainsGame
{
    private const uint Ink = 0x1d1a1a;

    public static Quadruped Zebra { get; } = new()
    {
        Size = 1.35f, Fur = 0xf1ebdd, Back = 0xe6dbc4, Belly = 0xf7f3ea,
        Length = 0.7f, Width = 0.82f, Trunk = [(1, 0.54f), (0.95f, 0.5f), (0.965f, 0.56f), (1.01f, 0.62f)],
        Poll = (0.46f, 1.2f), Neck = (0.2f, 0.095f, 0.025f),
        Skull = new(0.43f, 46, 0.21f, 0.145f, 0.115f, 0.01f) { Width = 0.82f, NosePad = 0, Eye = 0.04f, Gape = 0.22f },
        Ears = new(new(0.12f, 0.4f, 0), new(0.25f, 0xf1ebdd, 0x8a8078) { Roundness = 0.5f, Tip = (Ink, 0.3f) })
        { Seat = new(0.55f, 0.9f, 0) },
        Legs = new(Foot.Hoof, 0.066f, 0.028f, 0.5f, 0.56f, 0.11f),
        Tail = [Ball(0, 0.02f, 0.026f), Ball(-0.09f, -0.05f, 0.018f), Ball(-0.12f, -0.26f, 0.016f), Ball(-0.12f, -0.44f, 0.028f)],
        Features = body =>
        {
            var head = body.Head;
            var mane = body.AlongNeck(1.15f, 0.075f, 0.3f);
            body.Figure.Flesh(0.012f, [mane[0] with { Radius = 0.03f }, .. mane[1..], head.Ball(-0.1f, 0.22f, 0.11f, 0, 0.45f)]);
            body.Coat.IsPatterned = true;
            body.Coat.Roughness = 0.04f;
            // The stripes cover 0.52 of the skin where the normal's Y is -0.6 or more, and thin to
            // almost nothing where it faces straight down, which keeps the belly pale. The noise
            // shifts the count by part of a stripe, so the edges waver.
            body.Coat.Pattern(Ink, point => Markings.Stripes(StripeTurns(point.At) + Noise.At(point.At * 11) * 0.22f,
                0.52f * Maths.Smooth(-1.05f, -0.6f, point.Normal.Y)));
            body.Coat.Tint(Ink, 0.006f, body.AlongNeck(1.05f, 0.016f).Skip(1)
                .Select(knot => knot with { At = knot.At + new Vector3(0, 0.062f, -0.052f) }).ToArray());
            head.Tint(0x2a2423, 0.05f, head.Ball(0.74f, -0.04f, 0.2f));
            body.Coat.Tint(Ink, 0.02f, body.Tail[3] with { Radius = 0.05f }, body.Tail[2]);
            body.Figure.Shaggy(30, 0.08f, new(0, -4, 0), body.Tail[3] with { Radius = 0.05f });
        },
    };

    public static Quadruped Giraffe { get; } = new()
    {
        Size = 3, Fur = 0x9c6232, Back = 0x7d4824, Belly = 0xd9b583,
        Length = 0.42f, Width = 0.72f, Trunk = [(1.02f, 0.62f), (0.95f, 0.61f), (0.9f, 0.63f), (0.875f, 0.635f)],
        Poll = (0.43f, 1.66f), Neck = (0.135f, 0.042f, -0.035f),
        Skull = new(0.25f, 20, 0.23f, 0.135f, 0.095f, 0.06f) { NosePad = 0, Eye = 0.055f },
        Ears = new(new(0.42f, 0.14f, -0.1f), new(0.24f, 0xd9bf94, 0xf3e9d6)) { Seat = new(0.9f, 0.4f, -0.4f) },
        Legs = new(Foot.Hoof, 0.046f, 0.02f, 0.53f, 0.58f, 0.075f),
        Tail = [Ball(0, 0, 0.018f), Ball(-0.055f, -0.05f, 0.012f), Ball(-0.07f, -0.25f, 0.01f), Ball(-0.07f, -0.36f, 0.019f)],
        Manner = Manner.Browser,
        Features = body =>
        {
            var head = body.Head;
            body.Coat.IsPatterned = true;
            // Scaling X by 0.35 stretches the plates nearly three times across the body. At a
            // width of 0.13 the line is solid where the two nearest cell distances differ by less
            // than 0.0975, and gone above 0.1625.
            body.Coat.Pattern(0xf0dfb8, point => Markings.Cracks(point.At * new Vector3(0.35f, 1, 1), 0.072f, 0.13f));
            body.Socks(0xe9d9b6, 0.36f, 0.14f);
            head.Tint(0xd9bb8a, 0.12f, head.Ball(0.15f, -0.05f, 0.25f), head.Ball(0.7f, -0.06f, 0.15f));
            head.Tint(0x8a5a30, 0.07f, head.Ball(0.1f, 0.22f, 0.09f), head.Ball(0.68f, 0.04f, 0.07f));
            head.Horn(0xb98a52, 0x241b15, head.Path(
                (0.08f, 0.14f, 0, 0.06f), (0.11f, 0.42f, -0.08f, 0.04f),
                (0.12f, 0.54f, -0.11f, 0.058f), (0.125f, 0.6f, -0.125f, 0.02f)));
            body.Coat.Tint(0x6b3a1a, 0.005f, body.AlongNeck(0.98f, 0.022f, 0.6f));
            body.Figure.Shaggy(260, 0.04f, new(0, 0.4f, -0.6f), body.AlongNeck(0.98f, 0.022f, 0.45f));
            body.Coat.Tint(Ink, 0.015f, body.Tail[3] with { Radius = 0.06f });
            body.Figure.Shaggy(24, 0.07f, new(0, -4, 0), body.Tail[3] with { Radius = 0.04f });
        },
    };

    /// <summary>Stripes stand upright on the ribs, fan over the haunch, and ring the legs, the neck and the face.</summary>
    private static float StripeTurns(Vector3 at)
    {
        const float Flank = -0.06f, Belt = 0.56f;
        var fromFlank = new Vector2(Flank - at.Z, at.Y - Belt);
        // Above the belt the stripes fan out from one point, counted by the angle from upright. At
        // belt height that is a quarter turn, and -1.571 * 4.2 is about -6.6, where the count
        // below the belt starts, so the two join. Directly above the flank the angle is 0, which
        // meets the trunk's 0.
        if (at.Z < Flank)
            return at.Y > Belt ? -MathF.Atan2(fromFlank.X, fromFlank.Y) * 4.2f : -6.6f + fromFlank.Y * 21;
        // One stripe for each 0.08 of length along the ribs. From Z 0.25 to 0.7 height is blended
        // into the count, which tilts the stripes toward the neck.
        float trunk = -fromFlank.X * 12.5f + Maths.Smooth(0.25f, 0.7f, at.Z) * (at.Y - 0.8f) * 11;
        float face = Maths.Smooth(0.78f, 0.9f, at.Z) * ((1.2f - at.Y) * 30 + at.X * 30);
        // A wedge that peaks at a height of 0.74 over Z 0.37 and falls by 0.15 for each 0.1 to
        // either side.
        bool onLeg = at.Y < 0.74f - MathF.Abs(at.Z - 0.37f) * 1.5f && at.Z > 0.22f;
        // On the leg height does the counting, one stripe per 0.05, so the stripes ring it. The
        // term in Z grows from 0.4 to 0.7 and bends the upper rings down away from the leg's
        // middle.
        return onLeg ? (at.Y + MathF.Abs(at.Z - 0.37f) * Maths.Smooth(0.4f, 0.7f, at.Y) * 1.5f) * 20 : trunk + face;
    }
}
