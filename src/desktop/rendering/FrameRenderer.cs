using Silk.NET.OpenGL;

namespace Tallgrass.Desktop;

/// <summary>Draws what the run's cameras see: into their textures first, then to the window.</summary>
internal sealed class FrameRenderer
{
    private const int FramesBetweenSweeps = 60;
    private const int Samples = 4;

    private readonly Gpu gpu;
    private readonly Gatherer gatherer;
    private readonly CameraPass cameras;
    private readonly PortraitPass portraits;
    private readonly FinishPass finish;
    private readonly GpuCache<CameraTexture, RenderTarget> targets;
    private readonly Action claimWindow, beginWorld;
    private RenderTarget? world;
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
    }

    /// <summary>Whether the world goes straight to the window, without a finish.</summary>
    private bool IsDirect => gpu.Level.IsSpartan && !cameras.IsSubmerged;

    public void Draw(int width, int height)
    {
        gpu.ResetTally();
        gpu.ResetState();
        size = (width, height);

        // A new scene's first frame makes ready every shader that the scene may come to need, before it draws over the
        // last scene's picture, which stays on screen meanwhile.
        if (visit != Scene.Visit)
            (visit, rehearsing) = (Scene.Visit, true);
        bool anyOnScreen = false;
        for (int i = 0; i < Camera.All.Count; i++)
        {
            var camera = Camera.All[i];
            if (camera.target is { } texture)
            {
                cameras.DrawInStudio(camera, targets[texture]);
                continue;
            }
            cameras.DrawInScene(camera, beginWorld, isFirst: !anyOnScreen, rehearse: rehearsing);
            (anyOnScreen, rehearsing) = (true, false);
        }
        claimWindow();
        if (!anyOnScreen)
            finish.Blank();
        else if (!IsDirect)
            finish.Draw(World(), cameras.IsSubmerged);
        gpu.HandOver();

        if (++frames % FramesBetweenSweeps == 0)
            Sweep(everything: false);
    }

    /// <summary>What a camera last drew into a texture, with its colours multiplied by its alpha.</summary>
    public GpuTexture PictureOf(CameraTexture texture) => targets[texture].Picture;

    /// <summary>Takes a portrait. Its colours are multiplied by its alpha.</summary>
    public Texture Take(Portrait portrait)
    {
        gpu.ResetState();
        using var target = new RenderTarget(gpu.GL, portrait.Width, portrait.Height, Samples);
        portraits.Draw(portrait, target);
        return gpu.Read(portrait.Name, portrait.Width, portrait.Height);
    }

    /// <summary>Lets go of what was uploaded and has not been drawn for a while, or of everything.</summary>
    public void Sweep(bool everything)
    {
        gpu.Meshes.Sweep(everything);
        gpu.Textures.Sweep(everything);
        gpu.Heights.Sweep(everything);
        gatherer.Sweep(everything);
        targets.Sweep();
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
