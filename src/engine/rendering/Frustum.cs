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

    /// <summary>A closer test of the four sides, for what is far from round.</summary>
    public bool Touches(Bounds box, in Matrix4x4 pose)
    {
        var offset = Vector3.Transform(box.Centre, pose) - origin;
        var turn = Matrix4x4.Transpose(pose);
        Vector3 wide = forward * spread.X, high = forward * spread.Y;
        foreach (var inward in (ReadOnlySpan<Vector3>)[wide + right, wide - right, high + up, high - up])
        {
            if (Vector3.Dot(offset, inward) < -Vector3.Dot(Vector3.Abs(Vector3.TransformNormal(inward, turn)), box.Size / 2))
                return false;
        }
        return true;
    }
}
