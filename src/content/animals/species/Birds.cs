/*
 * Holds the proportions and colours of seven birds as Flier plans, each built once and then
 * shared. A plan's Features function runs while the Flier is being made, when the body, wings and
 * tail exist but the beak and eyes do not. Within it, On places a ball in radii of the head, so
 * markings keep their place if the skull is moved or resized. A plain Ball there is in the
 * figure's own units from its origin, so its height must already include Flier.Spine, unlike the
 * height in Skull.
 */
using static Tallgrass.Content.Figure;

namespace Tallgrass.Content;

/// <summary>The seven birds.</summary>
public static class Birds
{
    private const uint White = 0xf5f3ec, Black = 0x1b1b20, Yellow = 0xecb52a;

    /// <summary>
    /// Sails counts beats, so the time spent gliding depends on Beat too: 2 / 8 is a quarter of a
    /// second here, against 10 / 2.2, about 4.5 seconds, for the eagle.
    /// </summary>
    public static Flier Sparrow { get; } = new()
    {
        Size = 0.2f, Fur = 0x856243, Belly = 0xd2c8b6, Girth = 0.15f, Skull = Ball(0.28f, 0.06f, 0.11f),
        Beak = (0.07f, 0.034f, 0, 0x3d3630), Eyes = (new(1, 0.3f, 0.6f), 0.02f, 0x24140a),
        Wing = (0.72f, 0.33f, 0.2f),
        Feathers = (Feather(0x5c4028, 0xa89880), Feather(0x7a5230, 0xb5a68e), Feather(0x8f6640, 0xd2c8b6, White, 0.14f)),
        Tail = (0.36f, 13, Feather(0x5c4028, 0x8a7a66) with { Width = 0.1f }), Feet = 0xb08868, Beat = 8, Sails = 2,
        Features = (figure, head) =>
        {
            // The two Smooth factors keep the stripes to skin that faces up and fade them out
            // between 0.15 and 0.2 ahead, short of the head.
            figure.Coat.Pattern(0x33241a, point => Markings.Stripes(point.At.X * 28 + point.Grain * 0.3f, 0.35f)
                * Maths.Smooth(0.3f, 0.6f, point.Normal.Y) * Maths.Smooth(0.2f, 0.15f, point.At.Z));
            // With a head radius of 0.11, this ball lies 0.11 above and 0.033 ahead of the skull's
            // middle and has a radius of about 0.06.
            figure.Coat.Tint(0x85827e, 0.012f, On(head, 0, 1, 0.3f, 0.55f));
            figure.Coat.Tint(White, 0.012f, On(head, 0.95f, -0.4f, 0.1f, 0.55f));
            // Two balls, one under the beak and one on the throat, make a single bib.
            figure.Coat.Tint(Black, 0.012f, On(head, 0, -0.5f, 0.85f, 0.33f), On(head, 0, -1.25f, -0.2f, 0.5f));
        },
    };

    public static Flier Duck { get; } = new()
    {
        Size = 0.62f, Fur = 0x8f8a82, Belly = 0xd9d6ce, Girth = 0.12f, Skull = Ball(0.42f, 0.05f, 0.058f, 0, 0.9f),
        Beak = (0, 0, 0, Yellow),
        Wing = (0.74f, 0.25f, 0.8f),
        Feathers = (Feather(0x625a52, 0xbcb8b0), Feather(0x34488f, 0xd9d6ce, White, 0.14f), Feather(0x877c70, White)),
        Tail = (0.17f, 30, Feather(White, White) with { Width = 0.16f }), Feet = 0xe87a22, Beat = 5, Sails = 1,
        Features = (figure, head) =>
        {
            // This is the bill, standing in for the horn that a beak of zero length leaves out.
            // The second knot is thin but 2.1 times as wide, which flattens the end.
            figure.Flesh(head.Bone, 0.012f, On(head, 0, -0.15f, 0.85f, 0.45f),
                On(head, 0, -0.55f, 2.3f, 0.2f) with { Width = 2.1f });
            figure.Coat.Tint(0x6b3a26, 0.02f, Ball(0.22f, 0.13f, 0.11f, 0, 1.4f));
            // The green ball below has the same centre and a radius of 1.9 against 2.25. The
            // collar is the 0.35 left between them, about 0.02 units.
            figure.Coat.Tint(White, 0.004f, On(head, 0, -0.2f, 0, 2.25f));
            figure.Coat.Tint(0x14653c, 0.004f, On(head, 0, -0.2f, 0, 1.9f));
            // Set 2.1 radii ahead with a radius of 1.15, so it takes in the bill and stops short
            // of the skull's middle.
            figure.Coat.Tint(Yellow, 0.004f, On(head, 0, -0.4f, 2.1f, 1.15f));
            figure.Coat.Tint(Black, 0.015f, Ball(-0.25f, 0.14f, 0.08f, 0, 1.5f));
        },
    };

    public static Flier Pigeon { get; } = new()
    {
        Size = 0.36f, Fur = 0x8b94a3, Belly = 0x9aa1ad, Girth = 0.135f, Skull = Ball(0.33f, 0.075f, 0.066f),
        Beak = (0.058f, 0.016f, 0.2f, 0x4a4448), Eyes = (new(1, 0.3f, 0.45f), 0.017f, 0xe8752a),
        Wing = (0.92f, 0.31f, 0.7f), Feathers = (Feather(0x6b7382, 0xb8bdc6, 0x3a3e48, 0.3f),
            Feather(0x9aa3b2, 0xc9cdd4, 0x2b2d34, 0.2f), Feather(0xaab2bf, White, 0x2b2d34, 0.16f)),
        Tail = (0.33f, 22, Feather(0x7d8695, 0x9aa1ad, 0x2b2d34, 0.22f) with { Width = 0.12f }), Feet = 0xcf5a5a, Beat = 5,
        Sails = 3,
        Features = (figure, head) =>
        {
            // This ball and the next two shrink from 1.6 to 1.15 radii as they move up and
            // forward, so the colours run in bands from the neck to the face.
            figure.Coat.Tint(0x80588c, 0.025f, On(head, 0, -0.9f, -1.2f, 1.6f));
            figure.Coat.Tint(0x3f8a74, 0.02f, On(head, 0, -0.3f, -0.6f, 1.35f));
            figure.Coat.Tint(0x687284, 0.015f, On(head, 0, 0.2f, 0.3f, 1.15f));
            figure.Trim(Trimming.Bead(head.Bone, On(head, 0, 0.03f, 1.05f, 0).At, 0.013f, White));
        },
    };

    /// <summary>
    /// Has no Features, which Make allows: the crow is fully described by its colours and measures.
    /// </summary>
    public static Flier Crow { get; } = new()
    {
        Size = 0.52f, Fur = 0x30323b, Belly = 0x2b2c33, Girth = 0.105f, Skull = Ball(0.29f, 0.035f, 0.07f),
        Beak = (0.13f, 0.029f, 0.22f, 0x45454b), Eyes = (new(1, 0.35f, 0.55f), 0.013f, 0x4a3a30),
        Wing = (0.98f, 0.35f, 0.05f),
        Feathers = (Feather(0x2a2c34, 0x3d3e45), Feather(0x2c2f39, 0x3d3e45), Feather(0x383c4b, 0x2b2c33)),
        Tail = (0.36f, 20, Feather(0x20222d, 0x26272e) with { Width = 0.12f }), Feet = Black, Beat = 3.4f, Sails = 3,
    };

    public static Flier Eagle { get; } = new()
    {
        Size = 0.95f, Fur = 0x47301f, Belly = 0x3a281b, Girth = 0.115f, Skull = Ball(0.31f, 0.025f, 0.072f),
        Beak = (0.09f, 0.032f, 1, Yellow), Eyes = (new(0.85f, 0.32f, 0.7f), 0.014f, 0xf0d060),
        Wing = (1.18f, 0.4f, 0),
        Feathers = (Feather(0x2b1f17, 0x40342b), Feather(0x3a291c, 0x4d3e31), Feather(0x5f4129, 0x3f2b1c, 0x7d5a38, 0.2f)),
        Tail = (0.33f, 30, Feather(White, White) with { Width = 0.14f }), Feet = Yellow, Beat = 2.2f, Sails = 10,
        Features = (figure, head) =>
        {
            // A ridge over the eye. As flesh it changes the surface on which AddFace then looks
            // for the eye.
            figure.Flesh(head.Bone, 0.012f, On(head, 0.55f, 0.5f, 0.2f, 0.24f), On(head, 0.42f, 0.42f, 0.72f, 0.17f));
            figure.Coat.Tint(White, 0.012f, On(head, 0, 0, 0, 1.9f));
            // Matches the white tail feathers, so the colour runs on into the rump where they are
            // rooted.
            figure.Coat.Tint(White, 0.015f, Ball(-0.27f, 0.14f, 0.08f, 0, 1.5f));
            figure.Shaggy(70, 0.06f, new(0, 0, -3.5f), On(head, 0, -0.1f, -1.2f, 1.25f));
        },
    };

    /// <summary>
    /// Gaze points mostly ahead, 1 against 0.42 sideways, so the eyes face forward where the other
    /// birds' look more to the side.
    /// </summary>
    public static Flier Owl { get; } = new()
    {
        Size = 0.62f, Fur = 0x96703f, Belly = 0xddc394, Girth = 0.15f, Skull = Ball(0.25f, 0.035f, 0.14f, 0, 1.08f),
        Beak = (0.035f, 0.019f, 1.6f, 0x2e2a28), Eyes = (new(0.42f, 0.16f, 1), 0.036f, 0xf59a1c),
        Wing = (1.15f, 0.46f, 0.1f), Feathers = (Feather(0xa87e46, 0xe6d5b0, 0x4a3420, 0.25f),
            Feather(0x8a6538, 0xe0cba0, 0x57402a, 0.18f), Feather(0x6b4c2b, 0xddc394, 0xd9bf8c, 0.18f)),
        Tail = (0.27f, 28, Feather(0x96703f, 0xddc394, 0x4a3420, 0.2f) with { Width = 0.16f }), Feet = 0xc9ab78, Beat = 2.6f,
        Sails = 5,
        Features = (figure, head) =>
        {
            // Scaling Z by 0.4 before the spots are laid stretches them 2.5 times along the body.
            // The 0.8 keeps them from covering the fur completely.
            figure.Coat.Pattern(0x47321e, point => Markings.Spots(point.At * new Vector3(1, 1, 0.4f), 0.035f, 0.26f) * 0.8f);
            // Hollows the face before the eyes are placed, so they sit in the hollow and not on
            // the round of the head.
            figure.Carve(0.03f, On(head, 0.55f, 0.18f, 1.55f, 0.72f));
            // The paler disc below is smaller, 0.57 against 0.68, and nearly on the same centre,
            // so this one remains as a dark rim.
            figure.Coat.Tint(0x33241a, 0.005f, On(head, 0.36f, 0.04f, 0.82f, 0.68f));
            figure.Coat.Tint(0xecdab4, 0.006f, On(head, 0.34f, 0.04f, 0.84f, 0.57f));
            // The tuft rises from inside the head, 0.7 radii up, to 1.5 radii up, leaning outwards
            // and a little back.
            figure.Trim(new Leaf(0.24f, 0x47321e, 0x96703f)
                .Grow(head.Bone, On(head, 0.5f, 0.7f, 0.3f, 0).At, On(head, 0.85f, 1.5f, 0.05f, 0).At, Vector3.Forward));
        },
    };

    public static Flier Gull { get; } = new()
    {
        Size = 0.62f, Fur = White, Belly = White, Girth = 0.1f, Skull = Ball(0.3f, 0.035f, 0.064f),
        Beak = (0.105f, 0.02f, 0.45f, Yellow), Eyes = (new(1, 0.35f, 0.5f), 0.012f, 0xe6d070),
        Wing = (1.2f, 0.27f, 1), Feathers =
            (Feather(0xa3adb8, 0xe6e8ea, Black, 0.42f), Feather(0xa9b3be, White, White, 0.14f), Feather(0xb0bac4, White)),
        Tail = (0.25f, 22, Feather(White, White) with { Width = 0.14f }), Feet = 0xe0a088, Beat = 2.8f, Sails = 7,
        Features = (figure, head) =>
        {
            figure.Coat.Roughness = 0.03f;
            // The balls' lowest points are at heights 0.18 and 0.17, above the spine's 0.13, so
            // only the top of the back turns grey. A width of 2 spreads the colour towards the
            // wings.
            figure.Coat.Tint(0xb0bac4, 0.02f, Ball(0.1f, 0.24f, 0.06f, 0, 2), Ball(-0.1f, 0.22f, 0.05f, 0, 2));
            figure.Trim(Trimming.Bead(head.Bone, On(head, 0, -0.4f, 2.1f, 0).At, 0.01f, 0xd9382a));
        },
    };

    /// <summary>
    /// The tip has no share of the feather unless one is given. Wing feathers keep the width of
    /// 0.16, which Flier rescales to the wing's span; tail feathers are used as they are, so the
    /// plans set their width themselves.
    /// </summary>
    private static Leaf Feather(uint top, uint under, uint tip = 0, float tipShare = 0) =>
        new(0.16f, top, under) { Hollow = 0.1f, Roundness = 0.9f, Tip = (tip, tipShare) };

    /// <summary>A ball placed and sized in radii of the head.</summary>
    private static Knot On(Knot head, float x, float y, float z, float radius) =>
        new(head.At + new Vector3(x, y, z) * head.Radius, radius * head.Radius, 1, head.Bone);
}
