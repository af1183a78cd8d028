namespace Tallgrass.Tools;

/// <summary>The playtester's keys, mouse and fingers. Controls are found by the names of their objects.</summary>
public sealed class Hands(Playtester game)
{
    private const int TappingFinger = 9;

    /// <summary>Controls are tapped instead of clicked, and no key is used.</summary>
    public bool ByTouch { get; set; }

    /// <summary>The control of that name that is on show; <c>Card/Buy</c> is the one called Buy somewhere below Card.</summary>
    public static Control? Find(string path) =>
        Scene.FindAll<Control>().Where(control => control.IsLive && IsCalled(control.Transform, path.Split('/')))
            .OrderByDescending(IsInReach).FirstOrDefault();

    /// <summary>Whether a press on the middle of the control would reach it.</summary>
    public static bool IsInReach(Control control) => Pointers.ControlAt(control.RectTransform.ScreenRect.Centre) == control;

    public static void Set(Key key, bool down)
    {
        if (Input.Held(key) != down)
            Input.Send(InputEvent.Key(key, down));
    }

    public static void MoveMouse(Vector2 by) => Input.Send(InputEvent.MouseMove(Input.MousePosition, by));

    public static void Finger(int id, Vector2 at, bool down = true) => Input.Send(InputEvent.Touch(id, at, down));

    /// <summary>Whether a text that the player can read now has these words in it.</summary>
    public static bool Reads(string words) =>
        Scene.FindAll<Text>().Exists(text => text.IsLive && text.Value.Contains(words, StringComparison.OrdinalIgnoreCase));

    public void Press(Key key, float seconds = 0.05f)
    {
        Set(key, true);
        game.Seconds(seconds);
        Set(key, false);
        game.Frames(2);
    }

    /// <summary>Waits for the control, scrolls to it if need be, clicks or taps it, and gives panels time to fade.</summary>
    public void Click(string path)
    {
        game.WaitUntil(() => Find(path) is { interactable: true }, $"a control called {path}");
        Click(Find(path)!);
    }

    public void Click(Control control)
    {
        bool freed = Input.PointerCaptured && !ByTouch;
        if (freed)
        {
            Set(Key.Alt, true);
            game.Frames(2);
        }
        game.WaitUntil(() => IsInReach(control), $"{control.Name} to be in reach", meanwhile: () => ScrollTo(control));
        Click(control.RectTransform.ScreenRect.Centre);
        if (freed)
            Set(Key.Alt, false);
        game.Seconds(0.35f);
    }

    public void Click(Vector2 pixel)
    {
        if (!ByTouch)
        {
            Input.Send(InputEvent.MouseMove(pixel, default));
            Press(Key.MouseLeft);
            return;
        }
        Finger(TappingFinger, pixel);
        game.Frames(3);
        Finger(TappingFinger, pixel, down: false);
        game.Frames(2);
    }

    /// <summary>Works a control of the HUD by its key, or with a finger.</summary>
    public void Use(Key key)
    {
        if (!ByTouch)
        {
            Press(key);
            return;
        }
        Control? control = null;
        game.WaitUntil(() => (control = ControlOf(key)) != null, $"a control for {key}");
        Click(control!.RectTransform.ScreenRect.Centre);
    }

    /// <summary>
    /// The control that a key stands for, if it is there to be touched; of two that share the key, the one that the key works
    /// now, or else the one that answers.
    /// </summary>
    public static Control? ControlOf(Key key) => Scene.FindAll<Shortcut>().Where(shortcut => shortcut.key == key)
        .Select(shortcut => (shortcut.Enabled, Control: shortcut.Get<Control>()))
        .Where(choice => choice.Control is { IsLive: true } && IsInReach(choice.Control))
        .OrderByDescending(choice => (choice.Enabled, choice.Control!.interactable)).Select(choice => choice.Control)
        .FirstOrDefault();

    private static bool IsCalled(Transform transform, ReadOnlySpan<string> path)
    {
        if (transform.Object.Name != path[^1])
            return false;
        for (var above = transform.Parent; above != null && path.Length > 1; above = above.Parent)
        {
            if (IsCalled(above, path[..^1]))
                return true;
        }
        return path.Length == 1;
    }

    private static void ScrollTo(Control control)
    {
        if (control.GetAbove<ScrollView>() is not { } list || Time.Frame % 10 != 0)
            return;
        var middle = list.RectTransform.ScreenRect.Centre;
        var away = control.RectTransform.ScreenRect.Centre - middle;
        Input.Send(InputEvent.MouseMove(middle, default));
        Input.Send(InputEvent.Wheel(MathF.Sign(list.vertical ? away.Y : -away.X)));
    }
}
