namespace Tallgrass.Engine;

/// <summary>Holds new objects asleep until a whole scene, template or copy stands, then wakes them together.</summary>
public static class Declaration
{
    private static List<SceneObject>? sleeping;

    /// <summary>
    /// Runs <paramref name="declare"/> and wakes what it made. Inside another declaration, that one does the waking.
    /// </summary>
    public static T Build<T>(Func<T> declare)
    {
        if (sleeping != null)
            return declare();

        List<SceneObject> made = sleeping = [];
        T result;
        try
        {
            result = declare();
        }
        finally
        {
            sleeping = null;
        }
        if (!Scene.IsUnloading)
            Wake(made);
        return result;
    }

    public static void Build(Action declare) => Build(() =>
    {
        declare();
        return true;
    });

    /// <summary>Whether a new object has to stay asleep.</summary>
    internal static bool Note(SceneObject made)
    {
        sleeping?.Add(made);
        return sleeping != null || Scene.IsUnloading;
    }

    private static void Wake(List<SceneObject> made)
    {
        made.RemoveAll(sleeper => sleeper.IsDestroyed);
        foreach (var sleeper in made)
            sleeper.IsDormant = false;
        List<Component> waking = [];
        foreach (var sleeper in made)
            sleeper.Propagate(waking);
        Component.Sync(waking);
    }
}
