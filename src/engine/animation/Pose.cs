namespace Tallgrass.Engine;

/// <summary>A place and a rotation, relative to a parent.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    /// <summary>Blends towards the target; the factor is clamped to 0..1.</summary>
    public Pose Blend(Pose target, float t) => new(Position.Blend(target.Position, t), Rotation.Blend(target.Rotation, t));
}
