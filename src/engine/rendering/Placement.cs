namespace Tallgrass.Engine;

/// <summary>One of many copies of a mesh, standing in the world.</summary>
/// <param name="Yaw">In degrees.</param>
/// <param name="Tint">A <see cref="Color.Packed"/> that multiplies the mesh's colours.</param>
public readonly record struct Placement(Vector3 Position, float Yaw, float Scale, uint Tint = uint.MaxValue);
