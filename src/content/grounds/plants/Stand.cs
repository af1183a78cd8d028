/*
 * Ties one variant of a kind to its placements, and works out from them the capsules in a walker's
 * way, anew at each enumeration.
 */
namespace Tallgrass.Content;

/// <summary>All the copies of one model on a ground.</summary>
public sealed record Stand(PlantKind Kind, int Variant, Placement[] Placements)
{
    /// <summary>The trunks or bodies of those that stand on the map.</summary>
    public IEnumerable<Volume> Obstacles =>
        from placement in Placements
        where Kind.Obstacle.Radius + Kind.Lying.Radius > 0 && Relief.IsOnMap(placement.Position.XZ)
        select Kind.Lying.Radius > 0 ? Lying(placement) : Upright(placement);

    private Volume Upright(Placement placement)
    {
        float radius = Kind.Obstacle.Radius * placement.Scale;
        // The capsule's end is the middle of its round cap, so the radius comes off: a height of 4
        // with a radius of 0.3 puts it at 3.7.
        var top = placement.Position + Vector3.Up * (Kind.Obstacle.Height * placement.Scale - radius);
        return Volume.Capsule(placement.Position + Vector3.Down, top, radius);
    }

    private Volume Lying(Placement placement)
    {
        var reach = Quaternion.Euler(0, placement.Yaw, 0) * Vector3.Right * Kind.Lying.Reach * placement.Scale;
        return Volume.Capsule(placement.Position - reach, placement.Position + reach, Kind.Lying.Radius * placement.Scale);
    }
}
