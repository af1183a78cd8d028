using System.Buffers.Binary;
using System.CommandLine;
using Tallgrass.Desktop;

namespace Tallgrass.Tools;

/// <summary><c>icon</c>: writes the game's icon as a macOS icon file, for the application bundle.</summary>
public static class IconCommand
{
    /// <summary>The kinds of picture that a macOS icon file holds as PNG, by their width.</summary>
    private static readonly (string Kind, int Size)[] Kinds =
        [("icp4", 16), ("icp5", 32), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024), ("ic11", 32), ("ic12", 64),
         ("ic13", 256), ("ic14", 512)];

    public static Command Create()
    {
        var file = new Option<string>("--out") { Description = "The icon file to write.", Required = true };
        var command = new Command("icon", "Writes the game's icon for the macOS package.") { file };
        command.SetAction(given => Write(given.GetRequiredValue(file)));
        return command;
    }

    public static void Write(string path)
    {
        var entries = Kinds.Select(kind => (kind.Kind, Png: Png(kind.Size))).ToArray();
        using var icon = File.Create(path);
        Header(icon, "icns", 8 + entries.Sum(entry => 8 + entry.Png.Length));
        foreach (var (kind, png) in entries)
        {
            Header(icon, kind, 8 + png.Length);
            icon.Write(png);
        }
    }

    private static byte[] Png(int size)
    {
        using var image = Pictures.ToImage(WindowIcon.Paint(size));
        using var encoded = image.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100);
        return encoded.ToArray();
    }

    /// <summary>Each block starts with its four-letter kind and its length, the header included, big-endian.</summary>
    private static void Header(Stream icon, string kind, int length)
    {
        Span<byte> header = stackalloc byte[8];
        System.Text.Encoding.ASCII.GetBytes(kind, header);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], length);
        icon.Write(header);
    }
}
