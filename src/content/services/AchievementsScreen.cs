/*
 * Lays out the achievements from GamesService: a progress bar over a grid of tiles, and a separate
 * toast for one achievement. Declare reads the service once while building and subscribes to
 * nothing, so an open screen keeps its figures until it is closed and declared again. Feats get a
 * tile each, while the ranks of a species group share one.
 */
namespace Tallgrass.Content;

/// <summary>The achievements as they stand when the screen is opened, and the toast for a new one.</summary>
internal static class AchievementsScreen
{
    /// <summary>
    /// Any other group key is taken for a species group and passed to
    /// PlayGamesAchievements.SpeciesOf, which must know it.
    /// </summary>
    private const string Feats = "feat";

    private static GamesService Service => GamesService.Instance;

    public static RectTransform Declare()
    {
        var all = Service.Catalogue.Achievements;
        var groups = all.ToLookup(achievement => achievement.Group);
        // Out assigns the screen before the panel is built, so the close button's lambda can
        // capture it. Feats come first in the grid, whatever their place in the catalogue.
        return ServicesOverlay.Veil("Achievements").Out(out SceneObject screen).Holding(Panel("Cabinet", Anchor.Centre,
                Header(Icons.Trophy, "achievements_title", () => screen.Destroy()),
                Row(Paragraph("achievements_hint").Grow(), Progress(all.Count(Service.IsUnlocked), all.Length).Wide(320)),
                Scroll(Grid(3, [.. groups[Feats].Select(Feat), .. groups.Where(group => group.Key != Feats).Select(Species)]))
                    .High(520))
            .Wide(1160));
    }

    /// <summary>
    /// The canvas order puts it above the services' own screens, which lie 100 lower, and the
    /// pointer passes through it. A feat has no species line, so null takes that place in the
    /// column.
    /// </summary>
    public static RectTransform Toast(Achievement achievement) =>
        Row(
                Emblem(Icons.Trophy, won: true, 48),
                Column(
                    Caption("achievement_unlocked").In(Ink.Accent),
                    Heading(achievement.Name),
                    achievement.Group == Feats ? null : Label().Saying(NameOf(achievement.Group)).FontSize(14).In(Ink.Muted))
                        .Gap(2))
            .Named("Achievement toast").Gap(Space.Large).Pad(Space.Wide, Space.Medium).On(Fill.Panel, Space.PanelCorner)
            .Outlined(Theme.Of(Fill.Accent)).At(Anchor.Top, 0, 84)
            .With(new Canvas { sortOrder = Panels.TopOrder }, new CanvasGroup { blocksPointer = false });

    private static RectTransform Feat(Achievement feat) => Tile(feat.Id,
        Element("Picture", Emblem(IconOf(feat), Service.IsUnlocked(feat), 68).At(Anchor.Centre)),
        Heading(feat.Name).FontSize(17),
        Paragraph($"{feat.Name}_about").FontSize(14));

    private static RectTransform Species(IGrouping<string, Achievement> ranks)
    {
        // The first locked rank in catalogue order is the one to work towards. With the first of
        // three unlocked, the tile shows the second; with all unlocked, it shows the last. A
        // lookup group is never empty, so Last finds one.
        var next = ranks.FirstOrDefault(rank => !Service.IsUnlocked(rank)) ?? ranks.Last();
        return Tile(ranks.Key,
            Portrait(PlayGamesAchievements.SpeciesOf(ranks.Key)[0]),
            Heading().Saying(NameOf(ranks.Key)).FontSize(17),
            Row([
                .. ranks.Select(rank =>
                    Service.IsUnlocked(rank) ? Icon(Icons.FullStar, 16, Ink.Accent) : Icon(Icons.EmptyStar, 16, Ink.Muted)),
                Label(next.Name).FontSize(13).In(Ink.Muted).Aligned(Align.End).Grow(),
            ]).Gap(2),
            Progress(Service.StepsOf(next), next.Steps));
    }

    /// <summary>
    /// A group may cover several species; its tile passes just the first, while NameOf lists them
    /// all.
    /// </summary>
    private static RectTransform Portrait(Animal.AnimalType species) =>
        Element("Portrait", Picture(Wildlife.Portrait(species)).Cover(-Space.Small));

    private static RectTransform Tile(string name, RectTransform picture, params IEnumerable<RectTransform> lines) =>
        Row(picture.Sized(96, 80), Column(lines).Gap(6).Grow()).Named(name).Gap(Space.Medium).Pad(Space.Medium, Space.Small)
            .On(Fill.Card);

    /// <summary>
    /// The cast keeps the fraction, which integer division would drop: 3 of 12 fills 0.25 of the
    /// bar. The total must be above zero.
    /// </summary>
    private static RectTransform Progress(int done, int of) =>
        Row(Bar("Progress", 6).Set<Slider>(bar => bar.Value = done / (float)of).Grow(), Figure(13).Saying($"{done} / {of}"))
            .Gap(Space.Medium);

    /// <summary>
    /// The icon takes 55% of the disc, so a size of 68 gives an icon of 37.4.
    /// </summary>
    private static RectTransform Emblem(Sprite icon, bool won, float size) =>
        Element("Emblem", Icon(icon, size * 0.55f, won ? Ink.OnAccent : Ink.Muted).At(Anchor.Centre))
            .Sized(size).On(won ? Fill.Accent : Fill.Well, Space.Round);

    private static Sprite IconOf(Achievement feat) => feat.Id switch
    {
        GamesIds.Tutorial => Icons.Book,
        GamesIds.LostHunter => Icons.Person,
        _ => Icons.Paw,
    };

    private static string NameOf(string group) =>
        string.Join(", ", PlayGamesAchievements.SpeciesOf(group).Select(FieldGuide.NameId).Select(LangManager.Translate));
}
