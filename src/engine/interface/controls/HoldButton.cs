namespace Tallgrass.Engine;

/// <summary>A button that is asked whether it is held, such as a trigger or a pedal.</summary>
public sealed class HoldButton : DragArea
{
    /// <summary>With true when the first finger or key takes it, and with false when the last lets go.</summary>
    public readonly SceneEvent<bool> onHeld = new();

    public bool pressing => IsPressed;

    internal override void OnHeld(bool held)
    {
        base.OnHeld(held);
        onHeld.Raise(held && interactable);
    }
}
