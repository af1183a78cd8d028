/*
 * Drawing goes to one framebuffer and reading comes from another, whose colour is the texture in
 * Picture. With no samples both are the same framebuffer, so draws land in the texture directly.
 * Otherwise Begin binds the multisampled one, and Resolve has to run after the draws before
 * Picture shows them.
 */
using Silk.NET.OpenGL;

namespace Tallgrass.Desktop;

/// <summary>A picture with depth that the GPU draws into.</summary>
internal sealed class RenderTarget : IDisposable
{
    private const FramebufferTarget Both = FramebufferTarget.Framebuffer;

    private readonly GL gl;
    /// <summary>
    /// Equal when there is no multisampling, which is what Resolve tests to see whether a copy is
    /// needed.
    /// </summary>
    private readonly uint resolved, drawn;
    private readonly List<uint> storage = [];

    /// <param name="samples">For each pixel; 0 for no multisampling.</param>
    public RenderTarget(GL gl, int width, int height, int samples)
    {
        this.gl = gl;
        Picture = new(gl, width, height);
        drawn = resolved = gl.GenFramebuffer();
        gl.BindFramebuffer(Both, resolved);
        gl.FramebufferTexture2D(Both, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Picture.Handle, 0);
        if (samples > 0)
        {
            drawn = gl.GenFramebuffer();
            gl.BindFramebuffer(Both, drawn);
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        }
        // Depth goes to whichever framebuffer was bound last, which is the drawn one. With 0
        // samples the storage is single-sampled, to match the texture.
        Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
    }

    /// <summary>What was drawn, as of the last <see cref="Resolve"/>.</summary>
    public GpuTexture Picture { get; }

    public void Begin()
    {
        gl.BindFramebuffer(Both, drawn);
        gl.Viewport(0, 0, (uint)Picture.Width, (uint)Picture.Height);
    }

    /// <summary>Brings <see cref="Picture"/> up to date and leaves it bound for reading.</summary>
    public void Resolve()
    {
        if (drawn != resolved)
        {
            var (width, height) = (Picture.Width, Picture.Height);
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, drawn);
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, resolved);
            // Only colour is copied, so depth stays behind. The two rectangles are the same size,
            // as a multisampled source requires.
            gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
        }
        gl.BindFramebuffer(Both, resolved);
    }

    public void Dispose()
    {
        // Without multisampling this names one framebuffer twice; OpenGL ignores the second,
        // already unused name.
        gl.DeleteFramebuffers([drawn, resolved]);
        storage.ForEach(gl.DeleteRenderbuffer);
        Picture.Dispose();
    }

    /// <summary>
    /// Acts on the framebuffer bound at the time, so the caller binds it first.
    /// </summary>
    private void Attach(FramebufferAttachment point, InternalFormat format, int samples)
    {
        const RenderbufferTarget Buffer = RenderbufferTarget.Renderbuffer;
        storage.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(Buffer, storage[^1]);
        gl.RenderbufferStorageMultisample(Buffer, (uint)samples, format, (uint)Picture.Width, (uint)Picture.Height);
        gl.FramebufferRenderbuffer(Both, point, Buffer, storage[^1]);
    }
}
