namespace Tallgrass.Foundation;

/// <summary>Deactivates its object a while after each enabling.</summary>
public sealed class TimedObjectDisabler : Component
{
    /// <summary>In seconds.</summary>
    public float time = 1;

    protected override void OnEnable() => StartRoutine(DisableAt(time));

    protected override void OnDisable() => StopRoutines();

    public IEnumerator<Wait> DisableAt(float delay)
    {
        yield return Wait.Seconds(delay);
        Object.Deactivate();
    }
}
