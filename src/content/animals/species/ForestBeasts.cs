/*
 * Describes the bear, the boar and the gorilla as data, with a Features callback for each that
 * adds flesh, paint and hair when it is given a body. The gorilla is a copy of the bear with most
 * of its properties replaced, and the boar stands alone. The ape skull and the ape face are
 * public, so callers outside this class can use them too, and they belong together: one sets the
 * proportions, the other adds brow, crown and bare skin.
 */
using static Tallgrass.Content.Figure;

namespace Tallgrass.Content;

/// <summary>The bear, the boar and the gorilla.</summary>
public static class ForestBeasts
{
    /// <summary>
    /// Must be set before the gorilla, which reads it during initialisation, so it has to stay
    /// above it. NosePad is 0 because the flat nose comes from the skull's nostrils and the skin
    /// painted by AddApeFace.
    /// </summary>
    public static Skull ApeSkull { get; } = new(0.36f, 8, 0.42f, 0.26f, 0.235f, 0.24f)
    {
        Width = 0.92f, NoseWidth = 1.12f, Opens = 22, Fangs = 0.4f, NosePad = 0, Nostril = new(0.16f, 0.42f, 1),
        Gaze = new(0.38f, 0.1f, 1), Iris = 0x8a4a1c, Eye = 0.05f,
    };

    /// <summary>
    /// The gallop is changed in a copy, so the lower Vigour and the Duty of 0.28 do not touch other
    /// animals that use PawedGallop. The gorilla inherits this slower gait, along with the Manner.
    /// </summary>
    public static Quadruped Bear { get; } = new()
    {
        Size = 1.25f, Fur = 0x5f432d, Back = 0x7a5a3a, Belly = 0x3b281b,
        Length = 0.72f, Width = 0.86f, Trunk = [(0.98f, 0.37f), (0.95f, 0.32f), (0.96f, 0.35f), (0.95f, 0.4f)],
        Poll = (0.52f, 0.82f), Neck = (0.26f, 0.17f, 0),
        Skull = new(0.52f, 16, 0.33f, 0.18f, 0.13f, 0.085f)
        { Width = 1.05f, Opens = 27, NosePad = 0.8f, Gaze = new(0.52f, 0.25f, 0.85f), Eye = 0.034f },
        Ears = new(new(0.12f, 0.22f, 0), new(0.52f, 0x4f3320, 0x7d5a3a) { Roundness = 1 })
        { Seat = new(0.7f, 0.8f, -0.1f), Facing = new(0.35f, 0, 1) },
        Legs = new(Foot.Sole, 0.115f, 0.074f, 0.25f, 0.22f, 0.07f) { Toes = 0xcfc2a6 },
        Tail = [Ball(-0.02f, -0.06f, 0.04f), Ball(-0.08f, -0.1f, 0.04f), Ball(-0.1f, -0.15f, 0.025f)],
        Sprint = Gait.PawedGallop with { Vigour = 0.6f, Duty = 0.28f }, Manner = Manner.Brawler,
        Features = body =>
        {
            // The hump over the shoulders. It is given the chest bone outright, so it is carried
            // by the chest.
            body.Figure.Flesh(body.Chest.Bone, 0.1f, Ball(0.33f, 0.89f, 0.15f));
            body.Coat.Roughness = 0.15f;
            body.Socks(0x33231a, 0.32f, 0.2f);
            body.Head.Tint(0xa88458, 0.08f, body.Head.Ball(0.52f, -0.1f, 0.2f));
            body.Figure.Shaggy(700, 0.085f, new(0, -2.4f, -1.2f), Ball(-0.4f, 0.52f, 0.34f, 0.08f),
                Ball(0.4f, 0.55f, 0.36f, 0.06f), Ball(0.72f, 0.72f, 0.21f));
            body.Figure.Shaggy(140, 0.06f, new(0.3f, -0.8f, -1.6f), body.Head.Ball(-0.16f, -0.05f, 0.3f, 0.2f));
        },
    };

    /// <summary>
    /// Sets neither Sprint nor Manner, so it runs and fights by the defaults of Quadruped.
    /// </summary>
    public static Quadruped Boar { get; } = new()
    {
        Size = 0.9f, Fur = 0x54463b, Back = 0x6f5e4c, Belly = 0x372e28,
        Length = 0.74f, Width = 0.68f, Trunk = [(1, 0.33f), (0.97f, 0.33f), (0.89f, 0.38f), (0.85f, 0.42f)],
        Poll = (0.43f, 0.69f), Neck = (0.3f, 0.21f, 0),
        Skull = new(0.68f, 28, 0.29f, 0.165f, 0.095f, 0.04f)
        { Width = 0.8f, NoseWidth = 1.05f, NosePad = 0, Gape = 0.45f, Eye = 0.026f, Gaze = new(0.8f, 0.45f, 0.6f) },
        Ears = new(new(0.14f, 0.28f, -0.02f), new(0.36f, 0x332a24, 0x6b574a) { Roundness = 0.2f })
        { Seat = new(0.65f, 0.8f, 0.1f) },
        Legs = new(Foot.Hoof, 0.088f, 0.035f, 0.42f, 0.48f, 0.09f),
        Tail = [Ball(0, 0, 0.022f), Ball(-0.09f, -0.04f, 0.016f), Ball(-0.12f, -0.2f, 0.014f), Ball(-0.12f, -0.3f, 0.024f)],
        Features = body =>
        {
            var head = body.Head;
            // Builds the snout disc by hand, since NosePad is 0 above. The tint that follows is
            // centred further forward, at 0.81 against 0.65, so the colour falls mostly on the
            // front of the disc.
            head.Flesh(0.02f, head.Ball(0.65f, -0.035f, 0.098f, 0, 1.1f));
            head.Tint(0x6f5a55, 0.015f, head.Ball(0.81f, -0.035f, 0.145f));
            head.Tint(0x948572, 0.08f, head.Ball(0.1f, -0.18f, 0.1f, 0.16f), head.Ball(0.38f, -0.06f, 0.05f, 0.1f));
            // A tusk, root first. The second number climbs from -0.12 to 0.14 while the radius
            // shrinks from 0.028 to 0.004, which curves it upwards to a point. The order of the
            // knots is the order along the tusk.
            head.Horn(0xd9c9a3, 0xfaf3e0, [head.Ball(0.47f, -0.12f, 0.028f, 0.07f), head.Ball(0.51f, -0.07f, 0.028f, 0.15f),
                head.Ball(0.5f, 0.04f, 0.02f, 0.19f), head.Ball(0.43f, 0.14f, 0.004f, 0.18f)]);
            body.Coat.Roughness = 0.2f;
            body.Socks(0x241f1c, 0.28f, 0.12f);
            // The ridge along the back is listed once, and both its dark colour and its bristles
            // use it, so they cannot drift apart.
            Knot[] crest =
                [Ball(-0.25f, 0.88f, 0.04f), Ball(0.1f, 0.98f, 0.07f), Ball(0.45f, 1.01f, 0.08f), Ball(0.76f, 0.9f, 0.06f)];
            body.Coat.Tint(0x2b2420, 0.04f, crest);
            body.Figure.Shaggy(280, 0.11f, new(0, 0.4f, -0.8f), crest);
            body.Figure.Shaggy(380, 0.08f, new(0, -1.6f, -2), Ball(-0.35f, 0.6f, 0.26f), Ball(0.5f, 0.6f, 0.34f));
        },
    };

    /// <summary>
    /// Keeps only Sprint and Manner from the bear, as everything else the bear sets is given again
    /// here.
    /// </summary>
    public static Quadruped Gorilla { get; } = Bear with
    {
        Size = 1.2f,
        Fur = 0x353438,
        Back = 0x454448,
        Belly = 0x252427,
        Length = 0.52f,
        Width = 1.14f,
        Trunk = [(1.02f, 0.48f), (0.92f, 0.33f), (0.79f, 0.33f), (0.76f, 0.36f)],
        Poll = (0.35f, 0.97f),
        Neck = (0.2f, 0.14f, 0.04f),
        Skull = ApeSkull,
        Ears = new(new(0.07f, 0.13f, -0.06f), new(0.45f, 0x2d2c2f, 0x47444a) { Roundness = 1 })
        { Seat = new(1, 0, -0.1f), Facing = Vector3.Right },
        Legs = new(Foot.Sole, 0.115f, 0.066f, 0.16f, 0.2f, 0.11f) { Hind = 0.9f, Toes = 0x2d2c2f },
        Tail = [Ball(0.08f, -0.1f, 0.03f), Ball(0.07f, -0.12f, 0.03f), Ball(0.06f, -0.14f, 0.02f)],
        Features = body =>
        {
            // Thickens the arm with two balls on a bone looked up by its name, so the text must
            // match the name in the figure exactly.
            body.Figure.Flesh(body.Figure.Find("RightForeUpper"), 0.04f, Ball(0.32f, 0.83f, 0.145f, 0.23f),
                Ball(0.26f, 0.56f, 0.115f, 0.2f));
            body.Coat.Roughness = 0.14f;
            body.Coat.Tint(0x8c8c90, 0.11f, Ball(0, 0.82f, 0.17f, 0, 1.7f), Ball(-0.26f, 0.72f, 0.17f, 0, 1.5f));
            AddApeFace(body.Head, 0x4a474d);
            // Comes after the face, so the brown crown is painted over whatever skin colour
            // reaches up to it.
            body.Head.Tint(0x4a392d, 0.15f, body.Head.Ball(-0.05f, 0.55f, 0.22f));
            body.Figure.Shaggy(340, 0.06f, new(0, -2.4f, -0.8f), Ball(0.26f, 0.28f, 0.14f, 0.19f),
                Ball(0.28f, 0.78f, 0.18f, 0.26f));
        },
    };

    /// <summary>A crested crown, a heavy brow and a bare, flat-nosed face.</summary>
    public static void AddApeFace(Head head, uint skin)
    {
        // One wide ball behind and above the face makes the crest. Its blend of 0.16 is the
        // largest of the three here, so it melts into the skull, while the brow and the muzzle
        // keep more shape.
        head.Flesh(0.16f, head.Ball(-0.14f, 0.2f, 0.33f, 0, 0.95f));
        // The brow is placed by the eye and not by the head, so it stays over the eyes on a skull
        // with other proportions.
        head.Flesh(0.07f, head.ByEye(-0.015f, 0.1f, 0.06f, -0.15f), head.ByEye(-0.03f, 0.11f, 0.06f),
            head.ByEye(-0.13f, 0.06f, 0.055f, 0.1f));
        head.Flesh(0.05f, head.Ball(0.48f, -0.12f, 0.085f, 0, 1.6f));
        // Skin is painted last, on the brow and muzzle already in place. The caller chooses the
        // colour, which lets each ape have its own.
        head.Tint(skin, 0.035f, head.Ball(0.44f, 0.04f, 0.22f, 0, 1.3f), head.Ball(0.44f, -0.28f, 0.27f));
    }
}
