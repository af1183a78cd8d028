namespace Tallgrass.Engine;

/// <summary>
/// All of a body's hit zones behind one leaf, so that their bones are looked at only when a ray passes close by.
/// </summary>
internal sealed class HitZoneBundle(Body body, CollisionSpace space) : Proxy
{
    /// <summary>Room for the limbs to swing beyond the pose in which they were measured.</summary>
    private const float Stretch = 1.3f;

    private readonly List<ShapeCollider> zones = [];
    private ShapeCollider? met;

    /// <summary>Of the body's transform, when the room was last made; the zones themselves ride on its bones.</summary>
    private int fitted = -1;

    /// <summary>In the body's own scale.</summary>
    private float reach;

    public override Collider Collider => met ?? zones[0];
    public override Bounds Bounds => new Bounds(body.Transform.Position, body.Transform.Position).Grown(reach * Scale);

    private float Scale => MathF.Max(body.Transform.Scale.Length(), 1e-3f);

    public override bool Refit(float slack = Slack)
    {
        if (body.Transform.Version == fitted)
            return false;
        fitted = body.Transform.Version;
        return base.Refit(slack);
    }

    public void Add(ShapeCollider zone)
    {
        var bounds = zone.Volume.Bounds;
        reach = MathF.Max(reach, (bounds.Centre.DistanceTo(body.Transform.Position) + bounds.Radius) * Stretch / Scale);
        zones.Add(zone);
        fitted = -1;
        if (zones.Count == 1)
            space.AddMoving(this);
        else
            space.Refit(this);
    }

    public void Remove(ShapeCollider zone)
    {
        met = null;
        if (zones.Remove(zone) && zones.Count == 0)
            space.RemoveMoving(this);
    }

    protected override bool Intersect(Vector3 from, Vector3 direction, out float distance, out Vector3 normal)
    {
        (distance, normal) = (float.PositiveInfinity, default);
        foreach (var zone in zones)
        {
            if (zone.Intersect(from, direction, out float along, out var facing) && along < distance)
                (distance, normal, met) = (along, facing, zone);
        }
        return float.IsFinite(distance);
    }
}
