using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Tallgrass.Desktop;

/// <summary>Draws the line through the latest vertices that a graphic has built for itself.</summary>
internal sealed class TracePainter : IDisposable
{
    private const int Longest = 300;

    private readonly SKPaint paint = new() { IsAntialias = true };
    private readonly ConditionalWeakTable<Graphic, List<GraphicVertex>> traces = [];

    public void Draw(SKCanvas target, Graphic graphic, float alpha)
    {
        var vertices = traces.GetOrCreateValue(graphic);
        graphic.BuildMesh(vertices);
        if (vertices.Count > Longest)
            vertices.RemoveRange(0, vertices.Count - Longest);

        float unit = Canvas.ScaleFactor;
        paint.StrokeWidth = 2 * unit;
        for (int i = 1; i < vertices.Count; i++)
        {
            Vector3 from = vertices[i - 1].Position * unit, to = vertices[i].Position * unit;
            paint.ColorF = vertices[i].Color.Faded(alpha);
            target.DrawLine(from.X, -from.Y, to.X, -to.Y, paint);
        }
    }

    public void Dispose() => paint.Dispose();
}
