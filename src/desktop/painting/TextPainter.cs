/*
 * Draws a text in two steps: Build turns its lines into one blob of positioned glyphs, and Draw
 * places that blob in a box and paints it, shadow first. The blob is kept per Text in a weak table
 * and rebuilt when the block's version, the scale or the horizontal alignment changes; place,
 * colour and alpha are applied at each draw. Paint, builder and fonts are shared between texts, so
 * calls must not overlap.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Tallgrass.Desktop;

/// <summary>Draws texts as the engine has set them, keeping each one's glyphs until it changes.</summary>
internal sealed class TextPainter : IDisposable
{
    private readonly SKPaint paint = new() { IsAntialias = true };
    private readonly SKTextBlobBuilder builder = new();
    private readonly ConditionalWeakTable<Text, Glyphs> kept = [];

    private readonly BoundedCache<FontWeight, SKFont> fonts = new(static weight =>
        new(SKTypeface.FromData(SKData.CreateCopy(Typeface.Of(weight).File))) { Subpixel = true, Hinting = SKFontHinting.None });

    public void Draw(SKCanvas target, Text text, SKRect box, float alpha)
    {
        if (text.Value.Length == 0)
            return;
        var block = text.Block;
        float unit = Canvas.ScaleFactor;
        var glyphs = kept.GetOrCreateValue(text);
        if (glyphs.For != (block.Version, unit, text.horizontal))
        {
            glyphs.Blob?.Dispose();
            (glyphs.Blob, glyphs.For) = (Build(text, block, unit), (block.Version, unit, text.horizontal));
        }
        // Null means that Build found no line with glyphs; the key is stored all the same, so the
        // next draw does not build again.
        if (glyphs.Blob == null)
            return;

        float x = MathF.Round(box.Left + box.Width * text.horizontal.Lead());
        float top = box.Top + (box.Height - block.Size.Y * unit) * text.vertical.Lead();
        // Centres the capitals in the first line: at 20 pixels, a line height of 1.2 and a cap
        // height of 0.7 would put the baseline 19 below the top.
        float y = MathF.Round(top + block.FontSize * unit * (TextBlock.LineHeight + Typeface.CapHeight) / 2);
        if (text.shadowed)
        {
            float drop = MathF.Max(1, MathF.Round(unit));
            paint.ColorF = Color.Black.Faded(alpha * text.color.A * 0.65f);
            target.DrawText(glyphs.Blob, x + drop, y + drop, paint);
        }
        paint.ColorF = text.color.Faded(alpha);
        target.DrawText(glyphs.Blob, x, y, paint);
    }

    public void Dispose()
    {
        paint.Dispose();
        builder.Dispose();
        fonts.Dispose();
    }

    /// <summary>The origin is on the first baseline, where the lines are aligned.</summary>
    private SKTextBlob? Build(Text text, TextBlock block, float unit)
    {
        var face = Typeface.Of(text.weight);
        var font = fonts[text.weight];
        // The cached font serves every size of its weight, so its size must be set before a run is
        // allocated.
        float size = font.Size = block.FontSize * unit;
        for (int row = 0; row < block.Lines.Count; row++)
        {
            var line = block.Lines[row];
            if (line.Length == 0)
                continue;
            var run = builder.AllocateRawHorizontalRun(font, line.Length, MathF.Round(row * size * TextBlock.LineHeight));
            float x = -line.Width * unit * text.horizontal.Lead();
            for (int i = 0; i < line.Length; i++)
            {
                (run.Glyphs[i], run.Positions[i]) = (face.Glyph(block.Content[line.Start + i]), x);
                x += (face.Advance(block.Content, line.Start + i) + text.tracking) * size;
            }
        }
        return builder.Build();
    }

    private sealed class Glyphs
    {
        public SKTextBlob? Blob;
        public (int Version, float Unit, Align Alignment) For;
    }
}
