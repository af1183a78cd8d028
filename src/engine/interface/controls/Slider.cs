namespace Tallgrass.Engine;

/// <summary>A value between two ends, shown by a fill. With a handle the player can set it; without one it is a bar.</summary>
public sealed class Slider : Control
{
    public float min;
    public float max = 1;
    public RectTransform? fill;
    public RectTransform? handle;
    public readonly SceneEvent<float> onValueChanged = new();

    private float value;

    public float Value
    {
        get => Clamped(value);
        set
        {
            if (this.value == Clamped(value))
                return;
            this.value = Clamped(value);
            if (!IsBeingDeclared)
                onValueChanged.Raise(this.value);
        }
    }

    /// <summary>The value as a fraction of the way from <see cref="min"/> to <see cref="max"/>.</summary>
    public float Normalized
    {
        get => Maths.Progress(min, max, Value);
        set => Value = Maths.Lerp(min, max, value);
    }

    internal override bool TakesPointer => handle != null;
    internal override bool TakesDrags => true;

    internal override void OnPress(PointerEvent pointer) => OnDrag(pointer);

    internal override void OnDrag(PointerEvent pointer)
    {
        if (handle?.Parent is RectTransform track)
            Normalized = Maths.Progress(track.Rect.X, track.Rect.Max.X, track.ScreenToLocal(pointer.Position).X);
    }

    internal override void Present()
    {
        base.Present();
        fill?.AnchorMax = new(Normalized, 1);
        handle?.AnchorMin = handle.AnchorMax = new(Normalized, 0.5f);
    }

    private float Clamped(float asked) => asked > min ? MathF.Min(asked, max) : min;
}
