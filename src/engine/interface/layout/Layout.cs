namespace Tallgrass.Engine;

/// <summary>
/// Places its object's active children. An axis is 0 across and 1 down, and all widths are settled before any height.
/// </summary>
public abstract class Layout : Widget
{
    public float spacing;

    /// <summary>Left free at the sides, and above and below.</summary>
    public Vector2 padding;

    private protected readonly List<RectTransform> items = [];

    internal float Measure(int axis)
    {
        items.Clear();
        foreach (var child in Transform.children)
        {
            if (child is RectTransform { sizing.floats: false, IsShown: true } item)
                items.Add(item);
        }
        return (items.Count == 0 ? 0 : MeasureItems(axis)) + 2 * padding[axis];
    }

    internal abstract void Arrange(int axis);

    private protected abstract float MeasureItems(int axis);

    private protected float Room(int axis) => MathF.Max(0, RectTransform.Size[axis] - 2 * padding[axis]);
}
