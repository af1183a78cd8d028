namespace Tallgrass.Engine;

/// <summary>A point of a graphic's own drawing, in its own space.</summary>
public readonly record struct GraphicVertex(Vector3 Position, Color Color);
