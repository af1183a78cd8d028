/*
 * Makes buttons that open the services, each carrying an analytics component that names its event.
 * Where a button needs a helper component, the method creates it, binds the click to its method
 * and attaches it to the same button. Links shares two helpers among three buttons, so they sit on
 * the row instead.
 */
namespace Tallgrass.Content;

/// <summary>The ways into the services, for any screen to place.</summary>
public static class ServiceButtons
{
    public static RectTransform Achievements()
    {
        var games = new PlayGamesInstanceHelper();
        return Button("achievements_title", games.ShowAchievements, Icons.Trophy).With(games, Counted("ui_open_achievements"));
    }

    public static RectTransform BestHunts()
    {
        var games = new PlayGamesInstanceHelper { connectedLeaderboard = GamesIds.Leaderboard };
        return Button("best_hunts_title", games.ShowLeaderboard, Icons.Podium).With(games, Counted("ui_open_best_hunts"));
    }

    public static RectTransform Share()
    {
        var share = new NativeShare { messageFormat = "share_message", chooserTitle = "share_title", withoutInterface = true };
        return Button("share_button", share.Share, Icons.Share).With(share, Counted("ui_share"));
    }

    /// <summary>
    /// With no AppRater in being, the click opens nothing.
    /// </summary>
    public static RectTransform Rate() =>
        Button("rate_button", () => AppRater.Instance?.Show(), Icons.EmptyStar).With(Counted("ui_open_rating"));

    /// <summary>
    /// The link to more games carries a MarketObject that targets Google Play and the App Store;
    /// the other two have none. The website address is looked up at the click, not when the row is
    /// built.
    /// </summary>
    public static RectTransform Links()
    {
        var (store, linker) = (new AdsV2Helper(), new URLLinker());
        return Row(
                Link("link_store", Icons.Store, store.OpenMarketPage),
                Link("link_more_games", Icons.Gift, store.OpenDeveloperPage)
                    .With(new MarketObject { targetMarkets = [Market.GooglePlay, Market.AppStore] }),
                Link("link_website", Icons.Link, () => linker.OpenLink(Addresses.Shipped.Website)))
            .Named("Links").With(store, linker);
    }

    public static RectTransform Greeting() =>
        Label().Named("Greeting")
            .With(new PlayGamesGreetingsText { textFormat = "greeting_format", defaultName = "greeting_stranger" });

    /// <summary>
    /// The id serves as name, label and event argument, so links that share one event name can be
    /// told apart.
    /// </summary>
    private static RectTransform Link(string id, Sprite icon, Action open) =>
        Button(id, open, Icon(icon, 16, Ink.Muted), Label(id).FontSize(14)).Pad(Space.Small, 0).High(38).Grow()
            .With(Counted("ui_open_link", id));

    private static GUIAnalyticsButton Counted(string eventName, string? arg = null) => new() { eventName = eventName, arg = arg };
}
