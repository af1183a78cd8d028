using Silk.NET.OpenGL;

namespace Tallgrass.Desktop;

/// <summary>The depths of what the light meets first within a box.</summary>
internal sealed class ShadowMap
{
    private readonly Gpu gpu;
    private readonly uint framebuffer;

    /// <param name="compared">Whether shaders look it up as a shadow, or read its depths as they are.</param>
    public ShadowMap(Gpu gpu, int size, bool compared = true)
    {
        this.gpu = gpu;
        var gl = gpu.GL;
        Depths = GpuTexture.OfDepths(gl, size, compared);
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

        Begin();
        if (Texel == 0)
            surfaces.Clear(null);
        Texel = 2 * Box.Across / Depths.Width;

        // In a map that is shown for many frames the wind stands still, or shadows would sway in jerks.
        float seconds = gpu.Level.ShadowFrames > 1 ? 0 : Time.Now;
        gpu.SetView(new() { WorldToClip = Box.WorldToClip, Eye = new(Box.Eye, seconds) });
        var gl = gpu.GL;
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(2, 4);
        surfaces.DrawCasters(casters);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    /// <summary>
    /// Takes the depths of a square of another map, one as wide as this, whose texels lie on the same grid; what is then
    /// drawn goes over them. With nothing in the other, this is left empty.
    /// </summary>
    /// <param name="from">The corner of the square in the other map, in texels.</param>
    public void CopyFrom(ShadowMap other, (int X, int Y) from, uint noVertices)
    {
        Texel = 0;
        if (other.Texel == 0)
            return;
        Begin();
        var gl = gpu.GL;
        gpu.SetSolid(true);
        gl.DepthFunc(DepthFunction.Always);
        gl.Disable(EnableCap.CullFace);
        // On the close shadow's unit, which is bound afresh once the maps are drawn, so that no material's texture is lost.
        other.Depths.Bind(TextureSlot.CloseShadow);
        gpu.Use("depths.glsl").Set("uFrom", new Vector4(from.X, from.Y, 0, 0));
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.DepthFunc(DepthFunction.Lequal);
        gpu.Tally(1);
        Texel = other.Texel;
    }

    private void Begin()
    {
        gpu.GL.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gpu.GL.Viewport(0, 0, (uint)Depths.Width, (uint)Depths.Height);
    }
}
