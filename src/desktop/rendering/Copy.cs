namespace Tallgrass.Desktop;

/// <summary>One copy of a scattered mesh, as the GPU reads it.</summary>
/// <param name="Turn">The sine and cosine of its yaw.</param>
internal readonly record struct Copy(Vector3 Position, float Scale, Vector2 Turn, uint Tint);
