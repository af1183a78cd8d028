using System.Runtime.CompilerServices;

namespace Tallgrass.Content;

/// <summary>
/// A value that glides through evenly spaced points from the start of a sound to its end: <c>[200, 450, 300]</c>.
/// </summary>
[CollectionBuilder(typeof(Contour), nameof(Through))]
public readonly struct Contour(float[] points)
{
    public static Contour Through(ReadOnlySpan<float> points) => new([.. points]);

    public static implicit operator Contour(float steady) => [steady];

    public static Contour operator *(Contour contour, float factor) => contour.Scaled(factor);

    /// <summary>The value so far through the sound, from 0 to 1.</summary>
    public float At(float progress)
    {
        float place = progress * (points.Length - 1);
        int index = (int)place;
        if (index >= points.Length - 1)
            return points[^1];
        float part = place - index;
        return points[index] + (points[index + 1] - points[index]) * part * (0.5f + part * (1.5f - part));
    }

    public IEnumerator<float> GetEnumerator() => points.AsEnumerable().GetEnumerator();

    private Contour Scaled(float factor) => new(Array.ConvertAll(points, point => point * factor));
}
