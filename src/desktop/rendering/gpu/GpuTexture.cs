using System.Buffers;
using Silk.NET.OpenGL;

namespace Tallgrass.Desktop;

/// <summary>A picture in the GPU's memory, its rows from the bottom up.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    private readonly GL gl;
    private Texture? heldFor;

    /// <param name="pixels">With none, the texture is blank, to be drawn into.</param>
    /// <param name="reduceHere">
    /// Whether the reduced copies are made here rather than by the driver. A software renderer makes them more slowly, and
    /// has a shader to compile for the first texture of each kind.
    /// </param>
    public GpuTexture(GL gl, int width, int height, ReadOnlySpan<uint> pixels = default, bool repeats = false,
        bool reduceHere = false)
        : this(gl, width, height, repeats)
    {
        fixed (uint* data = pixels)
            Allocate(InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte, data);
        if (pixels.IsEmpty)
            return;
        if (reduceHere)
            AllocateReductions(pixels);
        else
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
    /// <param name="compared">Whether it is looked up as a shadow; if not, its depths are read as they are, texel by texel.</param>
    public static GpuTexture OfDepths(GL gl, int size, bool compared = true)
    {
        var depths = new GpuTexture(gl, size, size, repeats: false);
        depths.Allocate(InternalFormat.DepthComponent16, PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        if (compared)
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

    /// <summary>Keeps the only copy of a texture's pixels, and gives them back as it is let go of.</summary>
    public void Hold(Texture texture)
    {
        heldFor = texture;
        texture.Release();
    }

    public void Dispose()
    {
        if (heldFor != null)
        {
            var pixels = new uint[Width * Height];
            Bind(TextureSlot.Main);
            fixed (uint* data = pixels)
                gl.GetTexImage(Flat, 0, PixelFormat.Rgba, PixelType.UnsignedByte, data);
            heldFor.Restore(pixels);
            heldFor = null;
        }
        gl.DeleteTexture(Handle);
    }

    private void Allocate(InternalFormat stored, PixelFormat format, PixelType type, void* data) =>
        gl.TexImage2D(Flat, 0, stored, (uint)Width, (uint)Height, 0, format, type, data);

    /// <summary>
    /// Each copy halves the one above, down to a single texel; each of its texels averages four of that one's. Two borrowed
    /// buffers take turns, since textures are also uploaded while someone plays.
    /// </summary>
    private void AllocateReductions(ReadOnlySpan<uint> above)
    {
        var (width, height) = (Width, Height);
        uint[] oddLevels = ArrayPool<uint>.Shared.Rent(Math.Max(width / 2, 1) * Math.Max(height / 2, 1));
        uint[] evenLevels = ArrayPool<uint>.Shared.Rent(Math.Max(width / 4, 1) * Math.Max(height / 4, 1));
        for (int level = 1; width > 1 || height > 1; level++)
        {
            var (halfWidth, halfHeight) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
            var below = level % 2 == 1 ? oddLevels : evenLevels;
            Halve(above, width, height, below);
            fixed (uint* data = below)
            {
                gl.TexImage2D(Flat, level, InternalFormat.Rgba8, (uint)halfWidth, (uint)halfHeight, 0, PixelFormat.Rgba,
                    PixelType.UnsignedByte, data);
            }
            above = below.AsSpan(0, halfWidth * halfHeight);
            (width, height) = (halfWidth, halfHeight);
        }
        ArrayPool<uint>.Shared.Return(oddLevels);
        ArrayPool<uint>.Shared.Return(evenLevels);
    }

    /// <summary>
    /// Each pixel of <paramref name="below"/> the mean of the two by two above it. An odd side loses its last row or column.
    /// </summary>
    public static void Halve(ReadOnlySpan<uint> above, int width, int height, Span<uint> below)
    {
        var (halfWidth, halfHeight) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        for (int y = 0; y < halfHeight; y++)
        {
            int row = Math.Min(2 * y, height - 1) * width, next = Math.Min(2 * y + 1, height - 1) * width;
            for (int x = 0; x < halfWidth; x++)
            {
                int left = Math.Min(2 * x, width - 1), right = Math.Min(2 * x + 1, width - 1);
                below[y * halfWidth + x] =
                    Average(above[row + left], above[row + right], above[next + left], above[next + right]);
            }
        }
    }

    /// <summary>Channel by channel, rounded; two channels at a time, each with room for the carries.</summary>
    private static uint Average(uint a, uint b, uint c, uint d)
    {
        const uint Even = 0x00ff00ff, Half = 0x00020002;
        uint low = (a & Even) + (b & Even) + (c & Even) + (d & Even) + Half;
        uint high = ((a >> 8) & Even) + ((b >> 8) & Even) + ((c >> 8) & Even) + ((d >> 8) & Even) + Half;
        return ((low >> 2) & Even) | (((high >> 2) & Even) << 8);
    }

    private void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(Flat, name, (int)value);
}
