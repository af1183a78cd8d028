namespace Tallgrass.Hunt;

/// <summary>Gives the mouse to the hunt unless a panel or the Alt key wants it, and reports when the player looks away.</summary>
public sealed class HuntAttention : Component
{
    /// <summary>With whether any panel is open now.</summary>
    public readonly SceneEvent<bool> onPanelsChanged = new();

    public readonly SceneEvent onFocusLost = new();

    private bool panelOpen;

    /// <summary>Whether a panel or a card holds the hunt: one is open, or the hunt's time is held for it.</summary>
    public static bool PanelsHold => Modal.AnyOpen || Time.IsHeld;

    protected override void OnGuiPass()
    {
        if (panelOpen != PanelsHold)
            onPanelsChanged.Raise(panelOpen = !panelOpen);
        Input.PointerCaptured = !panelOpen && Input.HasFocus && !Input.Held(Key.Alt);
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused && !Time.IsHeld)
            onFocusLost.Raise();
    }

    protected override void OnDisable() => Input.PointerCaptured = false;
}
