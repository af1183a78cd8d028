namespace Tallgrass.Content;

/// <summary>Finds the normals of bare triangles.</summary>
internal static class Normals
{
    /// <summary>Points closer than about one part in this many of a metre are the same point.</summary>
    private const float Fineness = 50_000;

    /// <summary>
    /// The corners of every triangle that has an area. Faces weigh by area, so a broad panel stays flat and its narrow bevel
    /// takes the whole curve.
    /// </summary>
    public static IEnumerable<(Vector3 Position, Vector3 Normal)> Shade(Vector3[] points, int[] corners, float crease)
    {
        Dictionary<Vector3, List<Vector3>> byPlace = [];
        var facesAt = Array.ConvertAll(points, point =>
        {
            var place = Vector3.Round(point * Fineness) + Vector3.Zero;
            return byPlace.TryGetValue(place, out var list) ? list : byPlace[place] = [];
        });

        var faces = new Vector3[corners.Length / 3];
        for (int i = 0; i < corners.Length; i++)
        {
            if (i % 3 == 0)
                faces[i / 3] =
                    Vector3.Cross(points[corners[i + 1]] - points[corners[i]], points[corners[i + 2]] - points[corners[i]]);
            if (HasArea(faces[i / 3]))
                facesAt[corners[i]].Add(faces[i / 3]);
        }

        float least = MathF.Cos(crease * Maths.ToRadians) - 1e-4f;
        for (int i = 0; i < corners.Length; i++)
        {
            if (!HasArea(faces[i / 3]))
                continue;
            Vector3 own = Vector3.Normalize(faces[i / 3]), sum = default;
            foreach (var face in facesAt[corners[i]])
            {
                if (Vector3.Dot(face, own) >= least * face.Length())
                    sum += face;
            }
            yield return (points[corners[i]], HasArea(sum) ? Vector3.Normalize(sum) : own);
        }
    }

    private static bool HasArea(Vector3 face) => face.LengthSquared() > 1e-19f;
}
