/*
 * Sets its children one after another along the main axis and fits each by itself on the other.
 * Measure has to run before Arrange on the same axis, because it gathers the items and their
 * wanted sizes are read again here. Growing children add nothing to what is taken, and split only
 * what is left over.
 */
namespace Tallgrass.Engine;

/// <summary>A row or a column. Short of room, the children without a size of their own give way.</summary>
public sealed class LineLayout : Layout
{
    public bool vertical;
    public Align along = Align.Start;
    public Align across = Align.Stretch;

    private int MainAxis => vertical ? 1 : 0;
    private float Gaps => spacing * (items.Count - 1);

    internal override void Arrange(int axis)
    {
        if (axis == MainAxis)
            ArrangeAlong(axis);
        else
            ArrangeAcross(axis);
    }

    private protected override float MeasureItems(int axis)
    {
        float sum = Gaps, most = 0;
        foreach (var item in items)
            (sum, most) = (sum + item.wanted[axis], MathF.Max(most, item.wanted[axis]));
        return axis == MainAxis ? sum : most;
    }

    private void ArrangeAlong(int axis)
    {
        float spare = Room(axis) - Gaps, shares = 0, yielding = 0;
        foreach (var item in items)
        {
            shares += item.sizing.grow;
            if (item.sizing.grow > 0)
                continue;
            spare -= item.wanted[axis];
            yielding += item.sizing.Fixed(axis) == null ? item.wanted[axis] : 0;
        }
        // With 100 of room, a fixed child of 60 and another that wants 80, spare is -40 and
        // yielding 80, so the second keeps half and gets 40.
        float kept = spare < 0 && yielding > 0 ? Maths.Clamp01(1 + spare / yielding) : 1;
        spare = MathF.Max(spare, 0);
        float start = padding[axis] + (shares == 0 ? spare * along.Lead() : 0);
        foreach (var item in items)
        {
            float length = item.sizing.grow > 0
                ? spare * item.sizing.grow / shares
                : item.sizing.Fixed(axis) ?? item.wanted[axis] * kept;
            item.Place(axis, start, length);
            start += length + spacing;
        }
    }

    private void ArrangeAcross(int axis)
    {
        float room = Room(axis);
        foreach (var item in items)
        {
            float length = item.sizing.Fixed(axis) ?? (across == Align.Stretch ? room : MathF.Min(room, item.wanted[axis]));
            // Under Stretch, a child with a fixed size is centred, where Lead would put it at the
            // start.
            item.Place(axis, padding[axis] + (room - length) * (across == Align.Stretch ? 0.5f : across.Lead()), length);
        }
    }
}
