namespace Tallgrass.Engine;

/// <summary>A window on a longer content, moved by the wheel and by drags.</summary>
public sealed class ScrollView : Control
{
    private const float UnitsPerNotch = 70;

    public RectTransform? content;
    public bool vertical = true;

    /// <summary>Sized and moved along its parent to show which part is in view; hidden when all of it is.</summary>
    public RectTransform? thumb;

    /// <summary>From 0 at the start of the content to 1 at its end.</summary>
    private float progress;

    private float glide;

    /// <summary>The entry to bring into view once the layout has placed it.</summary>
    private RectTransform? revealing;

    /// <summary>1 shows the top and 0 the bottom.</summary>
    public float VerticalPosition
    {
        get => vertical ? 1 - progress : 1;
        set => progress = vertical ? Maths.Clamp01(1 - value) : progress;
    }

    /// <summary>0 shows the left end and 1 the right.</summary>
    public float HorizontalPosition
    {
        get => vertical ? 0 : progress;
        set => progress = vertical ? progress : Maths.Clamp01(value);
    }

    internal override bool TakesDrags => true;

    /// <summary>Brings an entry of the content to the middle of the view, or as near as the ends allow.</summary>
    public void Reveal(RectTransform entry) => (revealing, glide) = (entry, 0);


    private int Axis => vertical ? 1 : 0;
    private float Travel => MathF.Max(0, (content?.Size[Axis] ?? 0) - RectTransform.Size[Axis]);

    internal override void OnPress(PointerEvent pointer) => glide = 0;

    internal override void OnDrag(PointerEvent pointer) =>
        Advance((vertical ? pointer.Delta.Y : -pointer.Delta.X) / Canvas.ScaleFactor);

    internal override bool OnWheel(float notches)
    {
        glide -= notches * UnitsPerNotch;
        return true;
    }

    internal override void Present()
    {
        if (content == null)
            return;
        if (revealing != null && content.Size[Axis] > 0)
        {
            if (Travel > 0)
                progress = Maths.Clamp01((Centre(revealing) - RectTransform.Size[Axis] / 2) / Travel);
            revealing = null;
        }
        float step = MathF.Abs(glide) < 1 ? glide : glide * Maths.Ease(20, Time.RealDelta);
        glide -= step;
        Advance(step);
        content.Place(Axis, -progress * Travel, content.Size[Axis]);

        thumb?.Object.SetActive(Travel > 1);
        if (Travel > 1 && thumb?.Parent is RectTransform track)
        {
            float length = track.Size[Axis] * RectTransform.Size[Axis] / content.Size[Axis];
            thumb.Place(Axis, progress * (track.Size[Axis] - length), length);
        }
    }

    /// <summary>How far into the content the middle of an entry lies, whatever the content's place now.</summary>
    private float Centre(RectTransform entry)
    {
        Rect whole = content!.ScreenRect, part = entry.ScreenRect;
        return vertical
            ? (whole.Max.Y - part.Centre.Y) / content.Scale.Y
            : (part.Centre.X - whole.Min.X) / content.Scale.X;
    }

    private void Advance(float units)
    {
        if (Travel > 0)
            progress = Maths.Clamp01(progress + units / Travel);
    }
}
