namespace Tallgrass.Engine;

/// <summary>Squares of a <see cref="LandRenderer"/>, and one mesh of all of them at their coarsest.</summary>
/// <param name="Squares">Their places in <see cref="LandRenderer.squares"/>.</param>
public readonly record struct LandBlock(int[] Squares, Mesh Mesh);
