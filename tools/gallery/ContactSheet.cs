/*
 * Collects labelled images in memory and writes them as one PNG. Capture and Add only append to
 * the list; Dispose does the drawing, so nothing reaches the disk before it runs. The order of the
 * calls is the order of the cells, left to right and then down. The size of the picture follows
 * from how many cells were added.
 */
using SkiaSharp;

namespace Tallgrass.Tools;

/// <summary>Labelled pictures in rows, saved as one file when the sheet is disposed.</summary>
public sealed class ContactSheet(GameWindow window, string path, int columns, SKSizeI cell) : IDisposable
{
    private const int Gap = 4, LabelHeight = 22;

    private static readonly SKSamplingOptions Smoothly = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly List<(string Label, SKImage Picture)> cells = [];

    /// <summary>Adds what the window shows now, shrunk to fit if the window is larger than a cell.</summary>
    public void Capture(string label) => cells.Add((label, window.Capture()));

    /// <summary>Adds a texture or a portrait.</summary>
    public void Add(string label, Texture texture) => cells.Add((label, window.ImageOf(texture)));

    public void Dispose()
    {
        // A sheet with no pictures writes no file.
        if (cells.Count == 0)
            return;
        var pitch = new SKSizeI(cell.Width + Gap, cell.Height + LabelHeight + Gap);
        // Rounds up, so that 7 pictures in 4 columns take (7 + 3) / 4 = 2 rows.
        int rows = (cells.Count + columns - 1) / columns;
        // Fewer pictures than columns make a narrower sheet instead of empty cells.
        int across = Math.Min(columns, cells.Count);
        // Each pitch holds one gap, and the extra one closes the right and bottom edges.
        using var sheet = SKSurface.Create(new SKImageInfo(pitch.Width * across + Gap, pitch.Height * rows + Gap));
        using var font = new SKFont(SKTypeface.FromData(SKData.CreateCopy(Typeface.Of(FontWeight.Medium).File)), 14);
        using var ink = new SKPaint { Color = new(0xfff2ecdf), IsAntialias = true };
        using var mount = new SKPaint { Color = new(0xff30353a) };
        sheet.Canvas.Clear(new SKColor(0xff16191c));
        foreach (var (index, (label, picture)) in cells.Index())
        {
            var (row, column) = Math.DivRem(index, columns);
            var frame = SKRect.Create(new SKPoint(Gap + column * pitch.Width, Gap + row * pitch.Height), cell);
            sheet.Canvas.DrawRect(frame, mount);
            sheet.Canvas.DrawImage(picture, frame.AspectFit(picture.Info.Size), Smoothly);
            sheet.Canvas.DrawText(label, frame.Left + 4, frame.Bottom + 16, SKTextAlign.Left, font, ink);
        }
        using var whole = sheet.Snapshot();
        Pictures.SavePng(whole, path);
        Console.WriteLine(path);
    }
}
