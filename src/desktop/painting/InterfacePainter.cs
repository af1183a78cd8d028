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

    /// <summary>Whether what is hidden is drawn too, what is faded out drawn half seen, and no trace asked for its line.</summary>
    private bool rehearsing;

    /// <summary>Whether the rehearsal is drawing what a frame would not show now.</summary>
    public bool DrawsUnseen { get; private set; }

    public void Paint(SKCanvas target)
    {
        target.Save();
        for (int i = 0; Canvas.IsDrawn && i < Canvas.All.Count; i++)
            Paint(target, Canvas.All[i].RectTransform, alpha: 1);
        target.Restore();
    }

    /// <summary>
    /// Draws everything that the scene's canvases hold, shown or not, so that the renderer makes ready what each kind of
    /// drawing needs before the scene is seen. What it draws is to be covered. What is hidden keeps the place that it had
    /// when last laid out, if any.
    /// </summary>
    public void Rehearse(SKCanvas target)
    {
        rehearsing = true;
        target.Save();
        try
        {
            foreach (var canvas in Canvas.AllInScene())
                Paint(target, canvas.RectTransform, alpha: 1, unseen: !Canvas.IsDrawn || !Canvas.All.Contains(canvas));
        }
        finally
        {
            target.Restore();
            rehearsing = DrawsUnseen = false;
        }
    }

    public void Dispose()
    {
        images.Dispose();
        texts.Dispose();
        traces.Dispose();
        outline.Dispose();
    }

    private void Paint(SKCanvas target, RectTransform rect, float alpha, bool unseen = false)
    {
        var control = rect.Get<Control>();
        alpha *= (rect.Get<CanvasGroup>()?.alpha ?? 1) * (control is { interactable: false } ? DisabledAlpha : 1);
        if (alpha < 0.004f)
        {
            if (!rehearsing)
                return;
            (alpha, unseen) = (0.5f, true);
        }
        if (rect.Get<Graphic>() is { } graphic && (graphic.IsLive || rehearsing && graphic.Enabled))
        {
            DrawsUnseen = rehearsing && (unseen || !graphic.IsLive);
            Draw(target, graphic, PixelSpace.Enter(target, rect), alpha, control?.Glow ?? 0);
        }

        var clipper = rect.Get<Clipper>();
        if (clipper != null)
            Clip(target, clipper);
        for (int i = 0; i < rect.Children.Count; i++)
        {
            if (rect.Children[i] is RectTransform child && (child.IsShown || rehearsing) && child.Get<Canvas>() == null)
                Paint(target, child, alpha, unseen || !child.IsShown);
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
        else if (rehearsing)
            traces.Rehearse(target, alpha);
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
