namespace Tallgrass.Engine;

/// <summary>The pyramid of space that a camera sees.</summary>
/// <param name="spread">How far the view reaches right and up, one metre ahead.</param>
public readonly struct Frustum(Vector3 origin, Quaternion rotation, Vector2 spread, float far)
{
    private readonly Vector3 right = rotation * Vector3.Right, up = rotation * Vector3.Up, forward = rotation * Vector3.Forward;

    /// <summary>Turns a distance from a side plane into one measured across the view.</summary>
    private readonly Vector2 slant = Vector2.SquareRoot(spread * spread + Vector2.One);

    public Vector3 Origin => origin;

    public bool Touches(Vector3 centre, float radius)
    {
        var offset = centre - origin;
        float depth = Vector3.Dot(offset, forward);
        return depth > -radius && depth - radius < far
            && MathF.Abs(Vector3.Dot(offset, right)) <= depth * spread.X + radius * slant.X
            && MathF.Abs(Vector3.Dot(offset, up)) <= depth * spread.Y + radius * slant.Y;
    }
}
