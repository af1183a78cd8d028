namespace Tallgrass.Engine;

/// <summary>One corner of a mesh, laid out as the GPU reads it.</summary>
/// <param name="Color">See <see cref="Engine.Color.Packed"/>.</param>
/// <param name="Sway">How far a full wind moves this vertex, in the measure of its mesh, as the mesh is scaled.</param>
public record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, Vector2 Uv = default, float Sway = 0);
