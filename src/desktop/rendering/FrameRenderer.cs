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
    private RenderTarget? world;
    private int frames;

    public FrameRenderer(Gpu gpu)
    {
        this.gpu = gpu;
        gatherer = new(gpu.Level);
        var surfaces = new SurfacePass(gpu);
        cameras = new(gpu, gatherer, surfaces);
        portraits = new(gpu, surfaces);
        finish = new(gpu);
        targets = new(texture => new(gpu.GL, texture.Width, texture.Height, Samples));
    }

    public void Draw(int width, int height)
    {
        gpu.ResetTally();
        gpu.ResetState();
        if (world?.Picture.Width != width || world.Picture.Height != height)
        {
            world?.Dispose();
            world = new(gpu.GL, width, height, gpu.Level.IsFine ? Samples : 0);
        }

        bool anyOnScreen = false;
        for (int i = 0; i < Camera.All.Count; i++)
        {
            var camera = Camera.All[i];
            if (camera.target is { } texture)
            {
                cameras.DrawInStudio(camera, targets[texture]);
                continue;
            }
            cameras.DrawInScene(camera, world, isFirst: !anyOnScreen);
            anyOnScreen = true;
        }
        if (anyOnScreen)
            finish.Draw(world, cameras.IsSubmerged);
        else
            finish.Blank();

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
}
