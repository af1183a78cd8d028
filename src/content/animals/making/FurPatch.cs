namespace Tallgrass.Content;

/// <summary>Long hair: tufts that grow from the skin inside a region, in the colour of the coat there.</summary>
/// <param name="Lie">The way that the hair is combed; the longer this is, the flatter it lies.</param>
public sealed record FurPatch(Blob Region, int Tufts, float Length, Vector3 Lie);
