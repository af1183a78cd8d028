namespace Tallgrass.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    private readonly Task assets;
    private readonly int jobCount;
    private readonly bool background;
    private int jobsDone;

    internal SceneLoad(int index, bool background)
    {
        Index = index;
        Definition = Runtime.Current.Settings.Scenes[index];
        this.background = background && Runtime.Current.Settings.LoadInBackground;
        Action[] jobs = [.. Definition.Prepare()];
        jobCount = jobs.Length;
        assets = Task.WhenAll(jobs.Select(job => Task.Run(() =>
        {
            job();
            Interlocked.Increment(ref jobsDone);
        })));
    }

    public int Index { get; }

    /// <summary>How much of the scene's assets is made, from 0 to 1.</summary>
    public float Progress => jobCount == 0 ? 1 : jobsDone / (float)jobCount;

    internal SceneDefinition Definition { get; }

    /// <summary>Whether the scene can be declared now. A load that is not in the background waits until it can.</summary>
    internal bool TryFinishAssets()
    {
        if (background && !assets.IsCompleted)
            return false;
        assets.GetAwaiter().GetResult();
        return true;
    }
}
