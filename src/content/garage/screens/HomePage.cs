/*
 * Lays out the garage's home page in four blocks: title and greeting, menu tiles, the featured
 * quest above the hunt button, and a tip picked from a numbered set. The menus must exist
 * beforehand, since the tiles take their Open actions. Most news dots are made here but handed to
 * the UpdateUI through its image fields, which then decides about them; the gift dot follows the
 * bonus controller instead. Enabling the page refreshes both the dots and the quests.
 */
namespace Tallgrass.Content;

/// <summary>
/// The first thing a player sees: the way to each menu, the quest that matters now, and the way out to the hunt.
/// </summary>
internal static class HomePage
{
    /// <summary>
    /// Tips are texts named garage_tip_1 to garage_tip_8, so a new one needs the next number and a
    /// higher count here.
    /// </summary>
    private const int Tips = 8;

    public static void Furnish(RectTransform home, Menus menus, UpdateUI badges, QuestsUIController quests,
        TimedBonusController bonus)
    {
        var spotlight = new QuestPreview();
        // The same QuestPreview is attached to the compact card further down, so each quest update
        // reaches the card on this page.
        quests.onQuestsUpdated.Bind(spotlight.ShowNextQuest);
        // The gradient starts and ends on the same colour, so starting over from 1 to 0 makes no
        // jump.
        var gift = Pages.NewsDot().In(Color.White).With(new ColorRandomizer
        {
            changeSpeed = 0.8f,
            randomColorGradient = new((0, Theme.Of(Ink.Bad)), (0.5f, Theme.Of(Ink.Accent)), (1, Theme.Of(Ink.Bad))),
        });
        bonus.onBonusAvailable.Bind(gift.Object.SetActive);

        // Pages.Turn activates this page again when a full page closes, which raises onEnabled, so
        // whatever changed in the meantime shows on return. In the tiles' combined actions the
        // menu opens first and its news is marked as viewed second.
        home.With(new ObjectEvents { onEnabled = { badges.UpdateGUI, quests.UpdateQuests } }).Holding(
            Column(
                    Title().Saying(Device.ProductName).FontSize(40).Shadowed()
                        .Set<Text>(text => (text.capitals, text.tracking) = (true, 0.1f)),
                    ServiceButtons.Greeting().Shadowed())
                .Gap(0).At(Anchor.TopLeft, Space.Margin + Space.Tiny, Space.Medium),
            Column(
                    Tile("garage_guns", Icons.Rifle, menus.Guns.Open + badges.ViewGunsUpdate,
                        Pages.NewsDot().Out(out badges.gunsUpdateImage)),
                    Tile("garage_cars", Icons.Car, menus.Cars.Open + badges.ViewCarsUpdate,
                        Pages.NewsDot().Out(out badges.carsUpdateImage)),
                    Tile("garage_quests", Icons.Quest, menus.Quests.Open + badges.ViewQuestsUpdate,
                        Pages.NewsDot().Out(out badges.questUpdateImage)),
                    Tile("garage_daily", Icons.Gift, menus.Daily.Open, gift),
                    Row(
                        Tile("garage_more", Icons.Settings, menus.Settings.Open, null).Grow(),
                        IconButton("Quit", Icons.Power, menus.Quit.Open, 52).In(Fill.Panel).Outlined().AsBackButton()))
                .Named("Menu").Wide(236).AtEdge(Anchor.BottomLeft),
            Column(
                    QuestCards.Compact().With(spotlight),
                    Button("Hunt", menus.Grounds.Open + badges.ViewLevelsUpdate, Icon(Icons.Target, 34),
                            Title("garage_hunt").Set<Text>(text => (text.capitals, text.tracking) = (true, 0.06f)))
                        .Gap(Space.Large).High(76).Rounded(Space.PanelCorner).Primary().OnKey(Key.Enter)
                        .Holding(Pages.NewsDot().Out(out badges.levelsUpdateImage)))
                .Gap(Space.Medium).Wide(310).AtEdge(Anchor.BottomRight),
            Paragraph().In(Ink.Plain).Centred().Shadowed().Wide(560).AtEdge(Anchor.Bottom)
                .With(new RandomText { texts = [.. Enumerable.Range(1, Tips).Select(tip => $"garage_tip_{tip}")] }));
    }

    /// <summary>
    /// The id is both the button's name and the key of its heading. A null news leaves the tile
    /// without a dot, as for the settings.
    /// </summary>
    private static RectTransform Tile(string id, Sprite icon, Action open, RectTransform? news) =>
        Button(id, open, Icon(icon, 26, Ink.Accent), Heading(id).FontSize(18).Grow(), news)
            .Gap(Space.Medium).High(52).In(Fill.Panel).Outlined();
}
