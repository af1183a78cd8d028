namespace Tallgrass.Tests;

/// <summary>Opens the shipped hunt without the way through the garage.</summary>
public static class ShippedHunt
{
    public static TheoryData<string> Grounds => [.. Ground.HuntingIds];

    /// <param name="beforehand">Runs in the scene before the hunt, as the garage or the loading screen would.</param>
    /// <param name="frames">Of the hunt, played before it is handed over.</param>
    public static TestRun On(string ground, Action? beforehand = null, int frames = 2)
    {
        var run = new TestRun(settings => settings with
        {
            Resources = GameContent.Library,
            Scenes = [new("Services", StartScene.Services), .. Scenes.All.Skip(1)],
        });
        Profiles.Settled();
        SceneTransaction.Instance.Put(Ground.ChoiceKey, ground);
        beforehand?.Invoke();
        Scene.Load(Scenes.Hunt);
        run.Frames(frames);
        return run;
    }

    /// <summary>The same for a playtester, who owns everything.</summary>
    public static void Open(Playtester game, string ground, Action? prepareProfile = null)
    {
        game.Launch(() =>
        {
            Profiles.Veteran();
            prepareProfile?.Invoke();
        });
        SceneTransaction.Instance.Put(Ground.ChoiceKey, ground);
        Scene.Load(Scenes.Hunt);
        game.WaitForScene(Scenes.Hunt);
    }
}
