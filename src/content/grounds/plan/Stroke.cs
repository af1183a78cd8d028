namespace Tallgrass.Content;

/// <summary>All the land within a radius of a line, or of one place: a ridge, a lake, a wood.</summary>
/// <param name="Height">Of a hill or an island, in metres.</param>
public sealed record Stroke(Vector2[] Path, float Radius, float Height = 0)
{
    /// <summary>Metres beyond the nearest edge of any of them; negative inside one.</summary>
    public static float Beyond(Stroke[] strokes, Vector2 point)
    {
        float nearest = 1e4f;
        foreach (var stroke in strokes)
            nearest = MathF.Min(nearest, stroke.DistanceTo(point) - stroke.Radius);
        return nearest;
    }

    public static float Distance(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        float t = Maths.Clamp01(Vector2.Dot(point - from, along) / (along.LengthSquared() + 1e-6f));
        return Vector2.Distance(point, from + along * t);
    }

    /// <summary>To the middle line.</summary>
    public float DistanceTo(Vector2 point)
    {
        float nearest = Vector2.Distance(point, Path[0]);
        for (int i = 1; i < Path.Length; i++)
            nearest = MathF.Min(nearest, Distance(point, Path[i - 1], Path[i]));
        return nearest;
    }
}
