/*
 * Saves each service screen as a picture file of its own, at 1280 by 720. Draw runs a new scene
 * for every wanted entry, starts the services, opens the screen through the entry's delegate,
 * waits for it to settle and saves it. Veteran and BestHunts supply progress and scores before
 * their windows are opened. No language is chosen here, so the screens use whichever one is in
 * force.
 */
namespace Tallgrass.Tools;

/// <summary>The loading screen and the screens of the services.</summary>
public sealed class ServicesSubject : ISubject
{
    private static readonly (string Name, Action<Gallery> Open)[] Screens =
    [
        ("loading", _ => Declaration.Build(LoadingScene.Screen)),
        ("card", _ => AdsManagerV2.Instance?.ShowRewardedVideo(AdShowingType.USE_ORDER)),
        ("card-seen-out", gallery =>
        {
            // With the wait in Draw the card has had 6.5 seconds when it is saved, while the entry
            // above is saved after 1.5.
            AdsManagerV2.Instance?.ShowRewardedVideo(AdShowingType.USE_ORDER);
            gallery.Seconds(5);
        }),
        ("achievements", _ => Veteran()?.ShowAchievements()),
        ("best-hunts", gallery => BestHunts(gallery, 1840, 620, 12750, 300, 4100, 950, 2230, 150, 780, 3320)),
        ("best-hunts-empty", gallery => BestHunts(gallery)),
        ("share", gallery => ShareSheet.Offer(new(
            LangManager.Translate("share_title"), $"{LangManager.Translate("share_message")}\n{AdsSettingsV2.Instance.AppMarketURL}",
            gallery.PathOf("screenshot.png"), VistaPainting.Land))),
        ("rating", _ =>
        {
            // The card is shown first, since the rating bar is then looked up in the scene and
            // Require expects to find one.
            AppRater.Instance?.Show();
            Scene.Require<RatingBar>().ChangeRating(3);
        }),
    ];

    public string Name => "services";

    public void Draw(Gallery gallery)
    {
        // Wishes are matched against the bare name, such as "card", although the file is saved as
        // "services-card".
        foreach (var (name, open) in Screens.Where(screen => gallery.Wants(screen.Name)))
        {
            gallery.Run(() => Labels.Languages());
            Declaration.Build(StartScene.Services);
            // The size is set before the four frames, so the services have run at the final size
            // by the time the screen opens.
            gallery.Resize(1280, 720);
            gallery.Frames(4);
            open(gallery);
            gallery.Seconds(1.5f);
            gallery.Save($"services-{name}");
        }
    }

    private static PlayGamesInstance? Veteran()
    {
        // Gives up to 49 achievements, after the first two, a varied but repeatable progress from
        // 0 to 39. The sum of character codes depends only on the group's name, so achievements of
        // one group advance equally: "cd" would give 99 + 100 = 199, hence 39.
        foreach (var achievement in GamesService.Instance.Catalogue.Achievements.Skip(2).Take(49))
            PlayGamesInstance.Instance?.IncrementAchievement(achievement.Id, achievement.Group.Sum(letter => letter) % 40);
        return PlayGamesInstance.Instance;
    }

    private static void BestHunts(Gallery gallery, params int[] totals)
    {
        // Scene 0 is loaded anew before each report. An empty list skips straight to the
        // leaderboard, for the picture without scores.
        foreach (int total in totals)
        {
            Scene.Load(0);
            gallery.Frames(1);
            PlayGamesInstance.Instance?.ReportScore(GamesIds.Leaderboard, total);
        }
        PlayGamesInstance.Instance?.ShowLeaderboard(GamesIds.Leaderboard);
    }
}
