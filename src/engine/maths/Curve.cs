namespace Tallgrass.Engine;

/// <summary>Straight lines through points given in rising order, level beyond both ends.</summary>
public sealed class Curve(params (float At, float Value)[] points)
{
    public float At(float t)
    {
        for (int i = 1; i < points.Length; i++)
        {
            if (t < points[i].At)
                return Maths.Lerp(points[i - 1].Value, points[i].Value, Maths.Progress(points[i - 1].At, points[i].At, t));
        }
        return points.Length > 0 ? points[^1].Value : 0;
    }
}
