/*
 * Defines three small animals, two of which share one build. The rabbit is a copy of the hare with
 * other proportions and colours, and both use AddScutAndFeet as their Features, which gives them
 * long hind feet, a white scut and pale marks. That method takes its positions from the body it is
 * given, so it fits either animal. The raccoon is a copy of the wolf with a skull based on the
 * fox's, and paints its mask and tail rings in a Features of its own.
 */
using static Tallgrass.Content.Figure;

namespace Tallgrass.Content;

/// <summary>The hare, the rabbit and the raccoon.</summary>
public static class SmallGame
{
    private const uint White = 0xf5f0e6, Soot = 0x211d1c;

    public static Quadruped Hare { get; } = new()
    {
        Size = 0.32f, Fur = 0xa88a60, Back = 0x6b5238, Belly = White,
        Length = 0.66f, Width = 0.8f, Trunk = [(0.96f, 0.42f), (1.02f, 0.36f), (1.04f, 0.32f), (0.92f, 0.25f)],
        Poll = (0.36f, 1.08f), Neck = (0.24f, 0.17f, 0),
        Skull = new(0.56f, 24, 0.32f, 0.25f, 0.175f, 0.02f)
        {
            Width = 0.85f, Gape = 0.08f, Nostril = null, NosePad = 0.4f,
            NoseColor = 0x6b4a40, Eye = 0.072f, Iris = 0xa86a24, Gaze = new(1, 0.35f, 0.2f)
        },
        Ears = new(new(0.24f, 1.25f, -0.4f), new(0.145f, 0x8a6f4e, 0xd9b8a0) { Roundness = 0.5f, Tip = (Soot, 0.14f) })
        { Seat = new(0.4f, 1, -0.3f), Facing = new(1, 0, 0.6f) },
        Legs = new(Foot.Paw, 0.08f, 0.04f, 0.3f, 0.12f, 0.24f) { Hind = 1.3f },
        Tail = [Ball(-0.04f, -0.22f, 0.06f), Ball(-0.13f, -0.18f, 0.085f), Ball(-0.17f, -0.1f, 0.06f)],
        Sprint = Gait.Bound,
        Features = AddScutAndFeet,
    };

    /// <summary>
    /// Has to stay below Hare: static initialisers run in the order they are written, and Hare
    /// would still be null here if it came later. Belly, Sprint and Features are not listed, so
    /// they are the hare's.
    /// </summary>
    public static Quadruped Rabbit { get; } = Hare with
    {
        Size = 0.23f,
        Fur = 0x9c8c78,
        Back = 0x6b5c4a,
        Length = 0.6f,
        Width = 0.9f,
        Trunk = [(0.9f, 0.24f), (1, 0.18f), (1.04f, 0.18f), (0.94f, 0.22f)],
        Poll = (0.36f, 1),
        Neck = (0.27f, 0.2f, 0),
        Skull = Hare.Skull with
        {
            Length = 0.62f,
            Cranium = 0.36f,
            Muzzle = 0.28f,
            Nose = 0.195f,
            Iris = 0x24140c,
            NoseColor = 0xb98a84,
        },
        Ears = Hare.Ears! with { Reach = new(0.22f, 0.88f, -0.2f), Shape = new(0.2f, 0x8a7f73, 0xe6b8b0) { Roundness = 0.8f } },
        Legs = Hare.Legs with { Upper = 0.085f, Lower = 0.048f, Crouch = 0.2f, Hind = 1.05f },
        Tail = [Ball(-0.06f, -0.3f, 0.08f), Ball(-0.16f, -0.26f, 0.12f), Ball(-0.18f, -0.2f, 0.1f)],
    };

    /// <summary>
    /// Features replaces the wolf's function, so nothing that the wolf's does to its body happens
    /// here unless it is repeated below.
    /// </summary>
    public static Quadruped Raccoon { get; } = Dogs.Wolf with
    {
        Size = 0.34f,
        Fur = 0x918776,
        Back = 0x4a443d,
        Belly = 0xaaa294,
        Length = 0.85f,
        Width = 0.88f,
        Trunk = [(0.94f, 0.36f), (1.04f, 0.32f), (1.1f, 0.36f), (1.04f, 0.4f)],
        Poll = (0.44f, 0.84f),
        Neck = (0.25f, 0.18f, 0),
        Skull = Dogs.Fox.Skull with
        {
            Length = 0.6f,
            Opens = 0,
            Pitch = 18,
            Cranium = 0.34f,
            Muzzle = 0.14f,
            Nose = 0.075f,
            Width = 1.12f,
            Iris = 0x4a3018,
            Eye = 0.045f
        },
        Ears = Dogs.Wolf.Ears! with
        {
            Reach = new(0.16f, 0.3f, 0),
            Shape = new(0.42f, 0x5a554f, 0xcfc8ba) { Roundness = 0.6f, Tip = (White, 0.3f) }
        },
        Legs = new(Foot.Paw, 0.085f, 0.042f, 0.25f, 0.3f, 0.14f),
        Tail = [Ball(0, -0.1f, 0.08f), Ball(-0.28f, -0.22f, 0.115f), Ball(-0.6f, -0.36f, 0.12f), Ball(-0.88f, -0.42f, 0.06f)],
        Features = body =>
        {
            var head = body.Head;
            head.Flesh(0.08f, head.Ball(0.04f, -0.1f, 0.17f, 0.18f), head.Ball(-0.06f, -0.17f, 0.06f, 0.42f));
            body.Coat.Roughness = 0.16f;
            body.Socks(0x35302d, 0.24f, 0.12f);
            body.Coat.Tint(0xb8a888, 0.05f, body.Tail[1] with { Radius = 0.16f }, body.Tail[3] with { Radius = 0.2f });
            // Rings start behind Z -0.78, which leaves the rest of the body unpainted. At 5.4
            // turns to the unit a ring comes about every 0.185, half of it dark. The share of Y
            // slants the rings and the grain roughens their edges.
            body.Coat.Pattern(Soot, point =>
                point.At.Z < -0.78f ? Markings.Stripes(point.At.Z * 5.4f + point.At.Y * 2 + point.Grain * 0.06f, 0.5f) : 0);
            head.Tint(White, 0.03f, head.Ball(0.34f, -0.04f, 0.3f, 0, 1.6f), head.Ball(0.6f, -0.1f, 0.14f));
            // The eye patches and the strip low between them share one call, so the mask has the
            // same soft edge throughout.
            head.Tint(Soot, 0.02f, head.ByEye(0.05f, -0.02f, 0.085f, -0.07f), head.ByEye(-0.02f, -0.04f, 0.115f, 0.03f),
                head.Ball(0.06f, -0.14f, 0.1f, 0.36f));
            head.Tint(0x4a4440, 0.025f, head.Ball(0.25f, 0.24f, 0.05f), head.Ball(0.48f, 0.03f, 0.04f));
            body.Figure.Shaggy(380, 0.1f, new(0, -1.2f, -2.4f), Ball(-0.4f, 0.75f, 0.42f), Ball(0.4f, 0.7f, 0.36f));
        },
    };

    private static void AddScutAndFeet(QuadrupedBody body)
    {
        var head = body.Head;
        int foot = body.Figure.Find("RightHindFoot");
        var heel = body.Figure.Bones[foot].At;
        // Lays the foot flat: both knots have a height equal to their radius, 0.055, so the sole
        // just touches the ground at 0. The toe lies 0.42 ahead of the heel for hare and rabbit
        // alike, whatever their legs measure.
        body.Figure.Flesh(foot, 0.02f,
            new(heel with { Y = 0.055f }, 0.055f), new(heel with { Y = 0.055f, Z = heel.Z + 0.42f }, 0.055f, 1.2f));
        body.Coat.Roughness = 0.2f;
        // Moves and widens the body's own tail knot by fixed amounts, so the white reaches past
        // the fur of the hare's small scut and of the rabbit's larger one.
        body.Coat.Tint(White, 0.02f,
            body.Tail[1] with { At = body.Tail[1].At - Vector3.Forward * 0.04f, Radius = body.Tail[1].Radius + 0.035f });
        body.Coat.Wash(White, 0.7f, 0.08f, body.AlongNeck(-1.1f, 0.1f));
        head.Tint(0xdccdb0, 0.04f, head.ByEye(0, 0, 0.095f));
        head.Tint(White, 0.05f, head.Ball(0.54f, -0.2f, 0.15f, 0, 1.3f));
    }
}
