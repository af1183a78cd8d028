/*
 * Asks for cells as big as the biggest child, but splits the room it is really given evenly, so
 * cells stretch or shrink with the rectangle.
 */
namespace Tallgrass.Engine;

/// <summary>Equal cells in reading order, each as big as the biggest child.</summary>
public sealed class GridLayout : Layout
{
    public int columns = 2;

    private int Count(int axis) => axis == 0 ? columns : (items.Count + columns - 1) / columns;

    internal override void Arrange(int axis)
    {
        // Room 100, spacing 10 and 2 columns give steps of 55 and cells of 45.
        float step = (Room(axis) + spacing) / Math.Max(1, Count(axis));
        for (int i = 0; i < items.Count; i++)
            items[i].Place(axis, padding[axis] + step * (axis == 0 ? i % columns : i / columns), step - spacing);
    }

    private protected override float MeasureItems(int axis)
    {
        float most = 0;
        foreach (var item in items)
            most = MathF.Max(most, item.wanted[axis]);
        return (most + spacing) * Count(axis) - spacing;
    }
}
