using SkiaSharp;

namespace Tallgrass.Desktop;

/// <summary>Draws the canvases, back to front.</summary>
internal sealed class InterfacePainter(Func<Texture, SKImage?> imageOf) : IDisposable
{
    private const float DisabledAlpha = 0.38f;

    private readonly ImagePainter images = new(imageOf);
    private readonly TextPainter texts = new();
    private readonly TracePainter traces = new();
    private readonly SKRoundRect outline = new();

    public void Paint(SKCanvas target)
    {
        target.Save();
        for (int i = 0; Canvas.IsDrawn && i < Canvas.All.Count; i++)
            Paint(target, Canvas.All[i].RectTransform, alpha: 1);
        target.Restore();
    }

    public void Dispose()
    {
        images.Dispose();
        texts.Dispose();
        traces.Dispose();
        outline.Dispose();
    }

    private void Paint(SKCanvas target, RectTransform rect, float alpha)
    {
        var control = rect.Get<Control>();
        alpha *= (rect.Get<CanvasGroup>()?.alpha ?? 1) * (control is { interactable: false } ? DisabledAlpha : 1);
        if (alpha < 0.004f)
            return;
        if (rect.Get<Graphic>() is { IsLive: true } graphic)
            Draw(target, graphic, PixelSpace.Enter(target, rect), alpha, control?.Glow ?? 0);

        var clipper = rect.Get<Clipper>();
        if (clipper != null)
            Clip(target, clipper);
        for (int i = 0; i < rect.Children.Count; i++)
        {
            if (rect.Children[i] is RectTransform { IsShown: true } child && child.Get<Canvas>() == null)
                Paint(target, child, alpha);
        }
        if (clipper != null)
            target.Restore();
    }

    private void Draw(SKCanvas target, Graphic graphic, SKRect box, float alpha, float glow)
    {
        if (graphic is Image image)
            images.Draw(target, image, box, alpha, glow);
        else if (graphic is Text text)
            texts.Draw(target, text, box, alpha);
        else
            traces.Draw(target, graphic, alpha);
    }

    private void Clip(SKCanvas target, Clipper clipper)
    {
        target.Save();
        var box = PixelSpace.Enter(target, clipper.RectTransform);
        float radius = PixelSpace.Radius(box, clipper.cornerRadius);
        outline.SetRect(box, radius, radius);
        target.ClipRoundRect(outline, antialias: radius > 0);
    }
}
