/*
 * Adds a cask, a crate and a fuel can to a mesh builder out of lathed, boxed and swept pieces.
 * Each method first opens a placement with At, so its pieces are written in coordinates of their
 * own, and the placement ends when the method returns.
 */
namespace Tallgrass.Content;

/// <summary>What supplies come in, at the lodge, the camp or on a roof rack. Each stands on the place given.</summary>
internal static class Stores
{
    private static readonly Color Staves = Color.Hex(0x8f5f36), Boards = Color.Hex(0xc79a5f), Cap = Color.Hex(0x7d8388);

    extension(MeshBuilder mesh)
    {
        public void Cask(Vector3 at)
        {
            // The radius swells from 0.34 at the foot to 0.45 at half height, 0.575, and returns
            // to 0.34 at 1.15. The hoops use the same curve, so they follow the staves when the
            // shape is changed.
            static Vector2 Stave(float y, float proud = 0) => new(0.34f + 0.11f * MathF.Sin(y / 1.15f * MathF.PI) + proud, y);

            using var cask = mesh.At(at);
            mesh.Crease = 20;
            mesh.With(Staves, section: 0).Lathe(Enumerable.Range(0, 7).Select(ring => Stave(ring * 1.15f / 6)), 14);
            mesh.Crease = 50;
            // Each hoop is an open band 0.06 high. It has the 14 sides of the staves, so that the
            // corners line up and it stands proud all round.
            foreach (float y in (float[])[0.08f, 0.33f, 0.76f, 1.01f])
                mesh.With(Rustic.Iron).Lathe([Stave(y, 0.012f), Stave(y + 0.06f, 0.012f)], 14, capped: false);
        }

        public void Crate(Vector3 at, float size, float yaw)
        {
            // Lifted by half its size and scaled by it, the crate is built as a unit cube about
            // its centre.
            using var crate = mesh.At(at + Vector3.Up * size / 2, Quaternion.Euler(0, yaw, 0), new(size));
            // One loop serves both the four stacked boards and the four sides. Boards 0.24 high at
            // steps of 0.245 leave a thin gap between them.
            for (int i = 0; i < 4; i++)
            {
                mesh.With(Boards * (0.68f + i % 2 * 0.08f), section: 0)
                    .Box(new(0, (i - 1.5f) * 0.245f, 0), new(0.94f, 0.24f, 0.94f), 0.01f);
                using var side = mesh.At(default, Quaternion.Euler(0, i * 90, 0));
                // Only one corner post is added per side; the quarter turns supply the other
                // three.
                mesh.With(Boards).Box(new(0.44f, 0, -0.44f), new(0.13f, 1, 0.13f));
                mesh.Box(new(0, 0.44f, -0.47f), new(0.76f, 0.12f, 0.05f)).Box(new(0, -0.44f, -0.47f), new(0.76f, 0.12f, 0.05f));
                mesh.Beam(new(-0.4f, -0.4f, -0.47f), new(0.4f, 0.4f, -0.47f), 0.04f, 0.11f);
            }
        }

        /// <summary>In the colour and section in force.</summary>
        public MeshBuilder FuelCan(Vector3 at, float yaw, float scale = 1)
        {
            using var can = mesh.At(at, Quaternion.Euler(0, yaw, 0), new(scale));
            // The pairs are (z, y), as Slab expects. The edge falling from 0.41 to 0.34 is the
            // shoulder that carries the cap.
            var side = Outlines.Of(-0.17f, 0, 0.17f, 0, 0.17f, 0.34f, 0.08f, 0.41f, -0.17f, 0.39f);
            return mesh.Slab(Outlines.Rounded(side, 0.03f, 1), 0.15f, 0.02f)
                .Tube([new(0, 0.38f, -0.14f), new(0, 0.46f, -0.12f), new(0, 0.46f, 0.03f), new(0, 0.38f, 0.06f)], _ => 0.013f, 5)
                .With(mesh.Color * 0.8f).Box(new(0, 0.19f, 0), new(0.16f, 0.2f, 0.2f), 0.015f)
                .With(Cap).Rod(new(0, 0.36f, 0.12f), new(0, 0.42f, 0.16f), 0.028f, sides: 6);
        }
    }
}
