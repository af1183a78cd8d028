namespace Tallgrass.Content;

/// <summary>The colours and the rough stuff that whatever stands out of doors is built from.</summary>
internal static class Rustic
{
    public static readonly Color Bark = Color.Hex(0x62503e), Cut = Color.Hex(0xd2ac72), Plank = Color.Hex(0x9a7248);
    public static readonly Color Sailcloth = Color.Hex(0xdcd0ac), Rope = Color.Hex(0xc4b088), Iron = Color.Hex(0x33353a);
    public static readonly Color Amber = Color.Hex(0xe59a2c), Green = Color.Hex(0x4c6344);

    /// <summary>No two boards or stones are quite the same colour.</summary>
    public static Color Weathered(this Color color, Random random, float spread = 0.13f) =>
        color.Blend(Color.Hex(0x7d7468), random.Range(0, spread * 1.5f)) * random.Range(1 - spread, 1 + spread);

    extension(MeshBuilder mesh)
    {
        public void Log(Vector3 from, Vector3 to, float radius)
        {
            bool stout = radius > 0.15f;
            int sides = stout ? 11 : 7;
            var bark = new MeshBuilder { Color = Bark, Crease = 60 }.Rod(from, to, radius, radius * 0.92f, sides);
            bark.Paint((vertex, color) => color * (1 + Noise.At(vertex.Position * 9) * 0.25f));
            if (stout)
                new Furrows(40 + (int)(from.DistanceTo(to) * 35), new(0.22f, 0.014f), 0.5f).On(bark);
            mesh.With(Color.White).Add(bark.Build());
            for (int ring = 0; ring < (stout ? 4 : 1); ring++)
            {
                var beyond = (to - from).Normalized * (0.008f + ring * 0.002f);
                foreach (var (end, outward) in new[] { (from, -beyond), (to, beyond) })
                {
                    using (mesh.At(end + outward, Quaternion.Facing(outward)))
                        mesh.With(Cut * (ring % 2 == 0 ? 1 : 0.84f)).Disc(radius * (0.8f - ring * 0.21f), sides);
                }
            }
        }

        public void Cobble(Vector3 at, Vector3 radii, Random random)
        {
            int seed = random.Next();
            var color = Color.Hex(0x8b877e).Blend(Color.Hex(0x8a7660), random.NextSingle()) * random.Range(0.75f, 1.15f);
            var stone = new MeshBuilder { Crease = 80, Color = color }
                .Ball(default, radii, 7, direction => 1 + Noise.At(direction * 1.6f, seed) * 0.25f)
                .Paint((vertex, own) => own * (0.92f + 0.2f * vertex.Normal.Y));
            using (mesh.At(at, Quaternion.Euler(random.Range(-20, 20), random.Range(0, 360), 0)))
                mesh.With(Color.White).Add(stone.Build());
        }

        /// <summary>A sheet that shows from both sides.</summary>
        public void Cloth(Color color, int columns, int rows, Func<float, float, Vector3> pointAt)
        {
            mesh.With(color).Sheet(columns, rows, pointAt);
            mesh.Sheet(columns, rows, (u, v) => pointAt(1 - u, v));
        }

        /// <summary>A tall pole whose pennant shows the camp from far away.</summary>
        public void Pennant()
        {
            mesh.With(Cut).Rod(new(0, -0.2f, 0), new(0, 8, 0), 0.08f, 0.035f, 8);
            int cloth = mesh.VertexCount;

            // Close by, what sways is drawn from both sides, so the two faces must not lie in one place.
            mesh.With(Amber).Sheet(10, 2, Face).Sheet(10, 2, (u, v) => Face(u, 1 - v) + Vector3.Forward * 0.02f);
            // It sways the more the farther it flies from the pole, wherever the pole stands.
            var pole = mesh.Placed(Vector3.Zero).XZ;
            mesh.Adjust(vertex => vertex with { Sway = Vector2.Distance(vertex.Position.XZ, pole) * 0.22f }, cloth);

            static Vector3 Face(float u, float v) =>
                new(u * 2.4f, 7.3f + (v - 0.5f) * 1.1f * (1 - u * 0.92f) - u * u * 0.3f, MathF.Sin(u * 8) * 0.16f * u);
        }

        private void Disc(float radius, int sides) =>
            mesh.Face([.. Outlines.Circle(radius, sides).Select(point => new Vector3(point, 0))]);
    }
}
