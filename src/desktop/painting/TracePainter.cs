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
        for (int i = 1; i < vertices.Count; i++)
            Line(target, vertices[i - 1].Position, vertices[i].Position, vertices[i].Color.Faded(alpha));
    }

    /// <summary>Draws a line as a trace would, without asking a graphic for its vertices, which uses them up.</summary>
    public void Rehearse(SKCanvas target, float alpha) => Line(target, Vector3.Zero, new(4, 4, 0), Color.White.Faded(alpha));

    private void Line(SKCanvas target, Vector3 from, Vector3 to, SKColorF color)
    {
        float unit = Canvas.ScaleFactor;
        (paint.StrokeWidth, paint.ColorF) = (2 * unit, color);
        target.DrawLine(from.X * unit, -from.Y * unit, to.X * unit, -to.Y * unit, paint);
    }

    public void Dispose() => paint.Dispose();
}
