/*
 * Converts textures, whose rows run from the bottom up, to Skia images, whose rows run from the
 * top down, and writes such images as PNG files.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tallgrass.Desktop;

/// <summary>Textures as Skia's images and as files.</summary>
public static class Pictures
{
    public static SKImage ToImage(Texture texture, SKAlphaType alpha = SKAlphaType.Unpremul)
    {
        using var bitmap = new SKBitmap(texture.Width, texture.Height, SKColorType.Rgba8888, alpha);
        var topDown = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        // Flips the rows: with a height of 4, row 0 lands in row 3.
        for (int row = 0; row < texture.Height; row++)
            texture.Pixels.AsSpan(row * texture.Width, texture.Width)
                .CopyTo(topDown[((texture.Height - 1 - row) * texture.Width)..]);
        // An immutable bitmap lets Skia share its pixels with the image instead of copying them.
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    public static void SavePng(SKImage image, string path)
    {
        using var encoded = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        PlainFiles.WriteWhole(path, encoded.AsSpan(), lasting: false);
    }
}
