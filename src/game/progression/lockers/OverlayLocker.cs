namespace Tallgrass.Progression;

/// <summary>A gate that covers the control on its object, and switches it off, while it is locked.</summary>
public abstract class OverlayLocker : LockerBehaviour
{
    public SceneObject? locker;

    /// <summary>Says what opens the gate.</summary>
    public Text? text;

    protected override void OnLocked()
    {
        base.OnLocked();
        Cover(true);
    }

    protected override void OnUnlocked()
    {
        base.OnUnlocked();
        Cover(false);
    }

    private void Cover(bool locked)
    {
        Get<Control>()?.interactable = !locked;
        locker?.SetActive(locked);
    }
}
