using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tallgrass.Desktop;

/// <summary>
/// Keeps an X server's refusal of a request from ending the program, as Xlib's own handler would. Such a request, one that
/// names a window already gone while events for it are still being read, costs nothing when it is refused.
/// </summary>
internal static class XErrors
{
    private const int Reported = 5;
    private static int refused;

    /// <summary>How many requests the server has refused.</summary>
    public static int Refused => refused;

    /// <summary>Takes the refusals over, if the window is on an X server.</summary>
    public static unsafe void Tolerate(SDL_Window* window)
    {
        if (SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0) != 0)
            Tolerate();
    }

    /// <summary>Takes the refusals over for every connection to an X server.</summary>
    public static unsafe void Tolerate() => XSetErrorHandler(&Refuse);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe int Refuse(nint display, ErrorEvent* error)
    {
        if (Interlocked.Increment(ref refused) <= Reported)
            Log.Info($"The X server refused request {error->Request}.{error->Minor}: error {error->Code}.");
        return 0;
    }

    [DllImport("libX11.so.6")]
    private static extern unsafe nint XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int> handler);

    /// <summary>Xlib's XErrorEvent.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct ErrorEvent
    {
        private readonly int type;
        private readonly nint display;
        private readonly nuint resource;
        private readonly nuint serial;
        public readonly byte Code, Request, Minor;
    }
}
