using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tallgrass.Desktop;

/// <summary>Textures as Skia's images and as files.</summary>
public static class Pictures
{
    public static SKImage ToImage(Texture texture, SKAlphaType alpha = SKAlphaType.Unpremul)
    {
        var topDown = new uint[texture.Pixels.Length];
        for (int row = 0; row < texture.Height; row++)
            Array.Copy(texture.Pixels, row * texture.Width, topDown, (texture.Height - 1 - row) * texture.Width, texture.Width);
        var layout = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, alpha);
        return SKImage.FromPixelCopy(layout, MemoryMarshal.AsBytes(topDown.AsSpan()));
    }

    public static void SavePng(SKImage image, string path)
    {
        using var encoded = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        File.WriteAllBytes(path, encoded.AsSpan());
    }
}
