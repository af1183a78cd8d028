/*
 * Shapes the targets and their furniture as MeshBuilder extensions; nothing here enters the scene
 * by itself. A method adds its part at the builder's current transform and returns the builder, so
 * calls can be chained and a caller can place them with At. Butt ends by drawing its distance
 * through Board, which looks the strokes up in Digits. The public constants keep face, easel,
 * plate and gallows matched in size.
 */
using static Tallgrass.Content.Rustic;

namespace Tallgrass.Content;

/// <summary>The things that stand down the range, each on its own origin and facing the shooter, who is at -Z.</summary>
internal static class RangeProps
{
    /// <summary>
    /// GongBeam less GongDrop puts the plate's centre at 1.2 when a gong hangs at beam height, with
    /// its lower edge at 0.9.
    /// </summary>
    public const float FaceRadius = 0.75f, FaceHeight = 1.45f, GongRadius = 0.3f, GongDrop = 0.8f, GongBeam = 2;

    private static readonly Color Paper = Color.Hex(0xfaf3df), Red = Color.Hex(0xd8402c), Straw = Color.Hex(0xd0b060);

    /// <summary>Strokes a unit high.</summary>
    private static readonly Dictionary<char, Vector2[]> Digits = new()
    {
        ['0'] = [.. Outlines.Arc(new(0, 0.74f), 0.26f, 0, 180, 6), .. Outlines.Arc(new(0, 0.26f), 0.26f, 180, 360, 6),
            new(0.26f, 0.76f)],
        ['1'] = Outlines.Of(-0.2f, 0.78f, 0.03f, 0.98f, 0.07f, 0.96f, 0.07f, 0.85f, 0.07f, -0.04f),
        ['2'] = [.. Outlines.Arc(new(0, 0.74f), 0.26f, 175, -35, 8),
            new(-0.24f, 0.06f), new(-0.22f, 0), new(-0.1f, 0), new(0.3f, 0)],
        ['5'] = [new(0.26f, 1), new(-0.14f, 1), new(-0.19f, 0.96f), .. Outlines.Arc(new(-0.01f, 0.31f), 0.31f, 128, -150, 10)],
    };

    extension(MeshBuilder mesh)
    {
        /// <summary>A ringed face on a straw boss, centred on the origin.</summary>
        public MeshBuilder Boss()
        {
            Color[] rings = [Amber * 1.1f, Red, Red, Paper, Iron, Paper, Iron, Paper, Paper, Straw];
            foreach (var (ring, color) in rings.Index())
            {
                // Ten rings of 0.075 each: ring 0 runs from the centre to 0.075, ring 9 from 0.675
                // to 0.75, which is FaceRadius.
                mesh.With(color).Sheet(28, 1, (u, v) =>
                    new Vector3(MathF.Sin(u * MathF.Tau), MathF.Cos(u * MathF.Tau), 0) * (ring + v) / rings.Length * FaceRadius);
            }
            // The quarter turn lays the lathe's axis along +Z, so the straw goes back from the
            // face, 0.33 * 0.75 = 0.25 deep. It is uncapped so that nothing closes over the rings.
            using (mesh.At(Vector3.Zero, Quaternion.Euler(90, 0, 0), new(FaceRadius)))
                return mesh.With(Straw * 0.9f)
                    .Lathe(Outlines.Of(1, 0, 1.05f, 0.08f, 1.05f, 0.25f, 1, 0.33f, 0, 0.33f), 28, capped: false);
        }

        /// <summary>The easel of a boss, the wall of logs behind it, and above that its distance.</summary>
        public MeshBuilder Butt(int metres, Random random)
        {
            mesh.BothSides(() =>
            {
                mesh.Log(new(0.75f, -0.2f, 0.25f), new(0.1f, 2.4f, 0.32f), 0.05f);
                mesh.Log(new(1.5f, -0.2f, 1.25f), new(1.5f, 2.7f, 1.25f), 0.09f);
                mesh.With(Plank).Beam(new(0.7f, 2.3f, 1.5f), new(0.7f, 3.3f, 1.5f), 0.08f, 0.08f);
            });
            // The height comes to 1.45 - 0.75 - 0.06 = 0.64, so the log lies right under the
            // face's lower edge at 0.7.
            mesh.Log(new(-0.8f, FaceHeight - FaceRadius - 0.06f, 0.15f),
                new(0.8f, FaceHeight - FaceRadius - 0.06f, 0.15f), 0.05f);
            // Nine logs, 0.29 thick on a pitch of 0.27, overlap and leave no gap.
            for (float y = 0.1f; y < 2.5f; y += 0.27f)
                mesh.Log(new(-1.8f - random.Range(0, 0.2f), y, 1.5f), new(1.8f + random.Range(0, 0.2f), y, 1.5f), 0.145f);
            // Farther boards are larger: 50 scales by 1.13 and 150 by 1.8.
            using (mesh.At(new(0, 2.65f, 1.4f), scale: new(0.8f + metres / 150f)))
                return mesh.Board($"{metres}");
        }

        /// <summary>A steel plate on two chains, hanging from the origin.</summary>
        public MeshBuilder Gong()
        {
            // The chains end 0.2 above the plate's centre, inside its radius of 0.3, so they meet
            // the steel.
            mesh.BothSides(() => mesh.With(Iron).Rod(new(0.26f, 0, 0), new(0.17f, 0.2f - GongDrop, 0), 0.012f, sides: 4));
            mesh.With(Amber * 1.1f).Rod(new(0, -GongDrop, -0.015f), new(0, -GongDrop, 0.015f), GongRadius, sides: 22);
            return mesh.With(Paper).Ball(new(0, -GongDrop, 0), new Vector3(0.11f, 0.11f, 0.045f));
        }

        public MeshBuilder Gallows()
        {
            mesh.Log(new(-1, GongBeam + 0.05f, 0), new(1, GongBeam + 0.05f, 0), 0.06f);
            return mesh.BothSides(() =>
            {
                mesh.Log(new(0.9f, -0.2f, -0.7f), new(0.8f, GongBeam + 0.25f, 0.14f), 0.05f);
                mesh.Log(new(0.9f, -0.2f, 0.7f), new(0.8f, GongBeam + 0.25f, -0.14f), 0.05f);
            });
        }

        /// <summary>A low plank shed that is open towards +Z.</summary>
        public MeshBuilder Hutch(Random random)
        {
            for (int i = 0; i < 9; i++)
            {
                // The height drops from 2.15 at the ridge to 1.44 at the outer planks, for the
                // gable. The same steps, taken along Z, place the side walls and roof strips.
                float along = (i - 4) * 0.42f, tall = 2.15f - MathF.Abs(along) * 0.42f;
                mesh.With(Red.Weathered(random) * 0.7f).Box(new(along, tall / 2 - 0.1f, -1.9f), new(0.41f, tall + 0.2f, 0.06f));
                mesh.BothSides(() =>
                {
                    mesh.With(Red.Weathered(random) * 0.7f).Box(new(1.85f, 0.6f, along), new(0.06f, 1.6f, 0.41f));
                    mesh.With(Plank.Weathered(random) * 0.8f)
                        .Beam(new(0, 2.25f, along * 1.12f), new(2.2f, 1.3f, along * 1.12f), 0.46f, 0.06f);
                });
            }
            return mesh.BothSides(() => mesh.With(Paper).Box(new(1.85f, 0.6f, 1.92f), new(0.14f, 1.6f, 0.1f)));
        }

        /// <summary>A framed board with a number, standing on the origin.</summary>
        private MeshBuilder Board(string number)
        {
            const float Height = 0.46f, Pitch = 0.38f;
            float width = number.Length * Pitch + 0.4f;
            mesh.With(Green).Box(new(0, 0.42f, 0.04f), new(width + 0.14f, 0.86f, 0.06f), 0.015f);
            mesh.With(Paper).Box(new(0, 0.42f, 0), new(width, 0.72f, 0.1f));
            foreach (var (place, digit) in number.Index())
            {
                // Centres the figures on the board: three stand at -0.38, 0 and 0.38. Digits knows
                // 0, 1, 2 and 5 alone, so another figure in the number throws
                // KeyNotFoundException.
                using (mesh.At(new((place - (number.Length - 1) / 2f) * Pitch, 0.19f, -0.06f), scale: new(Height)))
                    mesh.With(Iron * 0.6f).Tube([.. Digits[digit].Select(point => new Vector3(point, 0))], _ => 0.085f, 6);
            }
            return mesh;
        }
    }
}
