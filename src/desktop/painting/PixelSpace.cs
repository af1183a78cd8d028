using SkiaSharp;

namespace Tallgrass.Desktop;

/// <summary>From the interface's units, with y up, to Skia's pixels, with y down.</summary>
internal static class PixelSpace
{
    /// <summary>
    /// Moves the drawing origin to a rectangle's pivot and returns its box there, on whole pixels where that can be.
    /// </summary>
    public static SKRect Enter(SKCanvas target, RectTransform rect)
    {
        float unit = Canvas.ScaleFactor;
        var origin = new Vector2(rect.Position.X, Device.ScreenSize.Y - rect.Position.Y);
        var scale = rect.Scale.XY / unit;
        var right = rect.Right;
        var local = rect.Rect;
        Vector2 min = new Vector2(local.X, -local.Max.Y) * unit, max = new Vector2(local.Max.X, -local.Y) * unit;
        if (right.X > 0.99999f && Vector2.DistanceSquared(scale, Vector2.One) < 1e-8f)
        {
            var whole = Vector2.Round(origin);
            var size = Vector2.Round(max - min);
            min = Vector2.Round(origin + min) - whole;
            (origin, max, scale) = (whole, min + size, Vector2.One);
        }
        target.SetMatrix(new SKMatrix(
            right.X * scale.X, right.Y * scale.Y, origin.X, -right.Y * scale.X, right.X * scale.Y, origin.Y, 0, 0, 1));
        return new(min.X, min.Y, max.X, max.Y);
    }

    public static float Radius(SKRect box, float units) =>
        MathF.Min(units * Canvas.ScaleFactor, MathF.Min(box.Width, box.Height) / 2);

    public static SKColorF Faded(this Color color, float alpha) => new(color.R, color.G, color.B, Maths.Clamp01(color.A * alpha));
}
