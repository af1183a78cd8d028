using Silk.NET.OpenGL;

namespace Tallgrass.Desktop;

/// <summary>The depths of what the light meets first within a box.</summary>
internal sealed class ShadowMap
{
    private readonly Gpu gpu;
    private readonly uint framebuffer;

    public ShadowMap(Gpu gpu, int size)
    {
        this.gpu = gpu;
        var gl = gpu.GL;
        Depths = GpuTexture.OfDepths(gl, size);
        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Depths.Handle, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public GpuTexture Depths { get; }
    public ShadowBox Box { get; set; }

    /// <summary>The width of a texel in metres, or 0 while nothing casts a shadow here.</summary>
    public float Texel { get; private set; }

    /// <param name="afresh">Whether what the map held is wiped first.</param>
    public void Draw(DrawList casters, SurfacePass surfaces, bool afresh)
    {
        if (afresh)
            Texel = 0;
        if (casters.Draws.IsEmpty)
            return;

        var gl = gpu.GL;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Depths.Width, (uint)Depths.Height);
        if (Texel == 0)
            surfaces.Clear(null);
        Texel = 2 * Box.Radius / Depths.Width;

        // In a map that is shown for many frames the wind stands still, or shadows would sway in jerks.
        float seconds = gpu.Level.ShadowFrames > 1 ? 0 : Time.Now;
        gpu.SetView(new() { WorldToClip = Box.WorldToClip, Eye = new(Box.Eye, seconds) });
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(2, 4);
        surfaces.DrawCasters(casters);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }
}
