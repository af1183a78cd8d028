namespace Tallgrass.Tools;

/// <summary>A way over the ground that keeps out of deep water, off cliffs and clear of trunks.</summary>
public sealed class Route
{
    private const float Cell = 3;
    private const int MostCellsTried = 120_000;

    private static readonly Vector2[] Neighbours =
        [new(1, 0), new(-1, 0), new(0, 1), new(0, -1), new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)];

    private static readonly float[] Swerves = [0, 8, -8, 16, -16, 26, -26, 40, -40, 60, -60, 90, -90];

    // Searches share their tables, or their garbage would show in the game's figures.
    private static readonly Dictionary<Vector2, (Vector2 From, float Cost)> Reached = new(MostCellsTried + 8);
    private static readonly Dictionary<Vector2, float> Tolls = new(MostCellsTried + 8);
    private static readonly PriorityQueue<Vector2, float> Open = new();

    private readonly Collider traveller;
    private readonly Queue<Vector2> ahead;
    private readonly Vector2 goal;
    private readonly float clearance;

    /// <param name="clearance">How far to keep from anything solid.</param>
    public Route(Collider traveller, Vector3 to, float clearance)
    {
        (this.traveller, goal, this.clearance) = (traveller, to.XZ, clearance);
        ahead = new(Search(Vector2.Round(traveller.Transform.Position.XZ / Cell), Vector2.Round(goal / Cell)));
    }

    /// <summary>The point to head for, about so far along the way.</summary>
    public Vector2 Next(Vector3 position, float lookAhead)
    {
        while (ahead.TryPeek(out var point) && Vector2.Distance(point, position.XZ) < lookAhead)
            ahead.Dequeue();
        return ahead.TryPeek(out var next) ? next : goal;
    }

    /// <summary>The heading nearest to the wanted one on which the next few metres are free.</summary>
    public float Dodge(Vector3 position, float wanted, float reach)
    {
        foreach (float swerve in Swerves)
        {
            var along = (Quaternion.Euler(0, wanted + swerve, 0) * Vector3.Forward).XZ;
            if (Enumerable.Range(2, 4).All(i => !IsCrowded(position.XZ + along * reach * i / 5, clearance * 0.6f)))
                return wanted + swerve;
        }
        return wanted;
    }

    /// <summary>How deep the water stands at a place; 0 on dry land.</summary>
    public static float DepthAt(Vector3 onGround) =>
        Physics.Ray(onGround + Vector3.Up * 50, Vector3.Down, 50, LayerMask.Of(Layers.Water), out var hit)
            ? hit.Point.Y - onGround.Y : 0;

    private List<Vector2> Search(Vector2 start, Vector2 end)
    {
        Reached.Clear();
        Tolls.Clear();
        Open.Clear();
        Reached[start] = (start, 0);
        Open.Enqueue(start, 0);
        while (Reached.Count < MostCellsTried && Open.TryDequeue(out var cell, out _) && cell != end)
        {
            foreach (var step in Neighbours)
            {
                var next = cell + step;
                if (!Tolls.TryGetValue(next, out float toll))
                    Tolls[next] = toll = Toll(next * Cell);
                float cost = Reached[cell].Cost + step.Length() * toll;
                if (Reached.TryGetValue(next, out var known) && known.Cost <= cost)
                    continue;
                Reached[next] = (cell, cost);
                Open.Enqueue(next, cost + Vector2.Distance(next, end) * 1.2f);
            }
        }

        List<Vector2> way = [];
        for (var cell = end; cell != start && Reached.TryGetValue(cell, out var known); cell = known.From)
            way.Insert(0, cell * Cell);
        return way;
    }

    /// <summary>What crossing a place costs, open level ground being 1.</summary>
    private float Toll(Vector2 place)
    {
        if (Physics.Ground is not { } ground)
            return 1;
        var point = ground.PointAt(place);
        float tilt = 1 - ground.NormalAt(place).Y;
        return 1 + tilt * 20 + (tilt > 0.2f ? 40 : 0) + (DepthAt(point) > 0.5f ? 200 : 0) + Crowding();

        int Crowding() => !IsCrowded(place, clearance * 1.8f) ? 0
            : !IsCrowded(place, clearance) ? 2
            : IsCrowded(place, clearance * 0.6f) ? 200 : 20;
    }

    private bool IsCrowded(Vector2 place, float radius)
    {
        var point = Physics.Ground?.PointAt(place) ?? default;
        return Physics.WayOut(Volume.Sphere(point + Vector3.Up * 0.4f, radius), traveller) != Vector3.Zero;
    }
}
