namespace Tallgrass.Engine;

/// <summary>The objects that exist now, and the way from one scene to the next.</summary>
public static class Scene
{
    internal static readonly PerRun<List<Transform>> roots = new(() => []);

    private static readonly PerRun<ComponentIndex> Components = new(() => new());
    private static readonly PerRun<List<Errand>> Errands = new(() => []);
    private static readonly PerRun<SceneLoad?> Pending = new(() => null);
    private static readonly PerRun<int> LoadedIndex = new(() => -1);
    private static readonly PerRun<int> Visits = new(() => 0);

    /// <summary>Raised between two scenes, when the old one is gone and nothing of the new one exists yet.</summary>
    internal static event Action? Unloaded;

    public static IReadOnlyList<Transform> Roots => roots.Value;

    /// <summary>The build index of the scene that is loaded.</summary>
    public static int Index => LoadedIndex.Value;

    /// <summary>How many scenes this run has entered, which tells one visit to a scene from the next.</summary>
    public static int Visit => Visits.Value;

    /// <summary>How many scenes the build has.</summary>
    public static int Count => Runtime.Current.Settings.Scenes.Count;

    /// <summary>The load under way, if any.</summary>
    public static SceneLoad? Loading => Pending.Value;

    public static bool IsUnloading { get; private set; }

    /// <summary>The first such component on an active object, enabled or not.</summary>
    public static T? Find<T>() where T : Component
    {
        foreach (var component in Components.Value.OfType(typeof(T)))
        {
            if (!component.IsDestroyed && component.Object.IsActive)
                return (T)component;
        }
        return null;
    }

    /// <summary>A component that the scene cannot do without.</summary>
    public static T Require<T>() where T : Component =>
        Find<T>() ?? throw new InvalidOperationException($"The scene has no active {typeof(T).Name}.");

    /// <summary>Every such component, in the order in which they were added.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : Component =>
        [.. Components.Value.OfType(typeof(T)).Where(c => !c.IsDestroyed && (includeInactive || c.Object.IsActive)).Cast<T>()];

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public static void Load(int index) => Pending.Value = new SceneLoad(index, background: false);

    /// <summary>Replaces the scene once its assets are made; frames go on meanwhile.</summary>
    public static SceneLoad LoadAsync(int index) => Pending.Value = new SceneLoad(index, background: true);

    internal static void Register(Component component) => Components.Value.Add(component);

    internal static void Unregister(Component component) => Components.Value.Remove(component);

    internal static void Later(SceneEntity subject, float seconds, Action action) =>
        Errands.Value.Add(new(subject, Time.Exact + seconds, action));

    internal static void EndFrame()
    {
        RunErrands();
        if (Pending.Value is { } load && load.TryFinishAssets())
            Enter(load);
        Components.Value.Sweep();
    }

    internal static void Unload(bool everything)
    {
        IsUnloading = true;
        while (roots.Value.Find(root => everything || !root.Object.OutlivesScenes) is { } leaving)
            leaving.Object.DestroyNow();
        IsUnloading = false;
        Hooks.Prune();
        Unloaded?.Invoke();
    }

    private static void Enter(SceneLoad load)
    {
        Pending.Value = null;
        Unload(everything: false);
        LoadedIndex.Value = load.Index;
        Visits.Value++;
        Time.MarkSceneLoad();
        RenderSettings.Reset();
        Declaration.Build(load.Definition.Declare);
        Hooks.RunStarts();
        RunErrands();
    }

    private static void RunErrands()
    {
        var errands = Errands.Value;
        int kept = 0;
        for (int i = 0; i < errands.Count; i++)
        {
            var errand = errands[i];
            if (errand.Subject.IsDestroyed)
                continue;
            if (errand.Due > Time.Exact)
                errands[kept++] = errand;
            else if (errand.Subject is Component component)
                component.Guarded(static (_, action) => action(), errand.Action);
            else
                errand.Action();
        }
        errands.RemoveRange(kept, errands.Count - kept);
    }

    private readonly record struct Errand(SceneEntity Subject, double Due, Action Action);
}
