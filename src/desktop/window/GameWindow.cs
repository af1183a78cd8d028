using System.Runtime.InteropServices;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tallgrass.Desktop;

/// <summary>A window that hosts runs: it gives them the player's input and draws their frames.</summary>
public sealed class GameWindow : IHost, IDisposable
{
    private readonly NativeWindow window;
    private readonly EventPump events;
    private readonly Gpu gpu;
    private readonly FrameRenderer renderer;
    private readonly InterfaceLayer overlay;
    private readonly Queue<(string Path, Action<Texture?> Saved)> screenshots = [];
    private (int Width, int Height) size;
    private int visit;
    private bool unshown;

    /// <exception cref="MachineException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(int width, int height, Quality quality)
    {
        window = new(width, height);
        try
        {
            size = window.Size;
            events = new(window);
            NativeWindow.WaitForDisplay(false);
            var gl = GL.GetApi(NativeWindow.FindFunction);
            Driver = gl.GetStringS(StringName.Renderer);
            gpu = new(gl, QualityLevel.For(quality, Driver));
            renderer = new(gpu, ShowLastFrame);
            overlay = new(renderer);
        }
        catch
        {
            // The box that reports why would otherwise stand before an empty window.
            window.Dispose();
            throw;
        }
    }

    public Vector2 ScreenSize => new(size.Width, size.Height);
    public string LanguageCode { get; set; } = PreferredLanguage();

    /// <summary>What the OpenGL driver calls itself.</summary>
    public string Driver { get; }

    /// <summary>Whether the player has asked to close the window.</summary>
    public bool IsClosed => events.Closed;

    /// <summary>In the last frame drawn, shadows included and the interface not.</summary>
    public int Triangles => gpu.Triangles;

    public int DrawCalls => gpu.DrawCalls;

    internal NativeWindow Native => window;

    /// <summary>Sends what the player has done since the last call to the current run.</summary>
    public void PumpEvents()
    {
        events.Pump();
        window.KeepInBounds();
        size = window.Size;
    }

    /// <summary>In pixels. The run lays itself out anew in its next frame.</summary>
    public void Resize(int width, int height)
    {
        if (size == (width, height))
            return;
        window.Resize(width, height);
        size = window.Size;
    }

    /// <summary>Draws the current run as it stands and shows it.</summary>
    public void Draw()
    {
        bool settling = SettleIn();
        Compose();
        while (screenshots.TryDequeue(out var wanted))
            wanted.Saved(TrySave(wanted.Path));

        // Showing a frame means waiting for it, and a software renderer is better left to it while the next is begun.
        unshown = true;
        if (gpu.Level.IsSpartan)
            gpu.HandOver();
        else
            ShowLastFrame();

        // A new scene's first frame gave the GPU the only copy of some pictures, whose pixels can now go too.
        if (settling)
            Memory.GiveBack();
    }

    /// <summary>Draws the current run as it stands and hands the picture over.</summary>
    public SKImage Capture()
    {
        bool settling = SettleIn();
        Compose();
        if (settling)
            Memory.GiveBack();
        return Pictures.ToImage(ReadPicture(), SKAlphaType.Opaque);
    }

    /// <summary>Draws the current run as it stands into a file.</summary>
    public void SavePng(string path)
    {
        using var picture = Capture();
        Pictures.SavePng(picture, path);
    }

    /// <summary>A texture as the interface would show it. The window keeps the image.</summary>
    public SKImage ImageOf(Texture texture) => overlay.ImageOf(texture);

    public void SaveScreenshot(string path, Action<Texture?> saved) => screenshots.Enqueue((path, saved));

    public void OpenAddress(Uri address)
    {
        if (!SDL3.SDL_OpenURL(address.AbsoluteUri))
            Log.Info($"{address} cannot be opened: {SDL3.SDL_GetError()}");
    }

    public void CopyText(string text) => SDL3.SDL_SetClipboardText(text);

    public void Dispose()
    {
        // What the GPU alone held is read back, for a window that may come after this one.
        renderer.Sweep(everything: true);
        overlay.Dispose();
        window.Dispose();
    }

    private static unsafe string PreferredLanguage()
    {
        int count;
        var locales = SDL3.SDL_GetPreferredLocales(&count);
        string? language = count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->language) : null;
        SDL3.SDL_free(locales);
        return language is { Length: 2 } ? language : "en";
    }

    /// <summary>
    /// If the scene is new, clears away what the last one left in the GPU and the interface, and what it took to make this one.
    /// </summary>
    /// <returns>Whether the scene is new.</returns>
    private bool SettleIn()
    {
        if (visit == Scene.Visit || Camera.All.Count == 0)
            return false;
        visit = Scene.Visit;
        renderer.Sweep(everything: true);
        overlay.Forget();
        Memory.GiveBack();
        // The picture that waits to be shown goes first, so that the rehearsal is painted only where the world will cover it.
        ShowLastFrame();
        overlay.Rehearse(size.Width, size.Height);
        return true;
    }

    private void ShowLastFrame()
    {
        if (!unshown)
            return;
        unshown = false;
        gpu.GL.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        window.Swap();
    }

    private void Compose()
    {
        renderer.Draw(size.Width, size.Height);
        overlay.Paint(size.Width, size.Height);
    }

    private Texture ReadPicture()
    {
        gpu.GL.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        return gpu.Read("Screenshot", size.Width, size.Height);
    }

    private Texture? TrySave(string path)
    {
        var picture = ReadPicture();
        try
        {
            using var image = Pictures.ToImage(picture, SKAlphaType.Opaque);
            Pictures.SavePng(image, path);
            return picture;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Info($"The screenshot cannot be saved: {exception.Message}");
            return null;
        }
    }
}
