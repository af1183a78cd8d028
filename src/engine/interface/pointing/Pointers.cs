/*
 * Dispatch serves the mouse, then the fingers, then the shortcuts. The mouse and each finger have
 * a Pointer that remembers the control it holds between calls, so a press, its moves and its
 * release must reach the same one. HitTest walks the canvases and their children from last to
 * first, and ControlAt looks upwards from what it finds.
 */
namespace Tallgrass.Engine;

/// <summary>Hands the mouse and the fingers to the controls under them.</summary>
public static class Pointers
{
    private static readonly PerRun<Pointer> Mouse = new(() => new());
    private static readonly PerRun<Dictionary<int, Pointer>> Fingers = new(() => []);
    private static readonly PerRun<Control?> UnderMouse = new(() => null);

    internal static Control? Hovered => UnderMouse.Value;

    /// <summary>The topmost control or blocking graphic at a pixel.</summary>
    public static RectTransform? HitTest(Vector2 pixel)
    {
        for (int i = Canvas.All.Count - 1; i >= 0; i--)
        {
            if (Hit(Canvas.All[i].RectTransform, pixel) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>The control that a press at this pixel would go to.</summary>
    public static Control? ControlAt(Vector2 pixel) => HitTest(pixel)?.GetAbove<Control>();

    internal static void Dispatch()
    {
        Guarded(DispatchMouse);
        Guarded(DispatchFingers);
        Guarded(Shortcut.Dispatch);
    }

    /// <summary>
    /// Each step is caught by itself, so an exception from a mouse handler is logged and the
    /// fingers and shortcuts still get their turn.
    /// </summary>
    private static void Guarded(Action dispatch)
    {
        try
        {
            dispatch();
        }
        catch (Exception exception)
        {
            Log.Error($"A control failed: {exception}");
        }
    }

    private static void DispatchMouse()
    {
        var mouse = Mouse.Value;
        var at = new PointerEvent(Input.MousePosition, Input.MouseDelta);
        bool points = !Input.PointerCaptured && !Input.UsingTouch;
        UnderMouse.Value = points ? ControlAt(at.Position) : null;
        if (!points)
            mouse.Cancel();
        else if (Input.Pressed(Key.MouseLeft))
            mouse.Press(at);
        else if (Input.Released(Key.MouseLeft))
            mouse.Release(at);
        else
            mouse.Move(at);

        var control = Input.Wheel == 0 ? null : Hovered;
        // A control that returns false passes the wheel to the next control above it, until one
        // takes it or none is left.
        while (control != null && !control.OnWheel(Input.Wheel))
            control = control.Transform.Parent?.GetAbove<Control>();
    }

    private static void DispatchFingers()
    {
        foreach (var touch in Input.Touches)
        {
            var at = new PointerEvent(touch.Position, touch.Delta);
            if (touch.Phase == TouchPhase.Began)
                (Fingers.Value[touch.Id] = new()).Press(at);
            else if (touch.Phase == TouchPhase.Held)
                Fingers.Value.GetValueOrDefault(touch.Id)?.Move(at);
            else if (Fingers.Value.Remove(touch.Id, out var finger))
                finger.Release(at);
        }
    }

    private static RectTransform? Hit(RectTransform rect, Vector2 pixel)
    {
        // A group that lets pointers through takes its whole subtree out of the search, and a
        // clipper does so for pixels outside it, even where a child reaches beyond.
        if (rect.Get<CanvasGroup>() is { blocksPointer: false } || (rect.Get<Clipper>() != null && !rect.Covers(pixel)))
            return null;
        for (int i = rect.children.Count - 1; i >= 0; i--)
        {
            if (rect.children[i] is RectTransform { IsShown: true } child && child.Get<Canvas>() == null
                && Hit(child, pixel) is { } hit)
                return hit;
        }
        // Reached only when no child was hit. A blocking graphic counts without a control, and so
        // ends the search.
        bool solid = rect.Get<Control>() is { IsLive: true, TakesPointer: true }
            || rect.Get<Graphic>() is { IsLive: true, blocksPointer: true };
        return solid && rect.Covers(pixel) ? rect : null;
    }
}
