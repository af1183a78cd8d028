namespace Tallgrass.Engine;

/// <summary>Follows the mouse or one finger from its press to its release.</summary>
internal sealed class Pointer
{
    /// <summary>A press that wanders farther than this many units is a drag, if anything around it takes drags.</summary>
    private const float DragThreshold = 10;

    private Control? held;
    private Vector2 pressedAt;

    public void Press(PointerEvent at)
    {
        Cancel();
        pressedAt = at.Position;
        Take(Pointers.ControlAt(at.Position), at);
    }

    public void Move(PointerEvent at)
    {
        if (held is not { IsLive: true })
            Cancel();
        if (held == null || at.Delta == default)
            return;
        if (!held.TakesDrags && Vector2.Distance(at.Position, pressedAt) > DragThreshold * Canvas.ScaleFactor
            && held.GetAbove<ScrollView>() is { } around)
        {
            Cancel();
            Take(around, at);
        }
        if (held is { TakesDrags: true, interactable: true })
            held.OnDrag(at);
    }

    public void Release(PointerEvent at)
    {
        var released = held;
        Cancel();
        if (released is { IsLive: true } && released == Pointers.ControlAt(at.Position))
            released.Click();
    }

    public void Cancel()
    {
        held?.LetGo();
        held = null;
    }

    private void Take(Control? control, PointerEvent at)
    {
        held = control;
        control?.Hold();
        if (control is { interactable: true })
            control.OnPress(at);
    }
}
