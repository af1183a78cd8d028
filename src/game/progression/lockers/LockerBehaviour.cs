namespace Tallgrass.Progression;

/// <summary>A gate on a menu button, which decides whether it is open each time it is enabled.</summary>
public abstract class LockerBehaviour : Component
{
    public readonly SceneEvent onLocked = new();
    public readonly SceneEvent onUnlocked = new();

    public abstract bool IsLocked();

    protected override void OnEnable()
    {
        if (IsLocked())
            OnLocked();
        else
            OnUnlocked();
    }

    protected virtual void OnLocked() => onLocked.Raise();

    protected virtual void OnUnlocked() => onUnlocked.Raise();
}
