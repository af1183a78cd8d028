using System.Runtime.InteropServices;

namespace Tallgrass.Engine;

/// <summary>Keys, mouse and fingers as they stand in this frame. Positions are pixels from the bottom left.</summary>
public static class Input
{
    private static readonly PerRun<InputState> State = new(() => new());

    public static Vector2 MousePosition => State.Value.MousePosition;
    public static Vector2 MouseDelta => State.Value.MouseDelta;
    public static float Wheel => State.Value.Wheel;
    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(State.Value.Touches);
    public static bool HasFocus => State.Value.HasFocus;

    /// <summary>Whether the screen was touched more recently than a key or mouse button was pressed.</summary>
    public static bool UsingTouch => State.Value.UsingTouch;

    /// <summary>
    /// While set, the host hides the pointer and holds it in the window, and the mouse points at nothing. It is let go while
    /// the screen is touched, and taken back in the very frame of the next key or button, which therefore already counts.
    /// </summary>
    public static bool PointerCaptured
    {
        get => State.Value.PointerCaptured && !UsingTouch;
        set => State.Value.PointerCaptured = value;
    }

    public static bool Held(Key key) => Has(State.Value.Held, key);

    public static bool Pressed(Key key) => Has(State.Value.Held & ~State.Value.HeldBefore, key);

    public static bool Released(Key key) => Has(~State.Value.Held & State.Value.HeldBefore, key);

    /// <summary>W, A, S, D and the arrows: x to the right and y forward, each -1, 0 or 1.</summary>
    public static Vector2 Steering =>
        new(Either(Key.D, Key.Right) - Either(Key.A, Key.Left), Either(Key.W, Key.Up) - Either(Key.S, Key.Down));

    /// <summary>Queues an event for the next frame.</summary>
    public static void Send(InputEvent happened) => State.Value.Queue.Enqueue(happened);

    internal static void BeginFrame()
    {
        bool hadFocus = HasFocus;
        State.Value.Advance();
        if (HasFocus != hadFocus)
            Hooks.Run(Hook.Focus);
    }

    private static bool Has(ulong keys, Key key) => (keys & 1UL << (int)key) != 0;

    private static int Either(Key a, Key b) => Held(a) || Held(b) ? 1 : 0;
}
