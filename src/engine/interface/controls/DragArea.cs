namespace Tallgrass.Engine;

/// <summary>Reports what pointers do over it: drags, the wheel, and two fingers moving apart or together.</summary>
public class DragArea : Control
{
    public readonly SceneEvent onPress = new();
    public readonly SceneEvent<PointerEvent> onDrag = new();

    /// <summary>In notches of the wheel; positive is closer.</summary>
    public readonly SceneEvent<float> onZoom = new();

    private const float PinchPerNotch = 90;

    internal override bool TakesDrags => true;

    internal override void OnHeld(bool held)
    {
        if (held && interactable)
            onPress.Raise();
    }

    internal override void OnDrag(PointerEvent pointer)
    {
        if (!onZoom.HasListeners || Input.Touches is not [var first, var second])
        {
            onDrag.Raise(pointer);
            return;
        }
        var apart = pointer.Position - (first.Position == pointer.Position ? second : first).Position;
        onZoom.Raise(Vector2.Dot(pointer.Delta, apart.Normalized) / Canvas.ScaleFactor / PinchPerNotch);
    }

    internal override bool OnWheel(float notches)
    {
        onZoom.Raise(notches);
        return onZoom.HasListeners;
    }
}
