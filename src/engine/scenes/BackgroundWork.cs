namespace Tallgrass.Engine;

/// <summary>
/// Makes assets on other threads while frames go on, and then says so. A run that does not load in the background says so at
/// once, and the assets are made when they are used.
/// </summary>
public sealed class BackgroundWork : Component
{
    public IEnumerable<Action> jobs = [];
    public readonly SceneEvent onDone = new();

    private Task work = Task.CompletedTask;

    protected internal override void OnStart()
    {
        if (Runtime.Current.Settings.LoadInBackground)
            work = Task.WhenAll(jobs.Select(job => Task.Run(job)));
    }

    protected internal override void OnLateFrame()
    {
        if (!work.IsCompleted)
            return;
        Enabled = false;
        work.GetAwaiter().GetResult();
        onDone.Raise();
    }
}
