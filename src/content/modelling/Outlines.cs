namespace Tallgrass.Content;

/// <summary>Closed flat outlines and open paths, for <see cref="Solids"/> to give a body.</summary>
public static class Outlines
{
    /// <summary>Points from a flat list: x, y, x, y and so on.</summary>
    public static Vector2[] Of(params float[] coordinates) =>
        [.. coordinates.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];

    public static Vector2[] Circle(float radius, int sides) => Arc(Vector2.Zero, radius, 0, 360, sides)[..^1];

    /// <summary>From one angle to another, both ends included, in degrees from +x towards +y.</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float from, float to, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(step => MathF.SinCos(float.Lerp(from, to, (float)step / steps) * Maths.ToRadians))
            .Select(angle => centre + new Vector2(angle.Cos, angle.Sin) * radius),
    ];

    /// <summary>
    /// About the origin. With the same steps, rounded rectangles have the same number of points and can be lofted.
    /// </summary>
    public static Vector2[] Rectangle(float width, float height, float corner = 0, int steps = 3)
    {
        float x = width / 2, y = height / 2;
        return Rounded(Of(-x, -y, x, -y, x, y, -x, y), corner, steps);
    }

    /// <summary>Rounds every corner, starting up to <paramref name="reach"/> before it.</summary>
    public static Vector2[] Rounded(Vector2[] outline, float reach, int steps = 3) => reach <= 0 ? outline :
    [
        .. Corners(outline).SelectMany(corner => Enumerable.Range(0, steps + 1).Select(step =>
        {
            float t = (float)step / steps;
            Vector2 back = (corner.Before / 2).AtMost(reach), ahead = (corner.After / 2).AtMost(reach);
            return corner.Point - back * (1 - t) * (1 - t) + ahead * t * t;
        })),
    ];

    /// <summary>Moves every edge inward.</summary>
    public static Vector2[] Inset(Vector2[] outline, float distance)
    {
        float inward = Area(outline) < 0 ? -distance : distance;
        return
        [
            .. Corners(outline).Select(corner =>
            {
                Vector2 a = corner.Before.Normalized, b = corner.After.Normalized;
                var mitre = (a + b) / MathF.Max(1 + Vector2.Dot(a, b), 0.4f);
                return corner.Point + new Vector2(-mitre.Y, mitre.X) * inward;
            }),
        ];
    }

    /// <summary>A smooth path through the points, with so many steps between each two.</summary>
    public static Vector3[] Spline(IReadOnlyList<Vector3> points, int steps = 4)
    {
        List<Vector3> path = [];
        for (int i = 0; i < points.Count - 1; i++)
        {
            Vector3 a = points[Math.Max(i - 1, 0)], b = points[i], c = points[i + 1],
                d = points[Math.Min(i + 2, points.Count - 1)];
            path.AddRange(Enumerable.Range(0, steps).Select(step => (float)step / steps)
                .Select(t => b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)))));
        }
        return [.. path, points[^1]];
    }

    /// <summary>Cuts an outline, dents allowed, into triangles that run the way it does.</summary>
    public static int[] Triangulate(Vector2[] outline)
    {
        float turn = Area(outline) < 0 ? -1 : 1;
        List<int> left = [.. Enumerable.Range(0, outline.Length)], triangles = [];
        while (left.Count >= 3)
        {
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            triangles.AddRange(Neighbour(ear, -1), left[ear], Neighbour(ear, 1));
            left.RemoveAt(ear);
        }
        return [.. triangles];

        int Neighbour(int at, int step) => left[(at + step + left.Count) % left.Count];

        bool Inside(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from) * turn >= 0;

        bool IsEar(int at)
        {
            Vector2 a = outline[Neighbour(at, -1)], b = outline[left[at]], c = outline[Neighbour(at, 1)];
            return Inside(a, b, c) && !left.Select(index => outline[index])
                .Any(p => p != a && p != b && p != c && Inside(a, b, p) && Inside(b, c, p) && Inside(c, a, p));
        }
    }

    private static float Area(Vector2[] outline) => Corners(outline).Sum(corner => Vector2.Cross(corner.Point, corner.After)) / 2;

    private static IEnumerable<(Vector2 Before, Vector2 Point, Vector2 After)> Corners(Vector2[] outline) =>
        outline.Select((point, i) =>
            (point - outline[(i + outline.Length - 1) % outline.Length], point, outline[(i + 1) % outline.Length] - point));
}
