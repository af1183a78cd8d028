namespace Tallgrass.Engine;

/// <summary>Colours along a line, given in rising order. Without stops it is white throughout.</summary>
public sealed class Gradient(params (float At, Color Color)[] stops)
{
    public Gradient(Color color) : this((0, color)) { }

    public Color At(float t)
    {
        for (int i = 1; i < stops.Length; i++)
        {
            if (t < stops[i].At)
                return stops[i - 1].Color.Blend(stops[i].Color, Maths.Progress(stops[i - 1].At, stops[i].At, t));
        }
        return stops.Length > 0 ? stops[^1].Color : Color.White;
    }
}
