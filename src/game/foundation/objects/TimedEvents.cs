namespace Tallgrass.Foundation;

/// <summary>Raises one event when enabled and another a while later, unless it is disabled first.</summary>
public sealed class TimedEvents : Component
{
    /// <summary>In seconds.</summary>
    public float duration = 1;

    public readonly SceneEvent onStart = new();
    public readonly SceneEvent onFinish = new();

    protected override void OnEnable() => StartRoutine(InvokeEvents());

    protected override void OnDisable() => StopRoutines();

    public IEnumerator<Wait> InvokeEvents()
    {
        onStart.Raise();
        yield return Wait.Seconds(duration);
        onFinish.Raise();
    }
}
