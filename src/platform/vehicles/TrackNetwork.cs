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

    /// <summary>Each a line of places on the ground, [x, z] in metres, a few metres apart.</summary>
    public Vector2[][] lines = [];

    /// <summary>Where the tracks lead: the place where a car is unloaded.</summary>
    public Vector2 home;

    private (int Line, int Index)[] points = [];
    private float[][] homeward = [];

    protected override void OnCreate() => MeasureTheWayHome();

    /// <summary>
    /// The place on a track where a car stranded at <paramref name="from"/> is best put, and the heading along the track
    /// towards home, trying the best places first. Places for which <paramref name="fits"/> is false are passed over.
    /// </summary>
    public bool TryFindPlace(Vector2 from, Func<Vector2, float, bool> fits, out Vector2 place, out float heading)
    {
        float reach = points.Min(point => Vector2.Distance(from, At(point))) + Slack;
        var near = points.Where(point => Vector2.Distance(from, At(point)) < reach);
        foreach (var (line, index) in near.OrderBy(point => Cost(from, point)).Take(40))
        {
            (place, heading) = (lines[line][index], HeadingHome(line, index));
            if (fits(place, heading))
                return true;
        }
        (place, heading) = (from, 0);
        return false;
    }

    private float Cost(Vector2 from, (int Line, int Index) point) =>
        WinchCost * Vector2.Distance(from, At(point)) + homeward[point.Line][point.Index];

    /// <summary>Towards whichever neighbour along the line is nearer home; at the nearest point of all, towards home itself.</summary>
    private float HeadingHome(int line, int index)
    {
        var (track, here) = (lines[line], lines[line][index]);
        var toward = home;
        float best = homeward[line][index];
        foreach (int next in (int[])[index - 1, index + 1])
        {
            if (next >= 0 && next < track.Length && homeward[line][next] < best)
                (toward, best) = (track[next], homeward[line][next]);
        }
        return toward == here ? 0 : (toward - here).AtHeight(0).Heading;
    }

    /// <summary>
    /// Home is reached straight from the points near it, and from all others by the shortest way along and between the lines;
    /// leaving the tracks costs double.
    /// </summary>
    private void MeasureTheWayHome()
    {
        points = [.. lines.SelectMany((track, line) => track.Select((_, index) => (line, index)))];
        homeward = [.. lines.Select(track => track.Select(place =>
            Vector2.Distance(place, home) * (Vector2.Distance(place, home) < HomeReach ? 1 : 2)).ToArray())];
        var links = Links();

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
