namespace Tallgrass.Content;

/// <summary>The gunsmith's basic shapes and surfaces, in the millimetres of a <see cref="GunModel"/>.</summary>
internal static class GunShapes
{
    extension(MeshBuilder gun)
    {
        public MeshBuilder Painted => gun.In(Finish.Stock, 0xffffff);
        public MeshBuilder Trim => gun.In(Finish.Trim, 0xd0d0d0);
        public MeshBuilder Blued => gun.In(Finish.Steel, 0x383b40);
        public MeshBuilder Anodised => gun.In(Finish.Steel, 0x2b2c2e);
        public MeshBuilder Polished => gun.In(Finish.Steel, 0x8f9294);
        public MeshBuilder Brass => gun.In(Finish.Steel, 0xb8923f);
        public MeshBuilder Rubber => gun.In(Finish.Matt, 0x2b2a29);
        public MeshBuilder Hollow => gun.In(Finish.Matt, 0x0b0b0c);

        public MeshBuilder In(Finish finish, uint rgb) => gun.With(Color.Hex(rgb), (int)finish);

        /// <summary>Turned about a line parallel to the bore, from pairs of z and radius.</summary>
        public MeshBuilder Turned(float y, params float[] profile) =>
            gun.Spun(y, profile, sides: profile[1] > 13 ? 20 : 12, ridge: 0);

        /// <summary>Like <c>Turned</c>, with ridges along it for the fingers.</summary>
        public MeshBuilder Knurled(float y, params float[] profile) => gun.Spun(y, profile, sides: 32, ridge: 0.07f);

        /// <summary>A side view from pairs of z and y, with rounded corners and edges.</summary>
        public MeshBuilder Plate(float width, float round, params float[] side)
        {
            var outline = Outlines.Rounded(Outlines.Of(side), round * 1.8f);
            float edge = MathF.Min(round, width / 2);
            int first = gun.VertexCount;
            gun.Loft([Ring(-1, 1), Ring(-1, 0.5f), Ring(-1, 0), Ring(1, 0), Ring(1, 0.5f), Ring(1, 1)]);

            // Handling wears the edges bright.
            return gun.Paint((vertex, color) => MathF.Abs(vertex.Normal.X) is > 0.4f and < 0.9f ? color * 1.25f : color, first);

            Vector3[] Ring(int hand, float turn)
            {
                var (sin, cos) = MathF.SinCos(turn * MathF.PI / 2);
                float x = hand * (width / 2 - edge * (1 - sin));
                return Array.ConvertAll(Outlines.Inset(outline, edge * (1 - cos)), point => new Vector3(x, point.Y, point.X));
            }
        }

        /// <summary>Carved wood that flows through stations of z, top, bottom and half width.</summary>
        public MeshBuilder Carved(params float[] stations)
        {
            var rows = stations.Chunk(4).ToArray();
            var side = Outlines.Spline([.. rows.Select(row => new Vector3(row[2], row[1], row[0]))], 3);
            var plan = Outlines.Spline([.. rows.Select(row => new Vector3(row[3]))], 3);
            return gun.Loft(side.Select((station, i) => Oval(station.Z, station.Y, station.X, plan[i].X)));
        }

        /// <summary>A flat strip bent along pairs of z and y: a guard, a trigger, a lever.</summary>
        public MeshBuilder Strap(float width, float thickness, params float[] path) => gun.Sweep(
            Outlines.Spline([.. Outlines.Of(path).Select(point => new Vector3(0, point.Y, point.X))], 3),
            _ => Outlines.Rectangle(width, thickness, thickness / 3, steps: 1));

        /// <summary>A slotted screw head on each side.</summary>
        public MeshBuilder Screws(float halfWidth, float y, float z, float radius = 3) => gun.BothSides(() =>
        {
            gun.In(Finish.Steel, 0x7d838a).Rod(new(halfWidth - 2, y, z), new(halfWidth + 0.7f, y, z), radius);
            gun.Hollow.Box(new(halfWidth + 0.5f, y, z), new(0.7f, 0.8f, radius * 1.9f), 0, Quaternion.Euler(z * 7, 0, 0));
        });

        /// <summary>A row of dark openings on each side.</summary>
        public MeshBuilder Vents(float halfWidth, float y, float from, float pitch, int count, float height = 7)
        {
            for (int i = 0; i < count; i++)
            {
                using (gun.At(new(0, y, from + i * pitch)))
                    gun.Hollow.Slab(Outlines.Rectangle(pitch * 0.7f, height, height / 2, steps: 2), halfWidth * 2 + 0.6f);
            }
            return gun;
        }

        /// <summary>A profile that ends where it began makes a ring, which is open in the middle.</summary>
        private MeshBuilder Spun(float y, float[] profile, int sides, float ridge)
        {
            var points = Outlines.Of(profile);
            return gun.Loft(points.Select(Ring), capped: points[0] != points[^1]);

            Vector3[] Ring(Vector2 point) =>
            [
                .. Outlines.Circle(point.Y, sides)
                    .Select((at, i) => new Vector3(at * (1 - i % 2 * ridge), point.X) + Vector3.Up * y),
            ];
        }
    }

    /// <summary>Between an ellipse and a rectangle, as a stock is cut.</summary>
    private static Vector3[] Oval(float z, float top, float bottom, float halfWidth) =>
        Array.ConvertAll(Outlines.Circle(1, 20), at =>
            new Vector3(Squared(at.X) * halfWidth, float.Lerp(bottom, top, 0.5f + Squared(at.Y) / 2), z));

    private static float Squared(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), 0.68f), value);
}
