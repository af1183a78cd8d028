namespace Tallgrass.Engine;

/// <param name="Path">SVG path data.</param>
/// <param name="Stroke">Above 0, a line this wide runs along the path.</param>
/// <param name="Filled">By the even-odd rule.</param>
public readonly record struct VectorShape(string Path, float Stroke = 0, bool Filled = false);
