using Silk.NET.OpenGL;

namespace Tallgrass.Desktop;

/// <summary>Brings the world's picture to the window.</summary>
internal sealed class FinishPass(Gpu gpu)
{
    private readonly GL gl = gpu.GL;
    private readonly uint noVertices = gpu.GL.GenVertexArray();
    private GpuTexture? copy;

    public void Draw(RenderTarget world, bool submerged)
    {
        world.Resolve();
        Draw(world.Picture, submerged);
    }

    /// <summary>Draws the look under water over the world that the window holds, from a copy of it.</summary>
    public void Submerge(int width, int height)
    {
        var picture = CopyOfSize(width, height);
        CopyWindow(picture, width, height);
        Draw(picture, submerged: true);
    }

    /// <summary>
    /// Draws the look under water into the picture that is bound, for the world or the finish to cover, so that a first dive
    /// finds its shader made: from a tiny picture of the copy's kind, a side of which is a power of two where the window's is.
    /// </summary>
    /// <param name="copied">Whether the look will be drawn from a copy of the window, which a driver may make with a shader
    /// of its own; a pixel of the window is then copied too.</param>
    public void RehearseUnderWater(int width, int height, bool copied)
    {
        static int Side(int side) => BitOperations.IsPow2(side) ? 4 : 3;
        var picture = CopyOfSize(Side(width), Side(height));
        if (copied)
            CopyWindow(picture, 1, 1);
        Cover(picture, submerged: true);
    }

    /// <summary>Copies the window's corner of the size given into the picture's.</summary>
    private void CopyWindow(GpuTexture picture, int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        picture.Bind(TextureSlot.Main);
        gl.CopyTexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, 0, 0, (uint)width, (uint)height);
    }

    private GpuTexture CopyOfSize(int width, int height)
    {
        if (copy == null || (copy.Width, copy.Height) != (width, height))
        {
            copy?.Dispose();
            copy = new(gl, width, height);
        }
        return copy;
    }

    private void Draw(GpuTexture picture, bool submerged)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)picture.Width, (uint)picture.Height);
        Cover(picture, submerged);
    }

    /// <summary>Draws the finish from a picture over the whole of the view that is set.</summary>
    private void Cover(GpuTexture picture, bool submerged)
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        picture.Bind(TextureSlot.Main);
        gpu.Use("finish.glsl", submerged ? ShaderFeatures.Submerged : default)
            .Set("uPixel", new Vector4(1f / picture.Width, 1f / picture.Height, 0, 0));
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gpu.Tally(1);
    }

    /// <summary>For a scene that is all interface.</summary>
    public void Blank()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
