namespace Tallgrass.Content;

/// <summary>All the copies of one model on a ground.</summary>
public sealed record Stand(PlantKind Kind, int Variant, Placement[] Placements)
{
    /// <summary>The trunks or bodies of those that stand on the map.</summary>
    public IEnumerable<Volume> Obstacles =>
        from placement in Placements
        where Kind.Obstacle.Radius > 0 && Relief.IsOnMap(placement.Position.XZ)
        let radius = Kind.Obstacle.Radius * placement.Scale
        let top = placement.Position + Vector3.Up * (Kind.Obstacle.Height * placement.Scale - radius)
        select Volume.Capsule(placement.Position + Vector3.Down, top, radius);
}
