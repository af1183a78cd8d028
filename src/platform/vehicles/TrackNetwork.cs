namespace Tallgrass.Platform;

/// <summary>
/// The tracks of a ground and the way home along them: where a car that has to be winched out is put, facing home.
/// </summary>
public sealed class TrackNetwork : Component
{
    /// <summary>In metres: a track that ends this near another runs on into it.</summary>
    private const float Joining = 10;

    /// <summary>From this far out, the way home is taken along the tracks rather than straight.</summary>
    private const float HomeReach = 30;

    /// <summary>
    /// Each metre that a car is winched counts for this many driven home along a track, so that the winch takes it to the
    /// nearest track, but to the side of it that leads home.
    /// </summary>
    private const float WinchCost = 2;

    /// <summary>How much further than the nearest point of a track, in metres, a car may be winched.</summary>
    private const float Slack = 25;

    /// <summary>In metres: how far on along the way home the place is that a winched car is turned towards.</summary>
    private const float Ahead = 12;

    /// <summary>Each a line of places on the ground, [x, z] in metres, a few metres apart.</summary>
    public Vector2[][] lines = [];

    /// <summary>Where the tracks lead: the place where a car is unloaded.</summary>
    public Vector2 home;

    private (int Line, int Index)[] points = [];
    private float[][] homeward = [];
    private Dictionary<(int Line, int Index), List<(int Line, int Index)>> links = [];

    protected override void OnCreate() => MeasureTheWayHome();

    /// <summary>
    /// The place on a track where a car stranded at <paramref name="from"/> is best put, and the heading along the track
    /// towards home, trying the best places first. Places for which <paramref name="fits"/> is false are passed over; where
    /// none fits, or the ground has no tracks, false.
    /// </summary>
    public bool TryFindPlace(Vector2 from, Func<Vector2, float, bool> fits, out Vector2 place, out float heading)
    {
        (place, heading) = (from, 0);
        if (points.Length == 0)
            return false;
        float reach = points.Min(point => Vector2.Distance(from, At(point))) + Slack;
        var near = points.Where(point => Vector2.Distance(from, At(point)) < reach);
        foreach (var (line, index) in near.OrderBy(point => Cost(from, point)).Take(40))
        {
            var (at, along) = (lines[line][index], HeadingHome(line, index));
            if (fits(at, along))
            {
                (place, heading) = (at, along);
                return true;
            }
        }
        return false;
    }

    private float Cost(Vector2 from, (int Line, int Index) point) =>
        WinchCost * Vector2.Distance(from, At(point)) + Homeward(point);

    /// <summary>
    /// Towards the place some way on along the way home, so that at the end of a branch the car faces along the track it
    /// joins; from the last stretch, towards home itself.
    /// </summary>
    private float HeadingHome(int line, int index)
    {
        var here = lines[line][index];
        for (var on = (line, index); ;)
        {
            var next = links[on].DefaultIfEmpty(on).MinBy(Homeward);
            if (Homeward(next) >= Homeward(on))
                return Toward(home);
            if (Vector2.Distance(At(next), here) >= Ahead)
                return Toward(At(next));
            on = next;
        }

        float Toward(Vector2 place) => place == here ? 0 : (place - here).AtHeight(0).Heading;
    }

    private float Homeward((int Line, int Index) point) => homeward[point.Line][point.Index];

    /// <summary>
    /// Home is reached straight from the points near it, and from all others by the shortest way along and between the lines;
    /// leaving the tracks costs double.
    /// </summary>
    private void MeasureTheWayHome()
    {
        points = [.. lines.SelectMany((track, line) => track.Select((_, index) => (line, index)))];
        homeward = [.. lines.Select(track => track.Select(place =>
            Vector2.Distance(place, home) * (Vector2.Distance(place, home) < HomeReach ? 1 : 2)).ToArray())];
        links = Links();

        var open = new PriorityQueue<(int Line, int Index), float>();
        foreach (var point in points)
            open.Enqueue(point, homeward[point.Line][point.Index]);
        while (open.TryDequeue(out var point, out float distance))
        {
            if (distance > homeward[point.Line][point.Index])
                continue;
            foreach (var next in links[point])
            {
                float through = distance + Vector2.Distance(At(point), At(next));
                if (through < homeward[next.Line][next.Index])
                {
                    homeward[next.Line][next.Index] = through;
                    open.Enqueue(next, through);
                }
            }
        }
    }

    /// <summary>Each point to those beside it along its line, and each end to the points of other lines close by, both ways.</summary>
    private Dictionary<(int Line, int Index), List<(int Line, int Index)>> Links()
    {
        var links = points.ToDictionary(point => point, _ => new List<(int Line, int Index)>());
        foreach (var point in points)
        {
            var track = lines[point.Line];
            if (point.Index > 0)
                Link(point, (point.Line, point.Index - 1));
            if (point.Index > 0 && point.Index < track.Length - 1)
                continue;
            foreach (var other in points)
            {
                bool elsewhere = other.Line != point.Line || Math.Abs(other.Index - point.Index) * 2 > track.Length;
                if (elsewhere && Vector2.Distance(At(other), At(point)) < Joining)
                    Link(point, other);
            }
        }
        return links;

        void Link((int Line, int Index) one, (int Line, int Index) other)
        {
            links[one].Add(other);
            links[other].Add(one);
        }
    }

    private Vector2 At((int Line, int Index) point) => lines[point.Line][point.Index];
}
