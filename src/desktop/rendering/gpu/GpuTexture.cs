using Silk.NET.OpenGL;

namespace Tallgrass.Desktop;

/// <summary>A picture in the GPU's memory, its rows from the bottom up.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    private readonly GL gl;

    /// <param name="pixels">With none, the texture is blank, to be drawn into.</param>
    public GpuTexture(GL gl, int width, int height, ReadOnlySpan<uint> pixels = default, bool repeats = false)
        : this(gl, width, height, repeats)
    {
        fixed (uint* data = pixels)
            Allocate(InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte, data);
        if (pixels.IsEmpty)
            return;
        gl.GenerateMipmap(Flat);
        Set(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapNearest);
    }

    private GpuTexture(GL gl, int width, int height, bool repeats)
    {
        (this.gl, Width, Height, Handle) = (gl, width, height, gl.GenTexture());
        Bind(TextureSlot.Main);
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>A square of depths, which a shader compares its own against.</summary>
    public static GpuTexture OfDepths(GL gl, int size)
    {
        var depths = new GpuTexture(gl, size, size, repeats: false);
        depths.Allocate(InternalFormat.DepthComponent16, PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        depths.Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        return depths;
    }

    /// <summary>The normal and the height at each corner of a field.</summary>
    public static GpuTexture OfHeights(GL gl, HeightTexture field)
    {
        var heights = new GpuTexture(gl, field.Width, field.Height, repeats: false);
        fixed (Vector4* data = field.NormalsAndHeights)
            heights.Allocate(InternalFormat.Rgba32f, PixelFormat.Rgba, PixelType.Float, data);
        return heights;
    }

    /// <summary>Blends between the reduced copies, and may take more samples where the texture is seen at a slant.</summary>
    public void FilterFinely(bool atASlant)
    {
        Bind(TextureSlot.Main);
        Set(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapLinear);
        if (atASlant)
            gl.TexParameter(Flat, TextureParameterName.TextureMaxAnisotropy, 8f);
    }

    public void Bind(TextureSlot slot)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        gl.BindTexture(Flat, Handle);
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    private void Allocate(InternalFormat stored, PixelFormat format, PixelType type, void* data) =>
        gl.TexImage2D(Flat, 0, stored, (uint)Width, (uint)Height, 0, format, type, data);

    private void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(Flat, name, (int)value);
}
