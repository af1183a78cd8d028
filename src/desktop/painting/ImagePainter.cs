/*
 * Paints an Image on a Skia canvas, either as a sprite or as a box with optional gradient, glow
 * and border. Draw clips a partly filled image, then hands over to DrawSprite or DrawBox. They
 * share one SKPaint, so each sets the smoothing and colour it needs and takes off its shader,
 * filter or stroke afterwards. Paths, shaders and filters are kept in bounded caches from frame to
 * frame.
 */
using SkiaSharp;

namespace Tallgrass.Desktop;

/// <summary>Draws boxes and sprites.</summary>
internal sealed class ImagePainter(Func<Texture, SKImage?> imageOf) : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Reducing = new(SKFilterMode.Linear, SKMipmapMode.Nearest);
    /// <summary>
    /// Offsets in multiples of the halo's reach. They nearly cancel out, which keeps the halo about
    /// centred on the picture.
    /// </summary>
    private static readonly Vector2[] HaloWays = [new(0, 1.3f), new(1, -0.6f), new(-1, -0.6f)];

    private readonly SKPaint paint = new() { IsAntialias = true };
    private readonly SpriteImages sprites = new(imageOf);
    private readonly BoundedCache<(int Degrees, SKRect Box), SKPath> wedges = new(static key => Wedge(key.Degrees, key.Box));

    /// <summary>
    /// The fade of the moment is not part of the key but goes into the paint's alpha, so a fading
    /// box keeps using one shader.
    /// </summary>
    private readonly BoundedCache<(Color Upper, Color Lower, float Top, float Bottom), SKShader> gradients = new(static key =>
        SKShader.CreateLinearGradient(
            new(0, key.Top), new(0, key.Bottom), [(SKColor)key.Upper.Faded(1), (SKColor)key.Lower.Faded(1)],
            SKShaderTileMode.Clamp));

    private readonly BoundedCache<SKColor, SKColorFilter> tints =
        new(static tint => SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate));

    public void Draw(SKCanvas target, Image image, SKRect box, float alpha, float glow)
    {
        if (image.fillAmount <= 0 || box.Width <= 0 || box.Height <= 0)
            return;
        bool partial = image.fillAmount < 1;
        if (partial)
        {
            target.Save();
            ClipToFill(target, image, box);
        }
        // An image that keeps its aspect but has no sprite draws nothing, not even a plain box.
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
        wedges.Dispose();
    }

    private void ClipToFill(SKCanvas target, Image image, SKRect box)
    {
        // Relies on the caller's Save to undo the clip. Whole degrees limit how many wedges a
        // changing fill makes; as the fill is below 1 here, the sweep stays below a full turn:
        // 0.999 gives 359.
        if (image.fillMethod == FillMethod.Rightward)
            target.ClipRect(box with { Right = box.Left + box.Width * image.fillAmount });
        else
            target.ClipPath(wedges[((int)(360 * image.fillAmount), box)], antialias: true);
    }

    private static SKPath Wedge(int degrees, SKRect box)
    {
        using var wedge = new SKPathBuilder();
        wedge.MoveTo(box.MidX, box.MidY);
        // Sweeps clockwise from the top. The oval is three times the box's size, so its arc stays
        // clear of the corners: a box of 100 by 100 gets a radius of 150, with its corners only 71
        // from the middle.
        wedge.ArcTo(SKRect.Inflate(box, box.Width, box.Height), -90, degrees, forceMoveTo: false);
        return wedge.Detach();
    }

    private void DrawBox(SKCanvas target, Image image, SKRect box, float alpha, float glow)
    {
        float radius = PixelSpace.Radius(box, image.cornerRadius);
        bool graded = image.lowerTint != Color.White;
        // Square corners on an unturned box need no smoothing, and keep hard edges without it.
        paint.IsAntialias = radius > 0 || image.Transform.Right.X < 1;
        if (graded)
            paint.Shader = gradients[(image.color, image.color * image.lowerTint, box.Top, box.Bottom)];
        // Under a shader only the paint's alpha counts, so white serves to carry the fade.
        Cover(target, box, radius, (graded ? Color.White : image.color).Faded(alpha));
        if (graded)
            paint.Shader = null;
        // A second coat lightens for a positive glow and darkens for a negative one: at full
        // alpha, 0.5 lays on white at 0.06 and -1 black at 0.28. At zero, Cover skips it. The
        // shader must be off by now, or it would colour this coat too.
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
        // A stroke straddles its path, so the path moves in by half the width and the border's
        // outer edge meets the box's. The radius shrinks alike to keep the corners concentric.
        box.Inflate(-width / 2, -width / 2);
        (paint.IsStroke, paint.StrokeWidth, paint.ColorF) = (true, width, image.borderColor.Faded(alpha));
        Cover(target, box, MathF.Max(0, radius - width / 2), paint.ColorF);
        paint.IsStroke = false;
    }

    private void DrawHalo(SKCanvas target, SKImage mask, SKRect box, float reach, float alpha)
    {
        (paint.IsAntialias, paint.ColorF) = (false, Color.Black.Faded(alpha * 0.45f));
        // Where all three copies overlap, they hide about 83% of what lies behind at full alpha (1
        // - 0.55³).
        foreach (var way in HaloWays)
            target.DrawImage(
                mask,
                SKRect.Create(box.Left + way.X * reach, box.Top + way.Y * reach, box.Width, box.Height),
                Smooth,
                paint);
    }

    private void DrawSprite(SKCanvas target, Image image, Sprite sprite, SKRect box, float alpha)
    {
        float onScreen = MathF.Min(box.Width, box.Height) * MathF.Abs(image.Transform.Scale.X) / Canvas.ScaleFactor;
        if (sprites.Of(sprite, onScreen) is not { } picture)
            return;
        if (image.keepAspect)
            box = box.AspectFit(new(picture.Width, picture.Height));
        // For a square box the size cancels out, leaving the scale factor squared over the
        // transform's scale: with both at 2, the reach is 2.
        if (image.shadowed)
            DrawHalo(target, picture, box, box.Width / onScreen * Canvas.ScaleFactor, alpha * image.color.A);
        bool tinted = sprite is TextureSprite && image.color.Rgb != Vector3.One;
        (paint.IsAntialias, paint.ColorF) = (false, image.color.Faded(alpha));
        // The tint is made opaque because the paint's colour already carries the alpha, which
        // would otherwise count twice.
        if (tinted)
            paint.ColorFilter = tints[(SKColor)(image.color with { A = 1 }).Faded(1)];
        // Mipmaps come in once the picture is over 1.5 times the size shown: one of 256 uses them
        // at 100 but not at 200.
        bool reduced = sprite is TextureSprite { Texture: not CameraTexture }
            && onScreen * 1.5f < MathF.Min(picture.Width, picture.Height);
        target.DrawImage(picture, box, reduced ? Reducing : Smooth, paint);
        if (tinted)
            paint.ColorFilter = null;
    }
}
