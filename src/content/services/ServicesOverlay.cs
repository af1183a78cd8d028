namespace Tallgrass.Content;

/// <summary>The screens of the services. They lie over every scene and outlive it.</summary>
public static class ServicesOverlay
{
    public static void Declare() =>
        Screen("Services", Panels.TopOrder - 100,
                SharingScreens.Sheet(),
                SharingScreens.Rating(),
                Layer("Cards").With(new AdCardPresenter { screen = new("Field guide", () => FieldGuide.Card().Object) }),
                Layer("Games service").With(new GamesScreens
                {
                    achievements = () => AchievementsScreen.Declare().Object,
                    leaderboard = board => BestHuntsScreen.Declare(board).Object,
                    toast = achievement => AchievementsScreen.Toast(achievement).Object,
                    fanfare = InterfaceSounds.Achievement,
                }))
            .Object.OutlivesScenes = true;

    /// <summary>A veil that takes the pointers and keys. It has no fade, since the game may be standing still.</summary>
    internal static RectTransform Veil(string name) => Layer(name).On(Fill.Veil, 0).Solid().With(new Modal());
}
