namespace Tallgrass.Engine;

/// <summary>Where two volumes overlap: the first is freed by moving <paramref name="Depth"/> along the normal.</summary>
/// <param name="Point">The first volume's deepest point.</param>
internal readonly record struct Contact(Vector3 Point, Vector3 Normal, float Depth);
