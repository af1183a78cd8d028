namespace Tallgrass.Progression;

/// <summary>
/// Keeps its element, pinned to the top of the window, across the room between two others that may lie on another screen:
/// from the right edge of the one to the left edge of the other, less a gap at each. Their sizes change with the language
/// and the figures that they show; its own height is its layout's.
/// </summary>
public sealed class Between : Component
{
    public RectTransform? left, right;
    public float gap;

    protected override void OnGuiPass()
    {
        if (left.IfAlive() is not { } from || right.IfAlive() is not { } to)
            return;
        float scale = Canvas.ScaleFactor;
        float start = from.ScreenRect.Max.X / scale + gap, end = to.ScreenRect.Min.X / scale - gap;
        float width = MathF.Max(0, end - start);
        var element = (RectTransform)Transform;
        (element.sizing.width, element.sizing.hugsWidth) = (width, false);
        element.ExtraSize = element.ExtraSize with { X = width };
        element.AnchoredPosition = element.AnchoredPosition with { X = start + width / 2 - Device.ScreenSize.X / scale / 2 };
    }
}
