using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tallgrass.Desktop;

/// <summary>Lets Skia paint over the world, in the same OpenGL context.</summary>
internal sealed class InterfaceLayer : IDisposable
{
    private const uint Rgba8 = (uint)InternalFormat.Rgba8;
    private const int FramesBetweenSweeps = 600;

    private readonly FrameRenderer renderer;
    private readonly GRContext context;
    private readonly GpuCache<Texture, SKImage> images;
    private readonly GpuCache<GpuTexture, SKImage> liveImages;
    private readonly InterfacePainter painter;
    private SKSurface? surface;

    /// <summary>While rehearsing, the pictures that only it draws, which are let go of straight after.</summary>
    private GpuCache<Texture, SKImage>? passing;
    private (int Width, int Height) size;
    private int frames, frameOfLastPortrait = -1;

    public InterfaceLayer(FrameRenderer renderer)
    {
        this.renderer = renderer;

        // Some drivers answer to any name, and Skia would then call EGL functions that are not there.
        var functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl") ? 0 : NativeWindow.FindFunction(name));
        context = GRContext.CreateGl(functions) ?? throw new MachineException("This display's OpenGL cannot draw the interface.");
        images = new(texture => texture is Portrait portrait ? Take(portrait)
            : passing != null ? Keep(Pictures.ToImage(texture)) : Pictures.ToImage(texture));
        liveImages = new(Borrow, patience: 1);
        painter = new(ImageIfReady);
    }

    public void Paint(int width, int height)
    {
        painter.Paint(Begin(width, height).Canvas);
        context.Flush();

        if (++frames % FramesBetweenSweeps != 0)
            return;
        images.Sweep();
        liveImages.Sweep();
    }

    /// <summary>Paints everything that the interface holds, shown or not, for the picture drawn next to cover.</summary>
    public void Rehearse(int width, int height)
    {
        passing = new(texture => Pictures.ToImage(texture));
        try
        {
            painter.Rehearse(Begin(width, height).Canvas);
            context.Flush();
        }
        finally
        {
            passing.Sweep(everything: true);
            passing = null;
            context.PurgeUnlockedResources(scratchResourcesOnly: false);
        }
    }

    /// <summary>What Skia's cache of the interface's pictures and other GPU resources holds, in bytes.</summary>
    public long HeldBytes
    {
        get
        {
            context.GetResourceCacheUsage(out _, out long bytes);
            return bytes;
        }
    }

    public SKImage ImageOf(Texture texture)
    {
        if (texture is not CameraTexture live)
            return images[texture];
        var picture = renderer.PictureOf(live);
        context.ResetContext();
        return liveImages[picture];
    }

    /// <summary>Lets go of every picture.</summary>
    public void Forget()
    {
        images.Sweep(everything: true);
        context.PurgeUnlockedResources(scratchResourcesOnly: false);
    }

    public void Dispose()
    {
        images.Sweep(everything: true);
        liveImages.Sweep(everything: true);
        painter.Dispose();
        surface?.Dispose();
        context.AbandonContext(releaseResources: true);
        context.Dispose();
    }

    /// <summary>
    /// A picture that the first frame shows, in the GPU's memory alone, with its reduced copies: it stays there for as long as
    /// it is kept, and is ready to be shown smaller than it is, as the car's chart shows the map that the minimap shows large.
    /// Where it cannot be, the picture as made.
    /// </summary>
    private SKImage Keep(SKImage made)
    {
        if (made.ToTextureImage(context, mipmapped: true) is not { } kept)
            return made;
        made.Dispose();
        return kept;
    }

    private SKSurface Begin(int width, int height)
    {
        context.ResetContext();
        if (surface == null || size != (width, height))
        {
            surface?.Dispose();
            using var window = new GRBackendRenderTarget(width, height, 0, 8, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(context, window, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            size = (width, height);
        }
        return surface;
    }

    /// <summary>While someone is playing, portraits come one to a frame, each when its model is made.</summary>
    private SKImage? ImageIfReady(Texture texture)
    {
        if (passing != null && !images.Has(texture))
        {
            // A portrait or a camera's picture would be made only to be drawn over, and one that the first frame does not
            // show only for the rehearsal.
            if (texture is Portrait or CameraTexture)
                return null;
            if (painter.DrawsUnseen)
                return passing[texture];
        }
        if (texture is Portrait portrait && !images.Has(portrait) && !renderer.HasTaken(portrait)
            && Runtime.Current.Settings.LoadInBackground)
        {
            if (!portrait.IsReady || frameOfLastPortrait == frames)
                return null;
            frameOfLastPortrait = frames;
            if (!renderer.CanTake(portrait))
                return null;
        }
        return ImageOf(texture);
    }

    private SKImage Take(Portrait portrait)
    {
        var taken = renderer.Take(portrait);
        context.ResetContext();
        return Pictures.ToImage(taken, SKAlphaType.Premul);
    }

    private SKImage Borrow(GpuTexture picture)
    {
        var handle = new GRGlTextureInfo((uint)TextureTarget.Texture2D, picture.Handle, Rgba8);
        using var texture = new GRBackendTexture(picture.Width, picture.Height, mipmapped: false, handle);
        return SKImage.FromTexture(context, texture, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
    }
}
