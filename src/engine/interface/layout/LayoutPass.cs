namespace Tallgrass.Engine;

/// <summary>Asks a tree from its leaves up what it needs, and hands out the room from the root down.</summary>
internal static class LayoutPass
{
    public static void Run(RectTransform root)
    {
        for (int axis = 0; axis < 2; axis++)
        {
            Measure(root, axis);
            Arrange(root, axis, placed: true);
        }
    }

    private static void Measure(RectTransform rect, int axis)
    {
        foreach (var child in rect.children)
        {
            if (child is RectTransform { IsShown: true } inner)
                Measure(inner, axis);
        }
        if (axis == 0)
            FindParts(rect);
        float needed = rect.parts.Layout?.Measure(axis) ?? rect.parts.Text?.Measure(axis) ?? 0;
        rect.wanted[axis] = rect.sizing.Fixed(axis) ?? needed;
    }

    private static void Arrange(RectTransform rect, int axis, bool placed)
    {
        if (!placed && (axis == 0 ? rect.sizing.hugsWidth : rect.sizing.hugsHeight))
            rect.Size = rect.Size.WithElement(axis, rect.wanted[axis]);
        var layout = rect.parts.Layout;
        layout?.Arrange(axis);
        foreach (var child in rect.children)
        {
            if (child is RectTransform { IsShown: true } inner)
                Arrange(inner, axis, placed: layout != null && !inner.sizing.floats);
        }
        if (axis == 1)
            rect.parts.Control?.Present();
    }

    /// <summary>One look through the components serves the whole pass, which runs for every element in every frame.</summary>
    private static void FindParts(RectTransform rect)
    {
        (Layout? Layout, Text? Text, Control? Control) parts = default;
        foreach (var component in rect.Object.components)
            parts = (parts.Layout ?? component as Layout, parts.Text ?? component as Text, parts.Control ?? component as Control);
        rect.parts = parts;
    }
}
