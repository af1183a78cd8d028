/*
 * Keeps the map's colours together and builds from them both the projector for an animal and the
 * rows of the legend, so that a colour changed here changes in both.
 */
namespace Tallgrass.Content;

/// <summary>How animals look on the map, and the legend of all its icons.</summary>
public static class MapIcons
{
    internal static readonly Color Game = Color.Hex(0xfff6e0), Wounded = Color.Hex(0xff9a62), Carcass = Color.Hex(0xf2503c);
    internal static readonly Color Wanted = Color.Hex(0xffc83d), You = Color.Hex(0x7fe0ff);

    /// <summary>
    /// The carcass colour has its key at exactly 0 and the wounded one at 0.01, so the least value
    /// above nothing already leaves the carcass red behind.
    /// </summary>
    public static AnimalMapProjector Animal(bool flies) => new()
    {
        icon = Icons.Dot,
        scale = flies ? 0.42f : 0.62f,
        color = new((0, Carcass), (0.01f, Wounded), (1, Game)),
        questTargetColor = new((0, Carcass), (0.01f, Wounded), (1, Wanted)),
    };

    /// <summary>
    /// The rows are built lazily, so each enumeration makes new ones.
    /// </summary>
    internal static IEnumerable<RectTransform> Legend() => new (Sprite Icon, Color Color, string Id)[]
    {
        (Icons.Arrow, You, "map_you"), (Icons.Car, Game, "map_car"), (Icons.Tent, Game, "map_camp"),
        (Icons.Unload, Wanted, "map_unload"), (Icons.Dot, Game, "map_game"), (Icons.Dot, Wanted, "map_wanted"),
        (Icons.Dot, Carcass, "map_carcass"), (Icons.Trap, Game, "map_trap"), (Icons.Diamond, Game, "map_landmark"),
        (Icons.Help, Game, "map_unknown"),
    }.Select(entry => Row(Icon(entry.Icon, 20).In(entry.Color), Label(entry.Id).FontSize(15).Grow()).Gap(Space.Medium).High(28));
}
