namespace Tallgrass.Engine;

/// <summary>A drawing that stays sharp at any size. Its shapes lie in a square of this side, with y pointing down.</summary>
public sealed class VectorSprite(float side, params VectorShape[] shapes) : Sprite
{
    public float Side => side;
    public IReadOnlyList<VectorShape> Shapes => shapes;
}
