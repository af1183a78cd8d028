/*
 * Maps the plant names that a ground's plan uses to their PlantKind: how each is built, how far
 * off its levels change and how it behaves on the land. Of looks a name up in Kinds, and the small
 * helpers below it fill in what trees, bushes, tufts and rocks have in common. Static fields are
 * set in the order they are written, so the shared trees have to stay above Kinds, and Oak above
 * FlameTree; otherwise null would be read.
 */
namespace Tallgrass.Content;

/// <summary>Everything that a ground's plan can strew over its land, by name.</summary>
internal static class Flora
{
    /// <summary>The level of a tree from which it is drawn as pictures of itself, a hundred metres off or more.</summary>
    private const int FarTrees = 3;

    /// <summary>
    /// The crown is 5.6 m in radius and 4 m in half depth. No fork is given, so the default of 0.35
    /// parts the trunk at 4.2 m.
    /// </summary>
    public static readonly Broadleaf Oak = new(12, new(5.6f, 4), 11, new(2.3f, 1.7f), 0.42f, Hex(0x34552a), Hex(0x86aa44));

    /// <summary>
    /// The trunk is so thick that the square root in Limb decides, giving limbs of 0.35 m on a
    /// girth of 1.5. With 30 leaves, a clump has 67 at level 0.
    /// </summary>
    public static readonly Broadleaf Baobab = new(13, new(6.2f, 2.1f), 11, new(1.7f, 0.8f), 1.5f, Hex(0x44552a), Hex(0x97a548))
    {
        Bark = Hex(0xa58a74), Fork = 0.6f, Taper = 0.72f, Leaves = 30,
    };

    /// <summary>
    /// A crown 12 m across but only 2.3 m deep makes the flat umbrella, on limbs that part as low
    /// as 2.55 m.
    /// </summary>
    public static readonly Broadleaf Acacia =
        new(8.5f, new(6, 1.15f), 10, new(2.4f, 0.55f), 0.27f, Hex(0x48562a), Hex(0x929c48))
        {
            Bark = Hex(0x86694e), Fork = 0.3f, Leaves = 60,
        };

    /// <summary>
    /// Everything not named here comes from Oak, so a change to its clumps, girth or leaves changes
    /// this tree too. The lower height and flatter crown move the crown's centre from 8 to 7.2 m.
    /// </summary>
    public static readonly Broadleaf FlameTree =
        Oak with { Height = 10, Crown = new(5.6f, 2.8f), Dark = Hex(0x6a5028), Light = Hex(0xf0703c) };

    public static readonly Broadleaf Fig = new(15, new(7, 4.6f), 10, new(3, 2), 0.55f, Hex(0x28523a), Hex(0x66a04c));

    /// <summary>
    /// Also the pattern for the aspen, which differs only in its leaf colours.
    /// </summary>
    private static readonly Broadleaf Birch = new(12, new(2.7f, 4.3f), 10, new(1.45f, 1.5f), 0.17f, Hex(0x4a6e2a), Hex(0xb4cc55))
    {
        Bark = Hex(0xf0ebdd), Fork = 0.5f, IsPapery = true,
    };

    /// <summary>
    /// With a girth of 0 it has no wood, and its clumps sit by their own size. Height then only
    /// affects shading and sway.
    /// </summary>
    private static readonly Broadleaf Shrub = new(1.6f, new(1.25f, 1), 4, new(0.75f, 0.6f), 0, Hex(0x34562c), Hex(0x7ea448))
    {
        Leaves = 60,
    };

    /// <summary>
    /// Names must match exactly, capitals included. A name written twice would raise no error here:
    /// the later entry would replace the earlier one.
    /// </summary>
    private static readonly Dictionary<string, PlantKind> Kinds = new()
    {
        ["spruce"] = Tree(new Conifer(19, 3.9f, 0.14f, 0.55f, Hex(0x1c3a28), Hex(0x52844c))),
        ["fir"] = Tree(new Conifer(23, 3.3f, 0.2f, 0.7f, Hex(0x1c3a32), Hex(0x4e8062))),
        ["larch"] = Tree(new Conifer(16, 3.4f, 0.18f, 0.35f, Hex(0x3a5222), Hex(0x9db04a))),
        ["sapling"] = new(1, new Conifer(3.4f, 1.2f, 0.08f, 0.35f, Hex(0x1f4226), Hex(0x66994c)).Make,
            4, 14, 50, 170)
        { Spread = 1 },
        ["pine"] = Tree(new Broadleaf(19, new(3.8f, 3.6f), 8, new(2.1f, 0.95f), 0.3f, Hex(0x244430), Hex(0x5e8c4c))
        {
            Bark = Hex(0x94694c), Fork = 0.68f, Taper = 0.55f,
        }),
        ["birch"] = Tree(Birch),
        ["aspen"] = Tree(Birch with { Dark = Hex(0x8c7422), Light = Hex(0xf2cc4c) }),
        ["oak"] = Tree(Oak),
        ["acacia"] = Tree(Acacia),
        ["fever tree"] = Tree(new Broadleaf(12, new(5, 2.6f), 8, new(2.3f, 0.65f), 0.25f, Hex(0x44602a), Hex(0xa2bb52))
        {
            Bark = Hex(0xc2b868), Leaves = 54,
        }),
        ["baobab"] = Tree(Baobab),
        ["fig"] = Tree(Fig),
        ["kapok"] = Tree(new Broadleaf(25, new(8.5f, 3), 9, new(3.5f, 1.4f), 0.7f, Hex(0x305832), Hex(0x86b050))
        {
            Bark = Hex(0xa39a84), Fork = 0.66f, Taper = 0.55f,
        }),
        ["flame tree"] = Tree(FlameTree),
        ["palm"] = new(3, new Fronded(10, 4.2f, 17, Hex(0x24482a), Hex(0x84ad48)).Make, 50, 130, 900)
        {
            // The palm has three distances where trees have five, so it turns into pictures one
            // level sooner.
            Spread = 2.6f, Obstacle = (0.25f, 5), PicturedFrom = 2,
        },
        ["bush"] = Bush(Shrub),
        ["blossom"] = Bush(Shrub with { Blossom = Hex(0xffb8d4) }),
        ["thorn"] = Bush(Shrub with { Crown = new(1.6f, 0.9f), Dark = Hex(0x4d5029), Light = Hex(0xa3a659) }),
        ["fern"] = new(1, new Fronded(0, 1.15f, 9, Hex(0x27502a), Hex(0x80b049)).Make, 14, 36, 75) { IsGroundCover = true },
        ["fan palm"] = new(1, new Fronded(0, 2.7f, 12, Hex(0x1c452c), Hex(0x66a84c)).Make, 20, 55, 130),
        ["reeds"] = new(2, new Tussock(2, 1.4f, Hex(0x3c5a2a), Hex(0xa9b85c), Hex(0x5e3f28)).Make, 26, 75, 230),
        ["lilies"] = new(2, Lilies.Raft, 28, 90) { Floats = true },
        ["tallgrass"] = Tufts(new(1.25f, 0.55f, Hex(0xb8944c), Hex(0xffdc8c), Hex(0xe3b96e))),
        ["sedge"] = Tufts(new(1.05f, 0.45f, Hex(0x688834), Hex(0xc4cc5c), Hex(0xcfb068))),
        ["pebbles"] = new(1, Stones.Pebbles, 20, 70) { IsRigid = true, IsGroundCover = true },
        ["granite"] = Rock(Hex(0x97958f), Hex(0x71854a)),
        ["sandstone"] = Rock(Hex(0xb98c66), Hex(0xd4b585)),
        ["mossy rock"] = Rock(Hex(0x767b76), Hex(0x4f7c38)),
        ["termite mound"] = new(2, Stones.TermiteMound, 60, 350) { IsRigid = true, Obstacle = (0.5f, 2) },
        ["log"] = new(2, Deadwood.Log, 35, 130) { IsRigid = true, Lying = (0.3f, 2) },
        ["stump"] = new(1, Deadwood.Stump, 30, 100) { IsRigid = true },
        ["snag"] = new(2, Deadwood.Snag, 70, 160, 400) { IsRigid = true, Obstacle = (0.27f, 3) },
    };

    /// <summary>
    /// An unknown name throws at once with the name in the message, so a misspelt plan does not
    /// just lose a plant.
    /// </summary>
    public static PlantKind Of(string name) =>
        Kinds.GetValueOrDefault(name) ?? throw new InvalidDataException($"There is no plant \"{name}\".");

    private static Color Hex(uint rgb) => Color.Hex(rgb);

    /// <summary>
    /// Five distances serve the levels 0 to 4 that Make knows, and the infinite last one keeps
    /// trees in view however far off. A spruce blocks the way with a radius of 0.38 m up to 9.5 m.
    /// </summary>
    private static PlantKind Tree(Conifer tree) => new(2, tree.Make, 18, 50, 120, 250, float.PositiveInfinity)
    {
        Spread = tree.Radius, Obstacle = (tree.Height * 0.02f, tree.Height * 0.5f), PicturedFrom = FarTrees,
    };

    /// <summary>
    /// Wide crowns hold their finer levels for longer: an oak changes at about 20, 47, 116 and 220
    /// m, a birch at 16, 41, 110 and 194. It is an obstacle only up to the fork.
    /// </summary>
    private static PlantKind Tree(Broadleaf tree) =>
        new(2, tree.Make, 12 + tree.Crown.X * 1.5f, 36 + tree.Crown.X * 2, 105 + tree.Crown.X * 2,
            170 + tree.Crown.X * 9, float.PositiveInfinity)
        {
            Spread = tree.Crown.X, Obstacle = (tree.Girth * 1.1f, tree.Height * tree.Fork), PicturedFrom = FarTrees,
        };

    private static PlantKind Tufts(Tussock tufts) => new(1, tufts.Make, 22, 55, 150) { IsGroundCover = true };

    /// <summary>
    /// Five distances as for trees, but the last is finite, so bushes end at 280 m. They set no
    /// Obstacle, having no trunk.
    /// </summary>
    private static PlantKind Bush(Broadleaf bush) => new(2, bush.Make, 8, 24, 60, 100, 280) { Spread = 1 };

    /// <summary>
    /// The lambda carries the two colours, as Boulder needs them besides the seed and level that a
    /// kind passes.
    /// </summary>
    private static PlantKind Rock(Color rock, Color growth) =>
        new(3, (seed, detail) => Stones.Boulder(seed, detail, rock, growth), 14, 45, 130, 400)
        {
            IsRigid = true, Spread = 0.8f, Obstacle = (0.85f, 1.05f),
        };
}
