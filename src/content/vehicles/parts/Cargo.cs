/*
 * Adds loose goods to a mesh, each from plain boxes or turned shapes sized by the caller. The
 * pieces set their own finishes and return the mesh, so calls can be chained, but the last finish
 * stays set. Chest and Bedroll work in a local placement that ends when they return.
 */
namespace Tallgrass.Content;

/// <summary>What hunters carry about. Each piece is placed by the middle of its underside.</summary>
internal static class Cargo
{
    extension(MeshBuilder mesh)
    {
        /// <summary>A board, each a little different in tone from its neighbours.</summary>
        public MeshBuilder Plank(Vector3 centre, Vector3 size, Color wood) =>
            mesh.Matt(wood * (0.8f + 0.35f * Noise.Hash((int)(centre.X * 97), (int)(centre.Y * 97), (int)(centre.Z * 97))))
                .Box(centre, size, 0.008f);

        public MeshBuilder Chest(Vector3 at, Vector3 size, float yaw)
        {
            using (mesh.At(at, Quaternion.Euler(0, yaw, 0)))
            {
                // Boards are 0.006 thinner than a third of the height, which leaves dark seams: a
                // chest 0.3 high gets boards of 0.094 centred at 0.05, 0.15 and 0.25.
                for (int i = 0; i < 3; i++)
                    mesh.Plank(new(0, size.Y * (i + 0.5f) / 3, 0), size with { Y = size.Y / 3 - 0.006f }, Finishes.Timber);
                return mesh.Matt(Finishes.Timber * 0.65f).BothSides(() =>
                    mesh.Box(new(size.X / 2 - 0.06f, size.Y / 2, 0), new(0.06f, size.Y + 0.025f, size.Z + 0.025f)));
            }
        }

        /// <summary>A rolled tent, strapped up, lying across the vehicle.</summary>
        public MeshBuilder Bedroll(Vector3 at, float length, float radius, Color cloth)
        {
            // The profile below is about one unit in radius and runs from -1 to 1, so this scale
            // gives it its real size, and the quarter turn lays it along X. Lifting by the radius
            // rests it on the given point.
            using (mesh.At(at + Vector3.Up * radius, Quaternion.Euler(0, 0, 90), new(radius, length / 2, radius)))
            {
                mesh.Matt(cloth).Lathe(Outlines.Of(0.5f, -1, 0.95f, -0.97f, 1.04f, -0.8f, 0.92f, -0.55f,
                    1.06f, 0, 0.92f, 0.55f, 1.04f, 0.8f, 0.95f, 0.97f, 0.5f, 1), 10);
                // The straps sit at the profile's two waists, where the cloth is only 0.92 wide,
                // and so stand out from it.
                foreach (float y in (float[])[-0.55f, 0.55f])
                    mesh.Matt(Color.Hex(0x4a3221)).Lathe(Outlines.Of(1, y - 0.04f, 1, y + 0.04f), 10);
                return mesh;
            }
        }

        // The lid spans 0.69 to 1.01 of the height, and the latch at 0.68 bridges its lower edge.
        // The latch is deeper than the lid, so it shows front and back.
        public MeshBuilder Locker(Vector3 at, Vector3 size, Color paint) => mesh
            .Enamel(paint).Box(at + Vector3.Up * size.Y / 2, size, 0.025f)
            .Enamel(paint * 0.8f)
            .Box(at + Vector3.Up * size.Y * 0.85f, new(size.X + 0.025f, size.Y * 0.32f, size.Z + 0.025f), 0.025f)
            .Gleaming(Finishes.Chrome).Box(at + Vector3.Up * size.Y * 0.68f, new(0.06f, 0.08f, size.Z + 0.045f), 0.008f);
    }
}
