/*
 * Takes one picture for each service screen, every one in a newly run scene so that no window is
 * left over from the one before. Draw skips unwanted entries, starts the services, opens the
 * screen through its delegate and hands the result to the caller's sheets. The helpers below fill
 * in achievements and scores first, so those windows have something to show. The animal specimens
 * go on a sheet of their own, drawn only while sheets.First holds.
 */
namespace Tallgrass.Tools;

/// <summary>The loading screen and the screens of the services.</summary>
internal static class ServiceScreens
{
    private static readonly (string Name, Action<Gallery> Open)[] Screens =
    [
        ("loading", _ => Declaration.Build(LoadingScene.Screen)),
        ("card", _ => AdsManagerV2.Instance?.ShowRewardedVideo(AdShowingType.USE_ORDER)),
        ("card-seen-out", gallery =>
        {
            // Five seconds pass here and another 1.5 in Draw, so this picture shows the card 6.5
            // seconds after it was asked for, against 1.5 for "card".
            AdsManagerV2.Instance?.ShowRewardedVideo(AdShowingType.USE_ORDER);
            gallery.Seconds(5);
        }),
        ("achievements", _ => Veteran()?.ShowAchievements()),
        ("best-hunts", gallery => BestHunts(gallery, 1840, 620, 12750, 300, 4100, 950, 2230, 150, 780, 3320)),
        ("best-hunts-empty", gallery => BestHunts(gallery)),
        ("share", gallery => Share(gallery.PathOf("screenshot.png"))),
        ("rating", _ =>
        {
            AppRater.Instance?.Show();
            Scene.Require<RatingBar>().ChangeRating(3);
        }),
    ];

    public static void Draw(Gallery gallery, ScreenSheets sheets)
    {
        // The wish is tested against the full picture name, prefix included, before anything is
        // run, so an unwanted screen costs no time.
        foreach (var (name, open) in Screens.Where(screen => gallery.Wants($"services-{screen.Name}")))
        {
            gallery.Run(() => Labels.Languages());
            Declaration.Build(StartScene.Services);
            gallery.Frames(4);
            open(gallery);
            gallery.Seconds(1.5f);
            sheets.Take($"services-{name}");
        }
        // Tested here because Draw is called once per language, while the specimens are to be
        // drawn once.
        if (sheets.First && gallery.Wants("services-specimens"))
            DrawSpecimens(gallery);
    }

    private static void DrawSpecimens(Gallery gallery)
    {
        using var sheet = gallery.Sheet("services-specimens", 6, 300, 252);
        foreach (var species in Enum.GetValues<Animal.AnimalType>())
        {
            gallery.Run(() => SpecimenStand.Declare(species));
            Scene.Require<Camera>().target = null;
            gallery.Seconds(1.5f);
            sheet.Capture($"{species}");
        }
    }

    private static void Share(string path)
    {
        // The translation is a format string that takes the product name as its argument; the
        // market address then follows on a line of its own.
        string message = string.Format(LangManager.Translate("share_message"), Device.ProductName);
        ShareSheet.Offer(new(
            LangManager.Translate("share_title"), $"{message}\n{AdsSettingsV2.Instance.AppMarketURL}", path, VistaPainting.Land));
    }

    private static PlayGamesInstance? Veteran()
    {
        // Passes over the first two achievements and advances up to 49 more. The amount is the sum
        // of the character codes in the group's name modulo 40, so it lies between 0 and 39 and is
        // the same on every run: a group "ab" would give 97 + 98 = 195, hence 35.
        foreach (var achievement in GamesService.Instance.Catalogue.Achievements.Skip(2).Take(49))
            PlayGamesInstance.Instance?.IncrementAchievement(achievement.Id, achievement.Group.Sum(letter => letter) % 40);
        return PlayGamesInstance.Instance;
    }

    private static void BestHunts(Gallery gallery, params int[] totals)
    {
        // Each total is reported after scene 0 has been loaded again and has had a frame. Called
        // without totals, the loop does nothing and the leaderboard opens with no score added,
        // which is how "best-hunts-empty" is made.
        foreach (int total in totals)
        {
            Scene.Load(0);
            gallery.Frames(1);
            PlayGamesInstance.Instance?.ReportScore(GamesIds.Leaderboard, total);
        }
        PlayGamesInstance.Instance?.ShowLeaderboard(GamesIds.Leaderboard);
    }
}
