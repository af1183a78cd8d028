using Silk.NET.OpenGL;

namespace Tallgrass.Desktop;

/// <summary>Draws what the run's cameras see: into their textures first, then to the window.</summary>
internal sealed class FrameRenderer
{
    private const int FramesBetweenSweeps = 60;
    private const int Samples = 4;
    private const FramebufferAttachment BackLeft = (FramebufferAttachment)GLEnum.BackLeft;

    private readonly Gpu gpu;
    private readonly Gatherer gatherer;
    private readonly CameraPass cameras;
    private readonly PortraitPass portraits;
    private readonly FinishPass finish;
    private readonly GpuCache<CameraTexture, RenderTarget> targets;
    private readonly Action claimWindow, beginWorld;
    private readonly bool windowHasAlpha;
    private RenderTarget? world;

    /// <summary>A portrait to take in the window at the start of the next frame, and the one so taken for this frame.</summary>
    private Portrait? wanted;
    private (Portrait Portrait, Texture Picture)? taken;

    private (int Width, int Height) size;
    private int frames, visit;
    private bool rehearsing;

    /// <param name="claimWindow">Called, as late as can be, before anything is drawn to the window.</param>
    public FrameRenderer(Gpu gpu, Action claimWindow)
    {
        (this.gpu, this.claimWindow, beginWorld) = (gpu, claimWindow, BeginWorld);
        gatherer = new(gpu.Level);
        var surfaces = new SurfacePass(gpu);
        cameras = new(gpu, gatherer, surfaces);
        portraits = new(gpu, surfaces);
        finish = new(gpu);
        targets = new(texture => new(gpu.GL, texture.Width, texture.Height, Samples));

        gpu.GL.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gpu.GL.GetFramebufferAttachmentParameter(FramebufferTarget.Framebuffer, BackLeft,
            FramebufferAttachmentParameterName.AlphaSize, out int alphaBits);
        windowHasAlpha = alphaBits >= 8;
    }

    /// <summary>
    /// Whether the world goes straight to the window, without a finish: on a software renderer, which makes its shaders for
    /// the window's kind of picture and would make them all again for a target of another kind. Under water, the look is
    /// then drawn over the window from a copy of it.
    /// </summary>
    public static bool DrawsWorldInWindow(QualityLevel level) => level.IsSpartan;

    private bool IsDirect => DrawsWorldInWindow(gpu.Level);

    public void Draw(int width, int height)
    {
        gpu.ResetTally();
        gpu.ResetState();
        size = (width, height);
        // What was taken for the last frame and not asked for there is no longer shown.
        taken = null;
        if (wanted != null && FitsWindow(wanted))
            TakeInWindow(wanted);
        wanted = null;

        // A new scene's first frame makes ready every shader that the scene may come to need, before it draws over the
        // last scene's picture, which stays on screen meanwhile.
        if (visit != Scene.Visit)
            (visit, rehearsing) = (Scene.Visit, true);
        bool anyOnScreen = false, rehearsed = false;
        for (int i = 0; i < Camera.All.Count; i++)
        {
            var camera = Camera.All[i];
            if (camera.target is { } texture)
            {
                cameras.DrawInStudio(camera, targets[texture]);
                continue;
            }
            cameras.DrawInScene(camera, beginWorld, isFirst: !anyOnScreen, rehearse: rehearsing);
            rehearsed |= rehearsing;
            (anyOnScreen, rehearsing) = (true, false);
        }
        claimWindow();
        if (!anyOnScreen)
            finish.Blank();
        else if (!IsDirect)
        {
            // A software driver makes its shaders for the kind of picture drawn into, so the look under water is made ready
            // where it will be drawn: in a pixel of the window, which the finish then covers.
            if (rehearsed && cameras.RehearsedWater)
            {
                gpu.GL.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
                gpu.GL.Viewport(0, 0, 1, 1);
                finish.RehearseUnderWater(size.Width, size.Height, copied: false);
            }
            finish.Draw(World(), cameras.IsSubmerged);
        }
        else if (cameras.IsSubmerged)
            finish.Submerge(size.Width, size.Height);
        gpu.HandOver();

        if (++frames % FramesBetweenSweeps == 0)
            Sweep(everything: false);
    }

    /// <summary>What a camera last drew into a texture, with its colours multiplied by its alpha.</summary>
    public GpuTexture PictureOf(CameraTexture texture) => targets[texture].Picture;

    /// <summary>
    /// Whether a portrait can be taken now without a hitch. Where the world goes straight to the window, the driver has
    /// made its shaders for the window's kind of picture, and would make them again for a target of another kind, which a
    /// slow machine feels. So a portrait is then drawn in the window too, at the start of the next frame, before the world
    /// covers it; at twice its size, for smooth edges without multisampling.
    /// </summary>
    public bool CanTake(Portrait portrait)
    {
        if (HasTaken(portrait) || !FitsWindow(portrait))
            return true;
        wanted = portrait;
        return false;
    }

    /// <summary>Whether a portrait was taken at the start of this frame, and waits to be asked for in it.</summary>
    public bool HasTaken(Portrait portrait) => taken?.Portrait == portrait;

    /// <summary>Takes a portrait. Its colours are multiplied by its alpha.</summary>
    public Texture Take(Portrait portrait)
    {
        if (taken is var (early, picture) && early == portrait)
        {
            taken = null;
            return picture;
        }
        gpu.ResetState();
        using var target = new RenderTarget(gpu.GL, portrait.Width, portrait.Height, Samples);
        portraits.Draw(portrait, target.Begin);
        target.Resolve();
        return gpu.Read(portrait.Name, portrait.Width, portrait.Height);
    }

    /// <summary>Lets go of what was uploaded and has not been drawn for a while, or of everything.</summary>
    public void Sweep(bool everything)
    {
        if (everything)
            wanted = null;
        gpu.ResetState();
        gpu.Meshes.Sweep(everything);
        gpu.Textures.Sweep(everything);
        gpu.Heights.Sweep(everything);
        gatherer.Sweep(everything);
        targets.Sweep();
    }

    /// <summary>Whether portraits that fit are drawn in the window: where the world goes there, and the window has alpha.</summary>
    public bool TakesInWindow => IsDirect && windowHasAlpha;

    private bool FitsWindow(Portrait portrait) =>
        TakesInWindow && 2 * portrait.Width <= size.Width && 2 * portrait.Height <= size.Height;

    private void TakeInWindow(Portrait portrait)
    {
        var (width, height) = (portrait.Width, portrait.Height);
        claimWindow();
        portraits.Draw(portrait, () =>
        {
            gpu.GL.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            gpu.GL.Viewport(0, 0, (uint)width * 2, (uint)height * 2);
        });
        // The world covers every pixel of it, as it must a window whose picture is undefined after each swap.
        taken = (portrait, gpu.ReadHalved(portrait.Name, width, height));
        gpu.ResetState();
    }

    private void BeginWorld()
    {
        if (!IsDirect)
        {
            World().Begin();
            return;
        }
        claimWindow();
        gpu.GL.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gpu.GL.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
    }

    private RenderTarget World()
    {
        if (world != null && (world.Picture.Width, world.Picture.Height) == size)
            return world;
        world?.Dispose();
        return world = new(gpu.GL, size.Width, size.Height, gpu.Level.IsFine ? Samples : 0);
    }
}
