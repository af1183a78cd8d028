using SkiaSharp;

namespace Tallgrass.Desktop;

/// <summary>
/// Sprites as Skia images. A drawing becomes a mask of the size it is shown at, which takes the paint's colour.
/// </summary>
internal sealed class SpriteImages(Func<Texture, SKImage?> imageOf) : IDisposable
{
    private readonly BoundedCache<(VectorSprite, int), SKImage> masks = new(static key => Rasterize(key.Item1, key.Item2));

    public SKImage? Of(Sprite sprite, float pixels) => sprite switch
    {
        TextureSprite picture => imageOf(picture.Texture),
        VectorSprite drawing => masks[(drawing, MaskSide(pixels))],
        _ => null,
    };

    public void Dispose() => masks.Dispose();

    /// <summary>Small icons are exact; big ones go in steps, so that one which grows is not drawn anew each frame.</summary>
    private static int MaskSide(float pixels) =>
        pixels <= 96 ? Math.Max(1, (int)MathF.Round(pixels)) : Math.Min(2048, (int)MathF.Ceiling(pixels / 32) * 32);

    private static SKImage Rasterize(VectorSprite drawing, int side)
    {
        using var surface = SKSurface.Create(new SKImageInfo(side, side, SKColorType.Alpha8));
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        surface.Canvas.Scale(side / drawing.Side);
        foreach (var shape in drawing.Shapes)
        {
            using var path = SKPath.ParseSvgPathData(shape.Path)
                ?? throw new InvalidDataException($"\"{shape.Path}\" is not a path.");
            path.FillType = SKPathFillType.EvenOdd;
            paint.StrokeWidth = shape.Stroke;
            paint.Style = !shape.Filled ? SKPaintStyle.Stroke : shape.Stroke > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            surface.Canvas.DrawPath(path, paint);
        }
        return surface.Snapshot();
    }
}
