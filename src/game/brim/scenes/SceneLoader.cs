namespace Brim;

/// <summary>Loads a scene directly, or by way of the preloader: the last scene, whose own loader takes the errand over.</summary>
public sealed class SceneLoader : Component
{
    public static void LoadScene(int buildSceneIndex, bool usePreloader, bool async)
    {
        if (usePreloader)
        {
            Storage.Instance.sceneIndex = buildSceneIndex;
            Storage.Instance.loadScene = true;
            Scene.LoadAsync(Scene.Count - 1);
        }
        else if (async)
            Scene.LoadAsync(buildSceneIndex);
        else
            Scene.Load(buildSceneIndex);
    }

    public void LoadSceneBehaviour(int scene) => LoadScene(scene, usePreloader: true, async: true);

    public void LoadSceneBehaviourSync(int scene) => LoadScene(scene, usePreloader: false, async: false);

    protected override void OnStart()
    {
        var storage = Storage.Instance;
        // With a load under way, the errand was set in this very scene and is meant for the preloader's loader.
        if (!storage.loadScene || Scene.Loading != null)
            return;
        Storage.clear();
        Scene.LoadAsync(storage.sceneIndex);
    }

    /// <summary>The load that the preloader is to make.</summary>
    public sealed class Storage
    {
        private static readonly PerRun<Storage> Current = new(() => new());

        public int sceneIndex;
        public bool loadScene;

        private Storage() { }

        public static Storage Instance => Current.Value;

        public static void clear() => Current.Value = new();
    }
}
