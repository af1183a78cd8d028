/*
 * Keeps a proxy for each collider in one of two trees, still or moving, and answers rays, overlaps
 * and searches for solids from them. A query first gathers candidates by their roomy boxes, then
 * sifts them by layer and by kind. Survey runs once a step and refits what has moved; a proxy's
 * slack covers smaller moves in between. The scratch fields candidates, obstacles and ray are
 * reused from call to call, so queries must neither nest nor run on several threads.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tallgrass.Engine;

/// <summary>
/// Knows where every collider is. Obstacle fields have a tree of their own, so that triggers and senses never wade through
/// them.
/// </summary>
internal sealed class CollisionSpace
{
    /// <summary>
    /// NewId counts on from here, so the first shape gets 2 and contacts with the ground share no
    /// id with a shape.
    /// </summary>
    public const ulong GroundId = 1;

    private readonly DynamicTree still = new(static (_, _) => false);
    private readonly DynamicTree moving = new(static (_, _) => false);
    private readonly List<Proxy> movers = [];
    private readonly List<IDynamicTreeProxy> candidates = [];
    private readonly List<VolumeProxy> obstacles = [];
    /// <summary>
    /// Indexed by a collider's layer, 0 to 31. Until SetMeetings is called, all layers meet.
    /// </summary>
    private readonly LayerMask[] meetings = [.. Enumerable.Repeat(LayerMask.All, 32)];
    private readonly DynamicTree.RayCastFilterPre rayFilter;
    /// <summary>
    /// What the ray under way may hit. It travels through this field so that one filter delegate,
    /// made in the constructor, serves all rays.
    /// </summary>
    private (LayerMask Layers, Collider? Asker) ray;
    private ulong lastId = GroundId;

    public CollisionSpace() => rayFilter = proxy => RayMeets(((Proxy)proxy).Collider);

    public GroundCollider? Ground { get; set; }

    public ulong NewId() => ++lastId;

    public LayerMask MetBy(Collider collider) => meetings[collider.Layer];

    public void SetMeetings(ReadOnlySpan<(int Layer, LayerMask Meets)> table)
    {
        // Starts from nothing, so a layer that no row names meets nothing. Each row is mirrored:
        // (3, {5}) puts 5 in the mask of 3 and 3 in the mask of 5.
        Array.Clear(meetings);
        foreach (var (layer, meets) in table)
        {
            meetings[layer] |= meets;
            for (int other = 0; other < meetings.Length; other++)
                meetings[other] |= meets.Contains(other) ? LayerMask.Of(layer) : default;
        }
    }

    public void AddStill(StillProxy proxy)
    {
        // Has to come before AddProxy, since a new proxy's room is still empty. A still thing
        // needs no slack, so its box fits tightly.
        proxy.Refit(slack: 0);
        still.AddProxy(proxy, false);
    }

    public void RemoveStill(StillProxy proxy) => still.RemoveProxy(proxy);

    public void AddMoving(Proxy proxy)
    {
        proxy.Refit();
        moving.AddProxy(proxy, false);
        movers.Add(proxy);
    }

    public void RemoveMoving(Proxy proxy)
    {
        moving.RemoveProxy(proxy);
        movers.Remove(proxy);
    }

    public void Refit(Proxy proxy)
    {
        // False while the thing is still inside its old room, which spares the tree an update for
        // small moves.
        if (proxy.Refit())
            moving.Update(proxy);
    }

    /// <summary>Catches up with whatever has moved, and lists the triggers.</summary>
    public void Survey(List<ShapeCollider> triggers)
    {
        triggers.Clear();
        foreach (var proxy in movers)
        {
            Refit(proxy);
            if (proxy is ShapeProxy { Collider: { isTrigger: true } trigger })
                triggers.Add(trigger);
        }
    }

    public bool Ray(Vector3 from, Vector3 direction, float reach, LayerMask layers, Collider? asker, out RayHit hit)
    {
        // The distance only shrinks from here on: each test looks no further than the nearest hit
        // so far. With ground at 40 m and a wall at 25 m, the moving tree is searched to 25 m.
        hit = new RayHit { Distance = reach };
        if (direction == Vector3.Zero)
            return false;
        ray = (layers, asker);
        if (Ground != null && RayMeets(Ground) && Ground.field.Intersect(from, direction, reach) is { } distance)
            hit = new(Ground, from + direction * distance, Ground.field.NormalAt((from + direction * distance).XZ), distance);
        Shorten(still, from, direction, ref hit);
        Shorten(moving, from, direction, ref hit);
        return hit.Collider != null;
    }

    public void Overlap(in Volume volume, LayerMask layers, List<Collider> found)
    {
        found.Clear();
        candidates.Clear();
        // Leaves out the still tree, so obstacle fields are not reported here. Triggers are,
        // unlike in Solids, but shapes meant for rays only are not.
        Gather(moving, volume.Bounds);
        foreach (var candidate in candidates)
        {
            if (candidate is ShapeProxy { Collider: { raysOnly: false } other } && layers.Contains(other.Layer) && other.IsSeen
                && Contacts.Touch(volume, other.Volume))
                found.Add(other);
        }
    }

    /// <summary>Refills a list with the solid things near some bounds that are on a layer which the asker meets.</summary>
    public void Solids(Bounds bounds, Collider asker, List<VolumeProxy> found)
    {
        found.Clear();
        candidates.Clear();
        Gather(still, bounds);
        Gather(moving, bounds);
        foreach (var candidate in candidates)
        {
            // A bundle of hit zones is no VolumeProxy and drops out here. What remains is only
            // near the bounds; whether it truly overlaps is for the caller to test.
            if (candidate is VolumeProxy { Collider: { isTrigger: false } and not ShapeCollider { raysOnly: true } } solid
                && solid.Collider != asker && MetBy(asker).Contains(solid.Collider.Layer))
                found.Add(solid);
        }
    }

    public Vector3 WayOut(Volume volume, Collider asker)
    {
        // Grown by the volume's own radius, so that obstacles it may be pushed into are in the
        // list as well.
        Solids(volume.Bounds.Grown(volume.Radius), asker, obstacles);
        return WayOut(volume, asker, obstacles);
    }

    /// <summary>The same, but only from what is on some of the layers.</summary>
    public Vector3 WayOut(Volume volume, Collider asker, LayerMask layers)
    {
        Solids(volume.Bounds.Grown(volume.Radius), asker, obstacles);
        // Packs the obstacles on wanted layers to the front, in order, then cuts off the rest,
        // without a second list.
        int kept = 0;
        for (int i = 0; i < obstacles.Count; i++)
        {
            if (layers.Contains(obstacles[i].Collider.Layer))
                obstacles[kept++] = obstacles[i];
        }
        obstacles.RemoveRange(kept, obstacles.Count - kept);
        return WayOut(volume, asker, obstacles);
    }

    /// <summary>
    /// Adds up level pushes, testing each obstacle from where the earlier pushes have led. One push
    /// may lead into a neighbour, hence the further rounds; a round that changes nothing ends the
    /// search. In a tight gap some overlap can remain after the last.
    /// </summary>
    public static Vector3 WayOut(Volume volume, Collider asker, List<VolumeProxy> among)
    {
        const int Rounds = 3;
        var way = Vector3.Zero;
        for (int round = 0; round < Rounds; round++)
        {
            var before = way;
            foreach (var other in among)
            {
                // A caller may hold its list for many frames, so a collider can have ceased to be
                // live since it was gathered.
                if (other.Collider.IsLive && asker.IsStoppedBy(other.Collider)
                    && Contacts.Find(volume with { Centre = volume.Centre + way }, other.Volume, out var contact))
                    way += LevelPush(contact, volume.Centre - other.Volume.Centre);
            }
            if (way == before)
                break;
        }
        return way;
    }

    /// <summary>
    /// A sloping surface takes a longer level move to clear than its depth, and a flat one gives no direction at all.
    /// </summary>
    private static Vector3 LevelPush(Contact contact, Vector3 outwards)
    {
        // The length of the normal's level part. At depth 0.3 and steepness 0.6 the push is 0.3 /
        // 0.6 = 0.5 m. The floor of 0.5 keeps a push within twice the depth, and at 0.05 or less
        // the way leads from the obstacle's centre instead.
        float steepness = contact.Normal.Level.Length();
        return (steepness > 0.05f ? contact.Normal : outwards).Level.Normalized * (contact.Depth / MathF.Max(steepness, 0.5f));
    }

    private void Gather(DynamicTree tree, Bounds bounds) => tree.Query(candidates, new JBoundingBox(bounds.Min, bounds.Max));

    /// <summary>
    /// With no asker the last test compares null with false and passes, so only the layers and the
    /// trigger flag decide.
    /// </summary>
    private bool RayMeets(Collider other) =>
        !other.isTrigger && ray.Layers.Contains(other.Layer) && ray.Asker?.IsStoppedBy(other) != false;

    private void Shorten(DynamicTree tree, Vector3 from, Vector3 direction, ref RayHit hit)
    {
        if (tree.RayCast(from, direction, hit.Distance, rayFilter, null, out var met, out var normal, out float distance)
            && met is Proxy proxy)
            hit = new(proxy.Collider, from + direction * distance, normal, distance);
    }
}
