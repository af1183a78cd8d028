namespace Tallgrass.Hunt;

/// <summary>The line that the player has left behind on the plain minimap.</summary>
public sealed class MinimapPathGraphic : Graphic
{
    public Color pathColor = new(1, 0, 0);

    /// <summary>Zero while no point waits to be added.</summary>
    public Vector3 pathPoint;

    public void DrawPoint(Vector3 point) => pathPoint = point;

    public override void BuildMesh(List<GraphicVertex> vertices)
    {
        // A point closer than a unit to the last would add nothing to be seen, and the line would grow with every frame.
        if (pathPoint != Vector3.Zero && (vertices.Count == 0 || vertices[^1].Position.DistanceTo(pathPoint) >= 1))
            vertices.Add(new(pathPoint, pathColor));
        pathPoint = Vector3.Zero;
    }
}
