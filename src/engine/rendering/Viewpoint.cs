namespace Tallgrass.Engine;

/// <summary>Where a camera stands and which way it faces.</summary>
public readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation)
{
    /// <summary>The nearest place on one side of the points from which all of them are in the picture.</summary>
    /// <param name="seenFrom">The direction from the points to the viewer.</param>
    /// <param name="spread">How far the view reaches right and up, one metre ahead.</param>
    public static Viewpoint Framing(IEnumerable<Vector3> points, Vector3 seenFrom, Vector2 spread)
    {
        var rotation = Quaternion.Facing(-seenFrom);

        // Each side of the view's pyramid is pushed in until it touches a point.
        Vector2 low = new(float.MaxValue), high = new(float.MinValue);
        foreach (var point in points.DefaultIfEmpty())
        {
            var seen = rotation.Inverted * point;
            low = Vector2.Min(low, seen.XY + spread * seen.Z);
            high = Vector2.Max(high, seen.XY - spread * seen.Z);
        }
        var depths = (low - high) / (2 * spread);
        return new(rotation * new Vector3((low + high) / 2, MathF.Min(depths.X, depths.Y)), rotation);
    }
}
