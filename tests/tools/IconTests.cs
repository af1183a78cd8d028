/*
 * Has IconCommand write an icon file into a temporary folder and walks its bytes as a reader
 * would: a tag and a total length, then entry after entry, each decoded as a picture. A wrong
 * length anywhere makes the walk miss the next entry, so the lengths and the pictures check each
 * other.
 */
using System.Buffers.Binary;
using SkiaSharp;

namespace Tallgrass.Tests;

public sealed class IconTests
{
    [Fact]
    public void The_mac_icon_file_is_a_chain_of_square_pictures_that_add_up_to_its_length()
    {
        var folder = Directory.CreateTempSubdirectory("tallgrass");
        string path = Path.Combine(folder.FullName, "Tallgrass.icns");
        IconCommand.Write(path);
        byte[] file = File.ReadAllBytes(path);
        folder.Delete(recursive: true);

        Assert.Equal("icns", System.Text.Encoding.ASCII.GetString(file, 0, 4));
        Assert.Equal(file.Length, BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4)));
        var widths = new List<int>();
        // The file's own header takes 8 bytes. An entry's length counts its own 8-byte header too,
        // so the picture is length - 8 bytes long, and adding the whole length lands on the next
        // entry.
        for (int at = 8; at < file.Length;)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4));
            using var picture = SKBitmap.Decode(file.AsSpan(at + 8, length - 8));
            Assert.Equal(picture.Width, picture.Height);
            widths.Add(picture.Width);
            at += length;
        }
        Assert.Contains(1024, widths);
        Assert.Contains(16, widths);
    }
}
