using SkiaSharp;

namespace Tallgrass.Desktop;

/// <summary>Draws boxes and sprites.</summary>
internal sealed class ImagePainter(Func<Texture, SKImage> imageOf) : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Reducing = new(SKFilterMode.Linear, SKMipmapMode.Nearest);
    private static readonly Vector2[] HaloWays = [new(0, 1.3f), new(1, -0.6f), new(-1, -0.6f)];

    private readonly SKPaint paint = new() { IsAntialias = true };
    private readonly SpriteImages sprites = new(imageOf);
    private readonly BoundedCache<(Color, Color, float, float), SKShader> gradients = new(static key => SKShader.CreateLinearGradient(
        new(0, key.Item3), new(0, key.Item4), [(SKColor)key.Item1.Faded(1), (SKColor)key.Item2.Faded(1)], SKShaderTileMode.Clamp));
    private readonly BoundedCache<SKColor, SKColorFilter> tints = new(static tint => SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate));

    public void Draw(SKCanvas target, Image image, SKRect box, float alpha, float glow)
    {
        if (image.fillAmount <= 0 || box.Width <= 0 || box.Height <= 0)
            return;
        bool partial = image.fillAmount < 1;
        if (partial)
        {
            target.Save();
            target.ClipRect(image.fillMethod == FillMethod.Upward
                ? box with { Top = box.Bottom - box.Height * image.fillAmount }
                : box with { Right = box.Left + box.Width * (image.fillMethod == FillMethod.Rightward ? image.fillAmount : 1) });
        }
        if (image.sprite != null)
            DrawSprite(target, image, image.sprite, box, alpha);
        else if (!image.keepAspect)
            DrawBox(target, image, box, alpha, glow);
        if (partial)
            target.Restore();
    }

    public void Dispose()
    {
        paint.Dispose();
        sprites.Dispose();
        gradients.Dispose();
        tints.Dispose();
    }

    private void DrawBox(SKCanvas target, Image image, SKRect box, float alpha, float glow)
    {
        float radius = PixelSpace.Radius(box, image.cornerRadius);
        bool graded = image.lowerTint != Color.White;
        paint.IsAntialias = radius > 0 || image.Transform.Right.X < 1;
        if (graded)
            paint.Shader = gradients[(image.color, image.color * image.lowerTint, box.Top, box.Bottom)];
        Cover(target, box, radius, (graded ? Color.White : image.color).Faded(alpha));
        if (graded)
            paint.Shader = null;
        Cover(target, box, radius, glow > 0 ? Color.White.Faded(alpha * glow * 0.12f) : Color.Black.Faded(alpha * -glow * 0.28f));
        if (image.borderWidth > 0)
            DrawBorder(target, image, box, radius, alpha);
    }

    private void Cover(SKCanvas target, SKRect box, float radius, SKColorF color)
    {
        paint.ColorF = color;
        if (color.Alpha > 0)
            target.DrawRoundRect(box, radius, radius, paint);
    }

    private void DrawBorder(SKCanvas target, Image image, SKRect box, float radius, float alpha)
    {
        float width = MathF.Max(1, MathF.Round(image.borderWidth * Canvas.ScaleFactor));
        box.Inflate(-width / 2, -width / 2);
        (paint.IsStroke, paint.StrokeWidth, paint.ColorF) = (true, width, image.borderColor.Faded(alpha));
        if (image is { fillMethod: FillMethod.Clockwise, fillAmount: < 1 })
            target.DrawArc(box, -90, 360 * image.fillAmount, useCenter: false, paint);
        else
            Cover(target, box, MathF.Max(0, radius - width / 2), paint.ColorF);
        paint.IsStroke = false;
    }

    private void DrawHalo(SKCanvas target, SKImage mask, SKRect box, float reach, float alpha)
    {
        (paint.IsAntialias, paint.ColorF) = (false, Color.Black.Faded(alpha * 0.45f));
        foreach (var way in HaloWays)
            target.DrawImage(mask, SKRect.Create(box.Left + way.X * reach, box.Top + way.Y * reach, box.Width, box.Height), Smooth, paint);
    }

    private void DrawSprite(SKCanvas target, Image image, Sprite sprite, SKRect box, float alpha)
    {
        float onScreen = MathF.Min(box.Width, box.Height) * MathF.Abs(image.Transform.Scale.X) / Canvas.ScaleFactor;
        if (sprites.Of(sprite, onScreen) is not { } picture)
            return;
        if (image.keepAspect)
            box = box.AspectFit(new(picture.Width, picture.Height));
        if (image.shadowed)
            DrawHalo(target, picture, box, box.Width / onScreen * Canvas.ScaleFactor, alpha * image.color.A);
        bool tinted = sprite is TextureSprite && image.color.Rgb != Vector3.One;
        (paint.IsAntialias, paint.ColorF) = (false, image.color.Faded(alpha));
        if (tinted)
            paint.ColorFilter = tints[(SKColor)(image.color with { A = 1 }).Faded(1)];
        bool reduced = sprite is TextureSprite { Texture: not CameraTexture } && onScreen * 1.5f < MathF.Min(picture.Width, picture.Height);
        target.DrawImage(picture, box, reduced ? Reducing : Smooth, paint);
        if (tinted)
            paint.ColorFilter = null;
    }
}
