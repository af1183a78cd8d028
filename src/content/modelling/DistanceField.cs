using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tallgrass.Content;

/// <summary>A soft shape made of blobs that melt into one another. <see cref="SurfaceNets"/> turns it into triangles.</summary>
public sealed class DistanceField
{
    private readonly List<Blob> blobs = [];

    public IReadOnlyList<Blob> Blobs => blobs;

    public Bounds Bounds => blobs.Where(blob => !blob.Carves).Aggregate(Bounds.Empty, (all, blob) => all.Including(blob.Bounds));

    public DistanceField Add(Blob blob)
    {
        blobs.Add(blob);
        return this;
    }

    /// <summary>Negative inside.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Distance(Vector3 point)
    {
        float distance = 1e6f;
        foreach (var blob in CollectionsMarshal.AsSpan(blobs))
        {
            if (!blob.IsBeyond(point, 1.5f * (MathF.Abs(distance) + blob.Blend)))
                distance = Melt(distance, blob.Distance(point), blob);
        }
        return distance;
    }

    /// <summary>The way out of the shape, smoothed over a span.</summary>
    public Vector3 Normal(Vector3 point, float span)
    {
        var slope = Vector3.Zero;
        foreach (var corner in (ReadOnlySpan<Vector3>)[new(1, -1, -1), new(-1, -1, 1), new(-1, 1, -1), new(1, 1, 1)])
            slope += corner * Distance(point + corner * (span / 2));
        return (slope / span).Normalized;
    }

    /// <summary>Where a ray from a point inside leaves the shape.</summary>
    public Vector3 Exit(Vector3 inside, Vector3 direction)
    {
        for (int step = 0; step < 40; step++)
            inside -= direction.Normalized * Distance(inside) * 0.7f;
        return inside;
    }

    /// <summary>A smooth mesh of about so many triangles, sampled in cells of the given size.</summary>
    public Mesh ToMesh(float cell, int triangles, Func<Vector3, Color> colorAt)
    {
        var (points, indices) = SurfaceNets.Of(this, cell);
        indices = new Simplifier(points, indices).Reduce(triangles);
        int[] used = [.. indices.Distinct().Order()];
        return new(
            [.. used.Select(index => points[index])
                .Select(point => new Vertex(point, Normal(point, cell), colorAt(point).Packed))],
            [.. indices.Select(index => Array.BinarySearch(used, index))]);
    }

    /// <summary>Joins the distance of one more blob to that of those before it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static float Melt(float before, float distance, Blob blob)
    {
        float sign = blob.Carves ? -1 : 1, blend = blob.Blend + 1e-6f;
        float overlap = float.MaxNative(blend - MathF.Abs(before * sign - distance), 0);
        return sign * (float.MinNative(before * sign, distance) - overlap * overlap / (4 * blend));
    }
}
