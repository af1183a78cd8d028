using SDL;
using static SDL.SDL3;

namespace Tallgrass.Desktop;

/// <summary>An SDL window with an OpenGL 3.3 context.</summary>
internal sealed unsafe class NativeWindow : IDisposable
{
    /// <summary>
    /// In the system's units. Below the smallest side the interface no longer fits; beyond the largest, the driver's
    /// buffers alone would take gigabytes, and no display is that large.
    /// </summary>
    public const int SmallestSide = 320, LargestSide = 8192;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    /// <exception cref="MachineException">There is no display, or no OpenGL 3.3.</exception>
    public NativeWindow(int width, int height)
    {
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        // The program answers SIGINT and SIGTERM itself; the window library's own handlers would only queue a request to
        // close, which nothing reads while a scene is still loading.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new MachineException($"{Device.ProductName} needs a display, and none could be opened.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        window = SDL_CreateWindow(Device.ProductName, width, height,
            (SDL_WindowFlags)(SDL_WINDOW_OPENGL | SDL_WINDOW_RESIZABLE | SDL_WINDOW_HIGH_PIXEL_DENSITY));
        if (window != null)
        {
            // Only a window manager heeds these, so a window resized without one is brought back by KeepInBounds.
            SDL_SetWindowMinimumSize(window, SmallestSide, SmallestSide);
            SDL_SetWindowMaximumSize(window, LargestSide, LargestSide);
        }
        context = window == null ? null : SDL_GL_CreateContext(window);
        if (context == null)
        {
            // The driver's words are for whoever reads the log; some drivers report a failure as "Success".
            Log.Info($"No OpenGL 3.3 context: {SDL_GetError()}");
            // The message box that reports this would otherwise stand before an empty window.
            if (window != null)
                SDL_DestroyWindow(window);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw new MachineException($"{Device.ProductName} needs OpenGL 3.3, which this display lacks.");
        }
        ButtonCopies.Withhold(window);
        XErrors.Tolerate(window);
    }

    /// <summary>In pixels.</summary>
    public (int Width, int Height) Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return (Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Gives the window back its smallest or largest size if something has made it smaller or larger.</summary>
    public void KeepInBounds()
    {
        int width, height;
        SDL_GetWindowSize(window, &width, &height);
        int fitWidth = Math.Clamp(width, SmallestSide, LargestSide), fitHeight = Math.Clamp(height, SmallestSide, LargestSide);
        if ((fitWidth, fitHeight) != (width, height) && !FullScreen)
            SDL_SetWindowSize(window, fitWidth, fitHeight);
    }

    /// <summary>Pixels to each unit in which the system reports the mouse.</summary>
    public float Density => SDL_GetWindowPixelDensity(window);

    public bool IsHidden => ((ulong)SDL_GetWindowFlags(window) & (SDL_WINDOW_MINIMIZED | SDL_WINDOW_OCCLUDED)) != 0;

    public bool FullScreen
    {
        get => ((ulong)SDL_GetWindowFlags(window) & SDL_WINDOW_FULLSCREEN) != 0;
        set => SDL_SetWindowFullscreen(window, value);
    }

    public bool CapturesPointer
    {
        get;
        set
        {
            if (field == value)
                return;

            // The pointer comes back in the middle, where the player was looking and where panels open.
            if (!value && SDL_GetKeyboardFocus() == window)
                SDL_WarpMouseInWindow(window, Size.Width / Density / 2, Size.Height / Density / 2);
            SDL_SetWindowRelativeMouseMode(window, field = value);
        }
    }

    public static nint FindFunction(string name) => SDL_GL_GetProcAddress(name);

    /// <summary>Where the driver can, a frame that is late is shown at once rather than held for the next refresh.</summary>
    public static void WaitForDisplay(bool wait)
    {
        if (!SDL_GL_SetSwapInterval(wait ? -1 : 0))
            SDL_GL_SetSwapInterval(1);
    }

    public static void ShowError(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Device.ProductName, message, null);

    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(window, (int)(width / Density), (int)(height / Density));
        SDL_SyncWindow(window);

        // The driver fits its buffers to the window only when they are swapped.
        Swap();
    }

    /// <summary>Grows the window by as much as the desktop is magnified, and keeps it and its frame on the screen.</summary>
    public void FitToDisplay()
    {
        const float MostOfScreen = 0.9f;
        var (width, height) = Size;
        float scale = MathF.Max(SDL_GetWindowDisplayScale(window) / Density, 1);
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(window), &room))
            scale = MathF.Min(scale, MostOfScreen * Density * MathF.Min(room.w / (float)width, room.h / (float)height));
        if (scale == 1)
            return;
        Resize((int)(width * scale), (int)(height * scale));
        SDL_SetWindowPosition(window, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
    }

    public void SetIcon(Texture icon)
    {
        // SDL's rows go from the top down.
        var rows = new uint[icon.Width * icon.Height];
        for (int y = 0; y < icon.Height; y++)
            icon.Pixels.AsSpan(y * icon.Width, icon.Width).CopyTo(rows.AsSpan((icon.Height - 1 - y) * icon.Width));
        fixed (uint* pixels = rows)
        {
            var surface = SDL_CreateSurfaceFrom(
                icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, icon.Width * 4);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Swap() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
