namespace Tallgrass.Engine;

/// <summary>A rectangle that answers to the mouse, to fingers and to a <see cref="Shortcut"/>.</summary>
public abstract class Control : Widget
{
    /// <summary>Off, it is drawn faint and does nothing, but still keeps pointers from what lies behind.</summary>
    public bool interactable = true;

    /// <summary>The player tried it while it was not interactable.</summary>
    public readonly SceneEvent onRefused = new();

    private int holders;

    public bool IsHovered => interactable && Pointers.Hovered == this;
    public bool IsPressed => interactable && IsLive && holders > 0;

    /// <summary>How lit it is drawn: eases to 1 under the mouse and to -1 while pressed.</summary>
    public float Glow { get; private set; }

    internal virtual bool TakesPointer => true;
    internal virtual bool TakesDrags => false;

    internal void Hold()
    {
        if (++holders == 1)
            OnHeld(true);
    }

    internal void LetGo()
    {
        if (--holders == 0)
            OnHeld(false);
    }

    internal void Click()
    {
        if (interactable)
            OnClick();
        else
            onRefused.Raise();
    }

    internal virtual void OnHeld(bool held) { }

    internal virtual void OnPress(PointerEvent pointer) { }

    internal virtual void OnDrag(PointerEvent pointer) { }

    internal virtual void OnClick() { }

    /// <summary>Whether it used the turn; if not, the control around it is asked.</summary>
    internal virtual bool OnWheel(float notches) => false;

    /// <summary>Brings its parts into line with its state, once the frame's layout is known.</summary>
    internal virtual void Present() => Glow = Maths.MoveTowards(Glow, IsPressed ? -1 : IsHovered ? 1 : 0, Time.RealDelta * 14);
}
