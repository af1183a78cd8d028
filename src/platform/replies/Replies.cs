namespace Tallgrass.Platform;

/// <summary>Delivers the services' answers: in order, in a later frame than the question, paused or not, in any scene.</summary>
internal sealed class Replies : Component
{
    private static readonly PerRun<Queue<(long Frame, Action Reply)>> Waiting = new(() => []);
    private static readonly PerRun<Replies?> Courier = new(() => null);

    public static void Post(Action reply)
    {
        Waiting.Value.Enqueue((Time.Frame, reply));
        if (!Courier.Value.IsAlive() && !Scene.IsUnloading)
            Courier.Value = new SceneObject(nameof(Replies)) { OutlivesScenes = true }.Add<Replies>();
    }

    protected override void OnFrame()
    {
        while (Waiting.Value.TryPeek(out var next) && next.Frame < Time.Frame)
            Waiting.Value.Dequeue().Reply();
    }
}
