/*
 * Creates the service objects, then a loader whose enabling logs a line and loads the garage.
 * Services is separate from the definition, so the services can be set up without that move to the
 * garage.
 */
namespace Tallgrass.Content;

/// <summary>The first scene: it starts what outlives scenes, and goes on to the garage.</summary>
public static class StartScene
{
    public static SceneDefinition Definition { get; } = new("Start", () =>
    {
        Services();
        var loader = new SceneObject("Loader").Add<SceneLoader>();
        var logger = loader.Object.Add<EditorLogger>();
        loader.Object.Add<RoutineHost>();
        // Added after the loader and logger, since its handlers use both.
        loader.Object.Add(new ObjectEvents
        {
            onEnabled = { () => logger.Log("The services are up."), () => loader.LoadSceneBehaviour(Scenes.Garage) },
        });
    });

    public static void Services()
    {
        new SceneObject("Patcher").Add<Patcher>();
        new SceneObject("Games service").Add<PlayGamesInstance>();
        new SceneObject("Statistics").Add<UserStatistics>();
        new SceneObject("Sales").Add<SaleManager>();
        AdsManagerV2.CreateManager();
        Soundscapes.Breeze();
        ServicesOverlay.Declare();
    }
}
