/*
 * Lays out one leaderboard's scores as rows, or a card with a hint when there are none. The scores
 * are read once, when the screen is declared. Rows keep the order the service gives, and nothing
 * is sorted here, so that order decides the places and medals.
 */
namespace Tallgrass.Content;

/// <summary>The leaderboard, as it stands when it is opened.</summary>
internal static class BestHuntsScreen
{
    private static readonly Color[] Medals = [Color.Hex(0xf2b640), Color.Hex(0xc9ced3), Color.Hex(0xc9854f)];

    public static RectTransform Declare(string board)
    {
        var (scores, latest) = (GamesService.Instance.ScoresOf(board), GamesService.Instance.LatestOn(board));
        return ServicesOverlay.Veil("Best hunts").Out(out SceneObject screen).Holding(Panel("Board", Anchor.Centre,
                Header(Icons.Podium, "best_hunts_title", () => screen.Destroy()),
                Paragraph("best_hunts_hint"),
                scores.Count == 0
                    ? Card(Icon(Icons.Antlers, 64, Ink.Muted), Paragraph("best_hunts_empty").Centred()).Gap(Space.Large)
                        .Pad(Space.Huge)
                    : Column(scores.Select((score, place) => Entry(place, score, score == latest))).Gap(Space.Tiny))
            .Wide(520));
    }

    /// <summary>
    /// Place counts from 0 and is shown plus one. The score's time is turned into local time for
    /// display.
    /// </summary>
    private static RectTransform Entry(int place, Score score, bool isLatest) =>
        Row(
                Place(place),
                Label().Saying($"{score.Time.ToLocalTime():yyyy-MM-dd   HH:mm}").In(Ink.Muted),
                isLatest ? Badge("best_hunts_latest") : null,
                Spacer(),
                Price().Saying($"{score.Value}"))
            .Named($"Place {place + 1}").Gap(Space.Large).Pad(Space.Medium, 0).High(Space.ControlHeight).On(Fill.Card);

    private static RectTransform Place(int place)
    {
        var number = Figure(15).Saying($"{place + 1}").Centred().Cover();
        var disc = Element("Place", number).Sized(30).On(Fill.Well, Space.Round);
        // Places 0 to 2 have a medal colour. From place 3 on, the disc keeps its plain fill and
        // the number its usual ink.
        if (place >= Medals.Length)
            return disc;
        // The number changes ink along with the disc, to suit the medal colour behind it.
        number.In(Ink.OnAccent);
        return disc.In(Medals[place]);
    }
}
