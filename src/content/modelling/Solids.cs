namespace Tallgrass.Content;

/// <summary>
/// The shapes that a <see cref="MeshBuilder"/> can add. Those that enclose a space turn themselves right side out.
/// </summary>
public static class Solids
{
    extension(MeshBuilder mesh)
    {
        /// <summary>A flat polygon without dents, clockwise seen from the front.</summary>
        public MeshBuilder Face(params Vector3[] corners) =>
            mesh.Add(corners, [.. Enumerable.Range(1, corners.Length - 2).SelectMany(i => new[] { 0, i, i + 1 })]);

        /// <summary>An open sheet over u and v from 0 to 1. It faces whoever sees u run to the right and v upward.</summary>
        public MeshBuilder Sheet(int columns, int rows, Func<float, float, Vector3> pointAt)
        {
            List<Vector3> points = [];
            for (int row = 0; row <= rows; row++)
                points.AddRange(Enumerable.Range(0, columns + 1)
                    .Select(column => pointAt((float)column / columns, (float)row / rows)));
            return mesh.Add(points, Stitch(columns + 1, rows + 1, around: false));
        }

        /// <summary>A skin over closed rings that all have the same number of points.</summary>
        public MeshBuilder Loft(IEnumerable<Vector3[]> rings, bool capped = true)
        {
            Vector3[][] all = [.. rings];
            Vector3[] points = [.. all.SelectMany(ring => ring)];
            int size = all[0].Length;
            var sides = Stitch(size, all.Length, around: true);
            int[] caps = [.. Cap(all[0]), .. Cap(all[^1]).Reverse().Select(index => index + points.Length - size)];

            float volume = sides.Concat(caps).Chunk(3).Sum(t =>
                Vector3.Dot(points[t[0]] - points[0], Vector3.Cross(points[t[1]] - points[0], points[t[2]] - points[0])));
            if (capped)
                sides.AddRange(caps);
            if (volume < 0)
                sides.Reverse();
            return mesh.Add(points, sides);
        }

        /// <summary>Spins a profile of (radius, height) points about the Y axis.</summary>
        public MeshBuilder Lathe(IEnumerable<Vector2> profile, int sides = 16, bool capped = true) =>
            mesh.Loft(
                profile.Select(point => Array.ConvertAll(Outlines.Circle(point.X, sides), p => p.AtHeight(point.Y))), capped);

        /// <summary>A round bar from one point to another, tapering if it is given two radii.</summary>
        public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 10) =>
            mesh.Tube([from, to], t => Maths.Lerp(radius, endRadius ?? radius, t), sides);

        /// <summary>A round tube along a path, its radius given from 0 at the first point to 1 at the last.</summary>
        public MeshBuilder Tube(IReadOnlyList<Vector3> path, Func<float, float> radiusAt, int sides = 8, bool capped = true) =>
            mesh.Sweep(path, t => Outlines.Circle(radiusAt(t), sides), capped);

        /// <summary>Carries an outline along a path without twisting. It starts with its y upward.</summary>
        public MeshBuilder Sweep(IReadOnlyList<Vector3> path, Func<float, Vector2[]> outlineAt, bool capped = true)
        {
            List<Vector3[]> rings = [];
            var frame = Quaternion.Facing(path[1] - path[0]);
            for (int i = 0; i < path.Count; i++)
            {
                var along = (path[i] - path[Math.Max(i - 1, 0)]).Normalized
                    + (path[Math.Min(i + 1, path.Count - 1)] - path[i]).Normalized;
                frame = Quaternion.Between(frame * Vector3.Forward, along) * frame;
                rings.Add([.. outlineAt(i / (path.Count - 1f)).Select(point => path[i] + frame * new Vector3(point, 0))]);
            }
            return mesh.Loft(rings, capped);
        }

        /// <summary>A side view of (z, y) points, dents allowed, given a width about x = 0 and chamfered edges.</summary>
        public MeshBuilder Slab(Vector2[] side, float width, float bevel = 0)
        {
            float half = width / 2;
            var inset = Outlines.Inset(side, bevel);
            return mesh.Loft([Ring(inset, -half), Ring(side, bevel - half), Ring(side, half - bevel), Ring(inset, half)]);

            static Vector3[] Ring(Vector2[] outline, float x) =>
                Array.ConvertAll(outline, point => new Vector3(x, point.Y, point.X));
        }

        /// <summary>A box whose edges, if bevelled, are shaded as rounded.</summary>
        public MeshBuilder Box(Vector3 centre, Vector3 size, float bevel = 0, Quaternion? rotation = null)
        {
            bevel = MathF.Min(bevel, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) * 0.45f);
            using (mesh.At(centre, rotation))
                return mesh.Slab(Outlines.Rectangle(size.Z, size.Y, bevel, steps: 1), size.X, bevel);
        }

        /// <summary>A box from one point to another: a plank, a beam, a strut.</summary>
        public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float height, float bevel = 0) =>
            mesh.Box((from + to) / 2, new(width, height, from.DistanceTo(to)), bevel, Quaternion.Facing(to - from));

        public MeshBuilder Ball(Vector3 centre, float radius, int sides = 12) => mesh.Ball(centre, new Vector3(radius), sides);

        /// <param name="bulge">Scales the radius in each direction, for stones and clumps.</param>
        public MeshBuilder Ball(Vector3 centre, Vector3 radii, int sides = 12, Func<Vector3, float>? bulge = null)
        {
            int rows = Math.Max(sides / 2, 2);
            return mesh.Sheet(sides, rows, (u, v) =>
            {
                float around = u % 1 * MathF.Tau, ring = v is > 0 and < 1 ? MathF.Sin(v * MathF.PI) : 0;
                var direction = new Vector3(ring * MathF.Cos(around), -MathF.Cos(v * MathF.PI), ring * MathF.Sin(around));
                return centre + direction * radii * (bulge?.Invoke(direction) ?? 1);
            });
        }

        /// <summary>A ring lying flat about the Y axis.</summary>
        public MeshBuilder Hoop(float radius, float thickness, int sides = 20, int tubeSides = 6) =>
            mesh.Sheet(sides, tubeSides, (u, v) =>
            {
                var (rise, reach) = MathF.SinCos(v % 1 * MathF.Tau);
                var (z, x) = MathF.SinCos(u % 1 * MathF.Tau);
                return (new Vector2(x, z) * (radius + reach * thickness)).AtHeight(rise * thickness);
            });
    }

    private static List<int> Stitch(int columns, int rows, bool around)
    {
        List<int> triangles = [];
        for (int row = 0; row < rows - 1; row++)
        {
            for (int column = 0; column < (around ? columns : columns - 1); column++)
            {
                int a = row * columns + column, b = row * columns + (column + 1) % columns;
                triangles.AddRange(a, a + columns, b, b, a + columns, b + columns);
            }
        }
        return triangles;
    }

    /// <summary>Fills a roughly flat ring with triangles that run the way it does.</summary>
    private static int[] Cap(Vector3[] ring)
    {
        var normal = Vector3.Zero;
        for (int i = 1; i < ring.Length - 1; i++)
            normal += Vector3.Cross(ring[i] - ring[0], ring[i + 1] - ring[0]);
        if (normal.LengthSquared() < 1e-20f)
            return [];
        var flatten = Quaternion.Facing(Vector3.Normalize(normal)).Inverted;
        return Outlines.Triangulate(Array.ConvertAll(ring, point => (flatten * (point - ring[0])).XY));
    }
}
