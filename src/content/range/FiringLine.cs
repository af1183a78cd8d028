/*
 * Builds the two shooting places, a gallery of three bays and a stand of one, as a single mesh
 * with simple colliders. Prepare forces the lazy mesh early; Declare hangs it on the scene and
 * gives each place a bench collider and a trigger zone. Furnish composes the mesh from the builder
 * extensions below, which draw in the local space that At has pushed, so the same Frame serves
 * both places. The constants tie the drawn timber to the colliders.
 */
using static Tallgrass.Content.Rustic;

namespace Tallgrass.Content;

/// <summary>Where the shooter stands: a roofed gallery of benches, and beside it the stand of the slow-motion round.</summary>
internal static class FiringLine
{
    private const float GalleryWidth = 7.2f, StandWidth = 3.2f, Depth = 3.6f, BenchHeight = 1;

    private static readonly Vector3 GalleryAt = new(-4.4f, 0, 0), StandAt = new(4, 0, 0);
    private static readonly Color Sack = Color.Hex(0xb9a577), Shingle = Color.Hex(0x6b5a48);
    private static readonly Lazy<Mesh> Props = new(Furnish);

    public static void Prepare() => _ = Props.Value;

    public static void Declare(SceneObject line, Gun gun, Action<bool> atStand)
    {
        // Two materials for one mesh: the pennant is drawn in section 1 and takes the second,
        // foliage one; the rest takes the first.
        line.Add(new MeshRenderer(Props.Value, new Material(), new Material(Shading.Foliage)));
        Booth("Gallery", GalleryAt, GalleryWidth, new() { gun = gun });
        // Only the stand names a round and reports to atStand; the gallery's point leaves both
        // unset.
        Booth("Slow-motion stand", StandAt, StandWidth, new() { gun = gun, round = Rounds.Slow, onOccupied = { atStand } });

        void Booth(string name, Vector3 at, float width, FiringPoint point)
        {
            // Centred on the ground at twice the bench's height, so the upper half ends at exactly
            // 1, level with the drawn bench top.
            line.Child("Bench", at).Add(new BoxCollider { centre = new(0, 0, 0.35f), size = new(width, BenchHeight * 2, 0.7f) });
            var place = line.Child(name, at + new Vector3(0, 1, -Depth / 2 + 0.4f));
            place.Layer = Layers.Zone;
            place.Add(new BoxCollider { size = new(width - 0.6f, 3, Depth - 1), isTrigger = true });
            place.Add(point);
        }
    }

    private static Mesh Furnish()
    {
        // A fixed seed gives the same timber on each run. Both frames and the roof draw from this
        // one sequence, so an extra draw changes what is made after it.
        var (mesh, random) = (new MeshBuilder(), new Random(11));
        using (mesh.At(GalleryAt))
        {
            mesh.Frame(GalleryWidth, bays: 3, random);
            mesh.Roof(random);
            mesh.Crate(new(-4.3f, 0, -1.6f), 0.8f, 12);
            mesh.Crate(new(-4.3f, 0.8f, -1.55f), 0.55f, -20);
            mesh.Cask(new(-4.3f, 0, -2.7f));
        }
        using (mesh.At(StandAt))
        {
            mesh.Frame(StandWidth, bays: 1, random);
            mesh.Awning();
            using (mesh.At(new(2.5f, 0, 0.2f), Quaternion.Euler(0, -25, 0)))
                mesh.FilmCamera();
        }
        // Shades the timber towards the ground, from 80% at height 0 to full colour at 1. It comes
        // before the pennant, which keeps its plain white.
        mesh.Paint((vertex, color) => color * Maths.Lerp(0.8f, 1, vertex.Position.Y));
        using (mesh.At(new(-9.8f, 0, -3.5f)))
            mesh.With(Color.White, section: 1).Pennant();
        return mesh.Build();
    }

    /// <summary>Squares a ball off into a pillow.</summary>
    private static float Stuffed(Vector3 way) =>
        MathF.Pow(MathF.Pow(way.X, 4) + MathF.Pow(way.Y, 4) + MathF.Pow(way.Z, 4), -0.25f);

    extension(MeshBuilder mesh)
    {
        /// <summary>A floor, posts, and along the front a bench with a rest and a box of cartridges in each bay.</summary>
        private void Frame(float width, int bays, Random random)
        {
            for (float z = 0.5f; z > -Depth + 0.6f; z -= 0.3f)
                mesh.With(Plank.Weathered(random))
                    .Box(new(0, 0.1f, z), new(width + random.Range(0.2f, 0.35f), 0.24f, 0.285f), 0.012f);
            for (int board = 0; board < 3; board++)
            {
                mesh.With(Green.Weathered(random)).Box(new(0, 0.36f + board * 0.23f, 0.62f), new(width, 0.215f, 0.05f), 0.012f);
                mesh.With(Cut.Weathered(random) * 0.9f)
                    .Box(new(0, BenchHeight - 0.03f, 0.12f + board * 0.24f), new(width + 0.2f, 0.06f, 0.23f), 0.012f);
            }
            for (int post = 0; post <= bays; post++)
            {
                // Posts split the width evenly and include both ends: 7.2 with 3 bays gives -3.6,
                // -1.2, 1.2 and 3.6. The cast avoids whole-number division, and bays must be at
                // least 1.
                float x = width * (post / (float)bays - 0.5f);
                mesh.Log(new(x, -0.2f, 0.6f), new(x, 3.1f, 0.6f), 0.075f);
                mesh.Log(new(x, 0.3f, 0.55f), new(x, BenchHeight - 0.08f, 0.08f), 0.04f);
                mesh.Log(new(x, 3.14f, 1), new(x, 2.72f, -Depth + 0.4f), 0.055f);
                // True for the first and last post alone, so the back stays open between two
                // corners.
                if (post % bays == 0)
                    mesh.Log(new(x, -0.2f, -Depth + 0.8f), new(x, 2.72f, -Depth + 0.8f), 0.075f);
                if (post < bays)
                    mesh.Kit(new(x + width / bays / 2, BenchHeight, 0.42f), random);
            }
            mesh.Log(new(-width / 2 - 0.3f, 3, 0.6f), new(width / 2 + 0.3f, 3, 0.6f), 0.07f);
            mesh.Log(new(-width / 2 - 0.3f, 2.66f, -Depth + 0.8f), new(width / 2 + 0.3f, 2.66f, -Depth + 0.8f), 0.07f);
            mesh.BothSides(() => mesh.Log(new(width / 2, 2.45f, 0.6f), new(width / 2 - 0.5f, 2.98f, 0.6f), 0.04f));
        }

        private void Kit(Vector3 at, Random random)
        {
            using var bench = mesh.At(at);
            // Stuffed scales the radius by direction: 1 along an axis, about 1.19 halfway between
            // two and 1.32 towards a corner, which fills the ball out.
            foreach (var sack in (Vector3[])[new(-0.2f, 0.06f, 0), new(0.2f, 0.06f, 0.02f), new(0, 0.17f, 0.02f)])
                mesh.With(Sack.Weathered(random)).Ball(sack, new Vector3(0.2f, 0.065f, 0.12f), 14, Stuffed);
            mesh.With(Green * 0.8f).Box(new(-0.7f, 0.06f, -0.05f), new(0.28f, 0.12f, 0.16f), 0.008f);
            mesh.With(Amber).Box(new(-0.7f, 0.06f, -0.05f), new(0.1f, 0.05f, 0.165f));
            for (int i = 0; i < 5; i++)
            {
                // Scaled by 0.001, so the outline reads in millimetres: a cartridge 100 high and 8
                // in radius.
                using (mesh.At(new(0.58f + i * 0.04f, 0, -0.1f + i % 2 * 0.03f), scale: new(0.001f)))
                    mesh.With(Color.Hex(0xd8ae55)).Lathe(Outlines.Of(8, 0, 8, 60, 5, 68, 5, 82, 0, 100), 6);
            }
        }

        private void Roof(Random random)
        {
            // The limit is 0.1 past the last shingle, at 3.9, so rounding in the summed steps
            // can't drop it. At 0.4 wide on a pitch of 0.39, they overlap.
            for (float x = -GalleryWidth / 2 - 0.3f; x < GalleryWidth / 2 + 0.4f; x += 0.39f)
            {
                mesh.With(Shingle.Weathered(random))
                    .Beam(new(x, 3.25f, random.Range(1.15f, 1.3f)),
                        new(x, 2.77f, -Depth + random.Range(0.1f, 0.25f)), 0.4f, 0.05f, 0.01f);
            }
        }

        private void Awning()
        {
            const int Stripes = 9;
            for (int i = 0; i < Stripes; i++)
            {
                float left = (StandWidth + 0.4f) * (i / (float)Stripes - 0.5f), wide = (StandWidth + 0.4f) / Stripes;
                var color = i % 2 == 0 ? Amber : Sailcloth;
                mesh.Cloth(color, 1, 6, (u, v) =>
                    new(left + u * wide, 2.8f + v * 0.42f + MathF.Sin(v * MathF.PI) * 0.1f, float.Lerp(-Depth + 0.4f, 1, v)));
                // A valance at each end of the cloth, at the heights and depths where it ends:
                // fixed along the top (v = 1), hanging 0.16 at a stripe's sides and 0.28 at its
                // middle.
                foreach (var (y, z) in new[] { (2.8f, -Depth + 0.4f), (3.22f, 1f) })
                    mesh.Cloth(color, 6, 1, (u, v) =>
                        new(left + u * wide, y - (1 - v) * (0.16f + MathF.Sin(u * MathF.PI) * 0.12f), z));
            }
        }

        /// <summary>A reel camera on a wooden tripod, looking down the range.</summary>
        private void FilmCamera()
        {
            for (int leg = 0; leg < 3; leg++)
                mesh.With(Cut)
                    .Rod(Quaternion.Euler(0, leg * 120, 0) * new Vector3(0, -0.1f, 0.6f), new(0, 1.35f, 0), 0.018f, 0.032f, 6);
            mesh.With(Iron * 1.4f).Box(new(0, 1.5f, 0), new(0.22f, 0.3f, 0.44f), 0.03f);
            mesh.Rod(new(0, 1.5f, 0.3f), new(0, 1.5f, 0.5f), 0.06f, 0.11f, 12);
            mesh.With(Amber).Rod(new(0, 1.5f, 0.2f), new(0, 1.5f, 0.32f), 0.07f, sides: 12);
            // 0.34 apart with a radius of 0.17, so the two reels just touch.
            foreach (float z in (float[])[-0.18f, 0.16f])
            {
                mesh.With(Iron * 1.4f).Rod(new(-0.05f, 1.8f, z), new(0.05f, 1.8f, z), 0.17f, sides: 18);
                mesh.With(Amber).Rod(new(-0.06f, 1.8f, z), new(0.06f, 1.8f, z), 0.045f, sides: 10);
            }
        }
    }
}
