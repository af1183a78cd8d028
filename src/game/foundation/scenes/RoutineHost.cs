namespace Tallgrass.Foundation;

/// <summary>Refuses to stay switched off, so that routines started on it keep running.</summary>
public sealed class RoutineHost : Component
{
    protected override void OnDisable()
    {
        Object.Activate();
        Enabled = true;
    }
}
