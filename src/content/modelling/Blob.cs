using System.Runtime.CompilerServices;

namespace Tallgrass.Content;

/// <summary>A rounded limb: the hull of a row of balls. One knot makes a ball, two a tapered capsule.</summary>
public sealed class Blob
{
    private readonly Link[] links;

    /// <param name="blend">The width of the fillet where it meets what the field held before it.</param>
    public Blob(float blend, params Knot[] knots)
    {
        (Blend, Knots) = (blend, knots);
        links = new Link[Math.Max(1, knots.Length - 1)];
        for (int i = 0; i < links.Length; i++)
            links[i] = new(knots[i], knots[Math.Min(i + 1, knots.Length - 1)]);
        Bounds = knots.Aggregate(Bounds.Empty, (bounds, knot) =>
        {
            var reach = new Vector3(knot.Width, 1, 1) * knot.Radius;
            return bounds.Including(new Bounds(knot.At - reach, knot.At + reach));
        });
    }

    public float Blend { get; }
    public Knot[] Knots { get; }
    public Bounds Bounds { get; }

    /// <summary>Cuts itself out of what the field held before it.</summary>
    public bool Carves { get; init; }

    /// <summary>How many stretches lie between the knots.</summary>
    public int LinkCount => links.Length;

    /// <summary>Whether the point is certainly farther from the surface than this.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool IsBeyond(Vector3 point, float distance) =>
        (point - Vector3.ClampNative(point, Bounds.Min, Bounds.Max)).LengthSquared() > distance * distance;

    /// <summary>Negative inside.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Distance(Vector3 point)
    {
        float nearest = float.MaxValue;
        foreach (ref readonly var link in links.AsSpan())
            nearest = float.MinNative(nearest, link.Distance(point));
        return nearest;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Distance(Vector3 point, int link) => links[link].Distance(point);

    private readonly struct Link
    {
        private readonly Vector3 start;
        private readonly Vector3 axis;
        private readonly float length;
        private readonly float radius;
        private readonly float growth;
        private readonly float narrowness;
        private readonly float narrowing;

        /// <summary>How far along the axis the nearest ball moves for each unit of distance from it.</summary>
        private readonly float lead;

        public Link(Knot from, Knot to)
        {
            (start, axis, length) = (from.At, (to.At - from.At).Normalized, MathF.Max(from.At.DistanceTo(to.At), 1e-6f));
            (radius, growth) = (from.Radius, (to.Radius - from.Radius) / length);
            (narrowness, narrowing) = (1 / from.Width, (1 / to.Width - 1 / from.Width) / length);
            lead = growth / MathF.Sqrt(MathF.Max(1 - growth * growth, 1e-4f));
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public float Distance(Vector3 point)
        {
            var offset = point - start;
            float along = Vector3.Dot(offset, axis);
            float squeeze = narrowness + narrowing * float.ClampNative(along, 0, length);
            var stretch = new Vector3(squeeze, 1, 1);
            along = float.ClampNative(along + ((offset - axis * along) * stretch).Length() * lead, 0, length);
            return (((offset - axis * along) * stretch).Length() - radius - growth * along)
                * 2 / (1 + float.MaxNative(squeeze, 1));
        }
    }
}
