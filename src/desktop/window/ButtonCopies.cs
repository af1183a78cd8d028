using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tallgrass.Desktop;

/// <summary>
/// Gives the window each press and release of a mouse button once. An X server reports a button twice: once from the mouse,
/// and once from the pointer that the mouse drives. The copies usually come together, and the second presses what is already
/// down. But a window manager that holds a click back to give the window the focus lets the second copy through only after
/// the release, when it would be a second click. The server also makes pointer presses of a touch screen's taps, which come
/// to the window as touches already.
/// </summary>
internal sealed class ButtonCopies
{
    private const int GenericEvent = 35, ButtonPress = 4, ButtonRelease = 5, LeftButton = 1, PointerEmulated = 1 << 16;

    private static readonly ButtonCopies Seen = new();
    private static int inputExtension;

    // A copy comes within a few events of the original, even with a double click between them.
    private readonly (int Kind, int Button, int Device, uint Time)[] recent = new (int, int, int, uint)[16];
    private int next;

    /// <summary>Keeps copies from SDL, if the window is on an X server.</summary>
    public static unsafe void Withhold(SDL_Window* window)
    {
        nint display = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        int firstEvent, firstError;
        if (display != 0 && XQueryExtension(display, "XInputExtension", out inputExtension, &firstEvent, &firstError))
            SDL_SetX11EventHook(&Admit, 0);
    }

    /// <param name="device">The device that was pressed, whichever pointer reports it.</param>
    /// <param name="time">The server's milliseconds, which no second press of one button can share with the first.</param>
    public bool IsCopy(int kind, int button, int device, uint time)
    {
        var press = (kind, button, device, time);
        if (Array.IndexOf(recent, press) >= 0)
            return true;
        recent[next] = press;
        next = (next + 1) % recent.Length;
        return false;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe SDLBool Admit(nint userdata, nint happened)
    {
        var cookie = (EventCookie*)happened;
        if (cookie->Type != GenericEvent || cookie->Extension != inputExtension
            || cookie->Kind is not (ButtonPress or ButtonRelease) || cookie->Data == 0)
            return true;
        var button = (ButtonEvent*)cookie->Data;
        // A wheel's notches made from smooth scrolling are marked as made too, and are not touches.
        bool touch = button->Button == LeftButton && (button->Flags & PointerEmulated) != 0;
        return !touch && !Seen.IsCopy(cookie->Kind, button->Button, button->Source, (uint)button->Time);
    }

    [DllImport("libX11.so.6")]
    private static extern unsafe bool XQueryExtension(nint display, string name, out int opcode, int* firstEvent, int* firstError);

    /// <summary>The head of Xlib's XGenericEventCookie.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct EventCookie
    {
        public readonly int Type;
        private readonly nuint serial;
        private readonly int sent;
        private readonly nint display;
        public readonly int Extension, Kind;
        private readonly uint cookie;
        public readonly nint Data;
    }

    /// <summary>The head of XInput's XIDeviceEvent.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct ButtonEvent
    {
        private readonly int type;
        private readonly nuint serial;
        private readonly int sent;
        private readonly nint display;
        private readonly int extension, kind;
        public readonly nuint Time;
        private readonly int device;
        public readonly int Source, Button;
        private readonly nuint root, window, child;
        private readonly double rootX, rootY, x, y;
        public readonly int Flags;
    }
}
