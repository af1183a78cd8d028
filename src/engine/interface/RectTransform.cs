namespace Tallgrass.Engine;

/// <summary>
/// A rectangle of the interface, held to its parent's by anchors. Y points up, lengths are in the canvas's units, and the
/// position in the world is the pivot's place on the screen in pixels.
/// </summary>
public sealed class RectTransform : Transform
{
    /// <summary>How big it wants to be when a <see cref="Layout"/> places it.</summary>
    public Sizing sizing;

    /// <summary>It is not drawn, hit or given room, yet its components and shortcuts go on working.</summary>
    public bool hidden;

    internal Vector2 wanted;

    /// <summary>As the layout pass last found them.</summary>
    internal (Layout? Layout, Text? Text, Control? Control) parts;

    public bool IsShown => !hidden && Object.IsActive;

    /// <summary>The corners it is held to, as fractions of the parent.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = new(0.5f);

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>The point it turns and scales about, as fractions of itself.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>How much bigger it is than the span between its anchors.</summary>
    public Vector2 ExtraSize { get; set => Change(ref field, value); }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>From the lower anchor to the lower left corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - ExtraSize * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper anchor to the upper right corner.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + ExtraSize * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    public Vector2 Size
    {
        get => Span + ExtraSize;
        set => ExtraSize = value - Span;
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, 0);
        set => AnchoredPosition = value.XY - AnchorPoint;
    }

    /// <summary>In its own space, where the pivot is the origin.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new(-Pivot * size, size);
        }
    }

    /// <summary>In pixels, as if it were not turned.</summary>
    public Rect ScreenRect => new(Position.XY + Rect.Min * Scale.XY, Size * Scale.XY);

    private Rect ParentRect => (Parent as RectTransform)?.Rect ?? default;
    private Vector2 Span => AnchorMin == AnchorMax ? default : ParentRect.Size * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentRect;
            return parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        }
    }

    /// <summary>Makes an object of the interface.</summary>
    public static RectTransform Create(string name, SceneEntity? parent = null)
    {
        var rect = new RectTransform();
        _ = new SceneObject(name, parent, rect);
        return rect;
    }

    public Vector2 ScreenToLocal(Vector2 pixel) => ToLocal(new(pixel, 0)).XY;

    public bool Covers(Vector2 pixel) => Scale.X * Scale.Y != 0 && Rect.Contains(ScreenToLocal(pixel));

    /// <summary>Covers the parent.</summary>
    public void Stretch() =>
        (AnchorMin, AnchorMax, AnchoredPosition, ExtraSize) = (Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);

    /// <summary>Takes a length along one axis, starting so far from the parent's left or top edge.</summary>
    internal void Place(int axis, float start, float length)
    {
        AnchorMin = AnchorMin.WithElement(axis, axis);
        AnchorMax = AnchorMax.WithElement(axis, axis);
        ExtraSize = ExtraSize.WithElement(axis, length);
        AnchoredPosition = AnchoredPosition.WithElement(axis, (axis == 0 ? start : -start - length) + length * Pivot[axis]);
    }

    private void SetOffsets(Vector2 min, Vector2 max) => (ExtraSize, AnchoredPosition) = (max - min, min + (max - min) * Pivot);

    private void Change(ref Vector2 stored, Vector2 value)
    {
        if (stored == value)
            return;
        stored = value;
        Invalidate();
    }
}
