using Silk.NET.OpenGL;

namespace Tallgrass.Desktop;

/// <summary>What the passes share: the OpenGL context, the assets that were uploaded, and the frame's tally.</summary>
internal sealed class Gpu
{
    /// <summary>
    /// After how many triangles a software renderer is told to get on with them. It places vertices on the calling thread,
    /// and would leave its other threads idle until the whole frame was in.
    /// </summary>
    private const int Batch = 4000;

    /// <summary>
    /// With more threads than this, a software renderer draws a frame sooner, and its slowest frames far sooner, if it is
    /// handed the frame whole: batches so small leave its many threads waiting on one another. It then holds some more
    /// memory for the frame. Measured with 8 threads, where the batches win, 12, where it is even, and 15, where they lose.
    /// </summary>
    private const int ManyThreads = 12;

    private readonly Dictionary<(string File, ShaderFeatures Features), ShaderProgram> programs = [];
    private readonly Dictionary<string, byte[]> sources = [];
    private readonly uint viewBuffer;
    private readonly GpuTexture noise;
    private readonly bool inBatches;

    /// <param name="startsAtACopy">Whether a draw may begin at any copy; by default, where the driver can.</param>
    public Gpu(GL gl, QualityLevel level, bool? startsAtACopy = null)
    {
        (GL, Level) = (gl, level);
        inBatches = level.InSoftware && Environment.ProcessorCount <= ManyThreads;
        viewBuffer = gl.GenBuffer();
        bool anyCopy = startsAtACopy ?? (gl.GetInteger(GetPName.MajorVersion) * 10 + gl.GetInteger(GetPName.MinorVersion) >= 42
            || gl.IsExtensionPresent("GL_ARB_base_instance"));
        Meshes = new(mesh => new(gl, mesh, anyCopy));
        // A picture of which this holds the only copy stays while the scene lasts: reading it back in play would stall a GPU.
        Textures = new(Upload, lasting: texture => texture.IsHeldByRenderer);
        Heights = new(heights => GpuTexture.OfHeights(gl, heights));
        noise = Upload(NoiseTexture.Texture);
    }

    public GL GL { get; }
    public QualityLevel Level { get; }
    public GpuCache<Mesh, GpuMesh> Meshes { get; }
    public GpuCache<Texture, GpuTexture> Textures { get; }
    public GpuCache<HeightTexture, GpuTexture> Heights { get; }

    /// <summary>Whether the shaders that take light are to look at the lamps. At high quality they always do.</summary>
    public bool Lamplit { get => field || Level.IsFine; set; }

    /// <summary>How many shader variants have been compiled.</summary>
    public int Programs => programs.Count;

    public int Triangles { get; private set; }
    public int DrawCalls { get; private set; }

    public void ResetTally() => Triangles = DrawCalls = 0;

    /// <summary>Counts a draw call, and now and then hands over what has gathered.</summary>
    public void Tally(int triangles)
    {
        if (inBatches && Triangles / Batch != (Triangles + triangles) / Batch)
            HandOver();
        (Triangles, DrawCalls) = (Triangles + triangles, DrawCalls + 1);
    }

    /// <summary>Sets a software renderer's threads to work on what has been drawn so far.</summary>
    public void HandOver()
    {
        if (Level.InSoftware)
            GL.Flush();
    }

    /// <summary>Undoes whatever painting the interface left behind.</summary>
    public void ResetState()
    {
        GL.Disable(EnableCap.ScissorTest);
        GL.Disable(EnableCap.StencilTest);
        GL.Enable(EnableCap.Multisample);
        GL.ColorMask(true, true, true, true);
        GL.BlendEquation(BlendEquationModeEXT.FuncAdd);
        GL.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        GL.DepthFunc(DepthFunction.Lequal);
        GL.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        GL.PixelStore(PixelStoreParameter.PackRowLength, 0);
        GL.PixelStore(PixelStoreParameter.PackAlignment, 4);
        GL.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        GL.BindBuffer(BufferTargetARB.PixelPackBuffer, 0);
        for (var slot = TextureSlot.Main; slot <= TextureSlot.Normals; slot++)
            GL.BindSampler((uint)slot, 0);
        noise.Bind(TextureSlot.Noise);
    }

    public void Switch(EnableCap ability, bool on)
    {
        if (on)
            GL.Enable(ability);
        else
            GL.Disable(ability);
    }

    /// <summary>Solid things write their depth; the rest is blended over them, its colour multiplied by its alpha.</summary>
    public void SetSolid(bool solid)
    {
        GL.Enable(EnableCap.DepthTest);
        GL.DepthMask(solid);
        Switch(EnableCap.Blend, !solid);
    }

    public void SetView(in ViewUniforms view)
    {
        GL.BindBufferBase(BufferTargetARB.UniformBuffer, 0, viewBuffer);
        GL.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<ViewUniforms>(in view), BufferUsageARB.StreamDraw);
    }

    public ShaderProgram UseLit(string file, ShaderFeatures features = default) =>
        Use(file, Lamplit && !features.HasFlag(ShaderFeatures.Distant) ? features | ShaderFeatures.Lamplit : features);

    public ShaderProgram Use(string file, ShaderFeatures features = default)
    {
        if (!programs.TryGetValue((file, features), out var program))
            programs[(file, features)] = program = Compile(file, Level.IsFine ? features | ShaderFeatures.Fine : features);
        program.Use();
        return program;
    }

    /// <summary>The pixels of the framebuffer that is bound.</summary>
    public Texture Read(string name, int width, int height)
    {
        var pixels = new uint[width * height];
        GL.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return new(name, width, height, () => pixels) { Repeats = false };
    }

    /// <summary>The pixels of the framebuffer that is bound, drawn at twice the size given, each the mean of four.</summary>
    public Texture ReadHalved(string name, int width, int height)
    {
        var drawn = new uint[width * height * 4];
        GL.ReadPixels(0, 0, (uint)width * 2, (uint)height * 2, PixelFormat.Rgba, PixelType.UnsignedByte, drawn.AsSpan());
        var pixels = new uint[width * height];
        GpuTexture.Halve(drawn, width * 2, height * 2, pixels);
        return new(name, width, height, () => pixels) { Repeats = false };
    }

    private GpuTexture Upload(Texture texture)
    {
        var uploaded = new GpuTexture(GL, texture.Width, texture.Height, texture.Pixels, texture.Repeats,
            reduceHere: Level.InSoftware);
        if (Level.IsFine)
            uploaded.FilterFinely(atASlant: !Level.InSoftware && GL.IsExtensionPresent("EXT_texture_filter_anisotropic"));
        if (texture.DrawnOnly)
            uploaded.Hold(texture);
        return uploaded;
    }

    private ShaderProgram Compile(string file, ShaderFeatures features) => new(GL, file,
        sources.TryGetValue(file, out var source) ? source : sources[file] = ShaderProgram.Read(file),
        Enum.GetValues<ShaderFeatures>().Where(one => features.HasFlag(one)).Select(one => one.ToString().ToUpperInvariant()));
}
