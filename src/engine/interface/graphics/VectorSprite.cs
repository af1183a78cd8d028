namespace Tallgrass.Engine;

/// <summary>A drawing that stays sharp at any size. Its shapes lie in a square of this side, with y pointing down.</summary>
public sealed class VectorSprite(float side, params VectorShape[] shapes) : Sprite
{
    public float Side => side;
    public IReadOnlyList<VectorShape> Shapes => shapes;
}

/// <param name="Path">SVG path data.</param>
/// <param name="Stroke">Above 0, a line this wide runs along the path.</param>
/// <param name="Filled">By the even-odd rule.</param>
public readonly record struct VectorShape(string Path, float Stroke = 0, bool Filled = false);
