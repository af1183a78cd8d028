namespace Tallgrass.Engine;

/// <summary>A drawing that stays sharp at any size. Its shapes lie in a square of this side, with y pointing down.</summary>
public sealed class VectorSprite(float side, params VectorShape[] shapes) : Sprite
{
    public float Side => side;
    public IReadOnlyList<VectorShape> Shapes => shapes;
}

/// <param name="Path">SVG path data, filled by the even-odd rule.</param>
/// <param name="Stroke">Above 0, the path is drawn as a line this wide instead.</param>
public readonly record struct VectorShape(string Path, float Stroke = 0, float Opacity = 1);
