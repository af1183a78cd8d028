namespace Tallgrass.Engine;

/// <summary>Questions to the solid world. Rays pass through triggers, and through a collider that they start inside.</summary>
public static class Physics
{
    /// <summary>In metres a second, each second.</summary>
    public const float Gravity = 9.81f;

    private static CollisionSpace Space => Simulation.Current.Space;

    /// <summary>From now on two layers meet only if one of them lists the other. Until this is called, all meet.</summary>
    public static void SetMeetings(params ReadOnlySpan<(int Layer, LayerMask Meets)> table) => Space.SetMeetings(table);

    /// <summary>Finds the nearest collider on the layers along a ray.</summary>
    public static bool Ray(Vector3 from, Vector3 direction, float reach, LayerMask layers, out RayHit hit) =>
        Space.Ray(from, direction.Normalized, reach, layers, null, out hit);

    /// <summary>Like <see cref="Ray"/>, but finds only what would stop <paramref name="asker"/>: something to stand on.</summary>
    public static bool Probe(Vector3 from, Vector3 direction, float reach, Collider asker, out RayHit hit) =>
        Space.Ray(from, direction.Normalized, reach, Space.MetBy(asker), asker, out hit);

    /// <summary>Like the other, but only among some of the layers that stop <paramref name="asker"/>.</summary>
    public static bool Probe(Vector3 from, Vector3 direction, float reach, Collider asker, LayerMask layers, out RayHit hit) =>
        Space.Ray(from, direction.Normalized, reach, Space.MetBy(asker) & layers, asker, out hit);

    /// <summary>
    /// Refills a list with the colliders that touch a sphere, leaving out ground, obstacle fields and hit zones.
    /// </summary>
    public static void Overlap(Vector3 centre, float radius, LayerMask layers, List<Collider> found) =>
        Space.Overlap(Volume.Sphere(centre, radius), layers, found);

    /// <summary>The level move that frees a volume from all but the ground that would stop <paramref name="asker"/>.</summary>
    public static Vector3 WayOut(Volume volume, Collider asker) => Space.WayOut(volume, asker);

    /// <summary>The same, but only from what is on some of the layers.</summary>
    public static Vector3 WayOut(Volume volume, Collider asker, LayerMask layers) => Space.WayOut(volume, asker, layers);

    /// <summary>The ground's heights, if the scene has a <see cref="GroundCollider"/>.</summary>
    public static HeightField? Ground => Space.Ground?.field;
}
