/*
 * Adds workshop furniture to a MeshBuilder through extension methods that put together boxes, rods
 * and turned profiles. With sets the colour and finish of the shapes that follow, until the next
 * With, and At opens a local frame that lasts until it is disposed, so the order of calls and the
 * scope of each using decide how and where a shape comes out. The larger pieces call the smaller:
 * Workbench uses Drawers and Clutter, Shelves uses Clutter, and ToolBoard uses Coil.
 */
namespace Tallgrass.Content;

using static LodgePalette;

/// <summary>The things of a workshop. Each stands on the origin and is seen from -z.</summary>
internal static class WorkshopProps
{
    extension(MeshBuilder mesh)
    {
        public void Workbench(Random random)
        {
            const float Width = 5.4f, Top = 1.05f;

            // The slab is centred half its thickness below Top, so its upper face is at 1.05,
            // where the clutter and the vice are set down.
            mesh.With(Pine, Matt).Box(new(0, Top - 0.06f, 0), new(Width, 0.12f, 1), 0.02f);
            mesh.With(Timber).Box(new(0, 0.25f, 0), new(Width - 0.3f, 0.05f, 0.85f));
            mesh.BothSides(() =>
            {
                mesh.With(Timber, Matt).Box(new(0.9f, 0.5f, -0.38f), new(0.12f, 0.95f, 0.12f), 0.01f);
                using (mesh.At(new(Width / 2 - 0.6f, 0, 0)))
                    mesh.Drawers(Green, new(1.05f, 0.92f, 0.88f), 3);
            });
            using (mesh.At(new(0, 0.28f, -0.1f)))
                mesh.Clutter(random, 2.8f);
            using (mesh.At(new(1.2f, Top, 0.15f)))
                mesh.Clutter(random, 2.4f);

            // This frame stays open until the method returns, so a shape added below is placed
            // relative to the vice.
            using var vice = mesh.At(new(-2, Top, -0.35f));
            mesh.With(Blue, Glossy).Box(new(0, 0.07f, 0), new(0.2f, 0.14f, 0.4f), 0.03f);
            mesh.Box(new(0, 0.2f, -0.14f), new(0.32f, 0.16f, 0.09f), 0.02f)
                .Box(new(0, 0.2f, 0.03f), new(0.32f, 0.16f, 0.12f), 0.02f);
            mesh.With(Steel).Rod(new(-0.12f, -0.06f, -0.26f), new(0.1f, 0.22f, -0.26f), 0.016f, sides: 5);
        }

        /// <summary>A board of spanners, hammers and saws, hung about its middle.</summary>
        public void ToolBoard()
        {
            mesh.With(Timber, Matt).Box(default, new(5.2f, 1.8f, 0.06f), 0.02f);
            mesh.With(Green * 0.9f).Sheet(8, 3, (u, v) => new((u - 0.5f) * 5, (v - 0.5f) * 1.6f, -0.035f));
            for (int i = 0; i < 7; i++)
            {
                float length = 0.3f + i * 0.07f, head = 0.035f + i * 0.005f;
                // Built along z, then turned to hang down the board from its hoop. The frame
                // closes at the end of each pass; left open, the offsets would add up.
                using var spanner = mesh.At(new(-2.25f + i * 0.19f, 0.6f, -0.06f), Quaternion.Euler(90, 0, 0));
                mesh.With(Steel, Glossy).Hoop(head, 0.018f, 8, 4).Box(new(0, 0, length / 2 + head), new(0.04f, 0.02f, length));
                mesh.Ball(new(0, 0, length + head), new Vector3(head * 1.3f, 0.015f, head * 1.2f), 6);
            }
            for (int i = 0; i < 8; i++)
            {
                Vector3 grip = new(-2.25f + i * 0.17f, -0.33f, -0.07f);
                mesh.With(i % 3 == 0 ? Ochre : Red, Glossy).Rod(grip, grip + Vector3.Down * 0.16f, 0.03f, sides: 6);
                // Starts at the same point as the handle, which hides its first 0.16, so 0.14,
                // 0.18 or 0.22 of steel shows below.
                mesh.With(Steel).Rod(grip, grip + Vector3.Down * (0.3f + i % 3 * 0.04f), 0.011f, sides: 4);
            }
            for (int i = 0; i < 3; i++)
            {
                Vector3 head = new(-0.55f + i * 0.42f, 0.52f, -0.08f);
                mesh.With(Pine, Matt).Rod(head, head + Vector3.Down * (0.6f + i * 0.24f), 0.025f, 0.034f, 6);
                mesh.With(i == 2 ? Red : Steel * 0.8f, Glossy)
                    .Box(head, new(0.24f + i * 0.04f, 0.09f + i * 0.035f, 0.08f), 0.02f);
            }
            for (int i = 0; i < 2; i++)
            {
                using var saw = mesh.At(new(0.85f, 0.5f - i * 0.42f, -0.06f), Quaternion.Euler(0, 90, 0));
                mesh.With(Steel, Glossy)
                    .Slab(Outlines.Of(0.2f, 0.1f, 1.35f - i * 0.25f, 0.1f, 1.35f - i * 0.25f, 0, 0.2f, -0.16f), 0.01f);
                mesh.With(Leather * 1.3f)
                    .Slab(Outlines.Rounded(Outlines.Of(0, 0.14f, 0.26f, 0.11f, 0.26f, -0.15f, -0.05f, -0.14f), 0.06f), 0.05f);
            }
            using (mesh.At(new(1.2f, -0.47f, -0.07f)))
                mesh.Coil(Ochre, 0.2f);
            using (mesh.At(new(1.95f, -0.45f, -0.07f)))
                mesh.Coil(Cream, 0.22f);
        }

        /// <summary>Rope or hose, hung on a wall.</summary>
        public void Coil(Color color, float radius)
        {
            for (int i = 0; i < 3; i++)
            {
                // Each turn is smaller, lower, lighter and nearer the viewer than the last, so
                // that the three can be told apart.
                using (mesh.At(new((i - 1) * 0.02f, -i * 0.015f, -i * 0.02f), Quaternion.Euler(90, 0, 0), new(0.85f, 1, 1.1f)))
                    mesh.With(color * (0.8f + i * 0.1f), Matt).Hoop(radius * (1 - i * 0.08f), radius * 0.09f, 12, 4);
            }
        }

        public void Drawers(Color paint, Vector3 size, int count)
        {
            mesh.With(paint * 0.6f, Glossy).Box(new(0, size.Y / 2, 0), size, 0.025f);
            // The 0.12 is kept back for the margins above and below the fronts. A size.Y of 0.92
            // with 3 drawers gives 0.267 each, centred at 0.213, 0.48 and 0.747. With a count of 0
            // the loop does not run and only the body is drawn.
            float height = (size.Y - 0.12f) / count;
            for (int i = 0; i < count; i++)
            {
                Vector3 front = new(0, 0.08f + (i + 0.5f) * height, -size.Z / 2);
                mesh.With(paint).Box(front, new(size.X - 0.1f, height - 0.03f, 0.04f), 0.01f);
                mesh.With(Steel).Box(front + new Vector3(0, height * 0.15f, -0.035f), new(size.X * 0.55f, 0.03f, 0.03f));
            }
        }

        public void Shelves(Random random, float width)
        {
            const float Height = 3;

            mesh.BothSides(() => mesh.With(Timber, Matt).Box(new(width / 2, Height / 2, 0), new(0.09f, Height, 0.6f), 0.01f));
            // Boards come at 0.2, 0.86, 1.52, 2.18 and 2.84; y is the upper face of each, where
            // its clutter stands.
            for (float y = 0.2f; y < Height; y += 0.66f)
            {
                mesh.With(Pine * 0.85f, Matt).Box(new(0, y - 0.03f, 0), new(width, 0.06f, 0.62f));
                using (mesh.At(new(0, y, -0.06f)))
                    mesh.Clutter(random, width - 0.2f);
            }
        }

        /// <summary>A row of tins, bottles and boxes.</summary>
        public void Clutter(Random random, float width)
        {
            // x is the left edge of the next item. A row needs more than 0.35 of width to hold
            // anything, and its last item, if a box of nearly 0.54, may reach almost 0.19 past the
            // end. Items draw from random in a fixed order, so one more draw changes what follows
            // from the same seed.
            for (float x = -width / 2; x < width / 2 - 0.35f;)
            {
                // 0 is a box, 1 a bottle, and 2 and 3 both a tin, which makes tins twice as likely
                // as either.
                int kind = random.Next(4);
                float radius = kind == 0 ? random.Range(0.18f, 0.27f) : random.Range(0.08f, 0.14f),
                    height = random.Range(0.22f, 0.42f);
                using var item = mesh.At(new(x + radius, 0, 0), Quaternion.Euler(0, random.Range(-12, 12), 0));
                mesh.With(Paints[random.Next(Paints.Length)].Weathered(random), kind == 0 ? Matt : Glossy);
                if (kind == 0)
                {
                    mesh.Box(new(0, height / 2, 0), new(radius * 2, height, 0.34f), 0.015f);
                    mesh.With(Cream).Box(new(0, height * 0.55f, -0.17f), new(radius, height * 0.3f, 0.01f));
                }
                else if (kind == 1)
                    mesh.Lathe(Outlines.Of(radius, 0, radius, height * 0.7f, 0.03f, height, 0.03f, height + 0.08f), 8);
                else
                {
                    mesh.Rod(default, Vector3.Up * height * 0.8f, radius, sides: 8);
                    mesh.With(Cream).Rod(Vector3.Up * height * 0.25f, Vector3.Up * height * 0.55f, radius + 0.004f, sides: 8);
                }
                x += radius * 2 + random.Range(0.03f, 0.16f);
            }
        }

        public void Drum(Vector3 at, Color paint)
        {
            using var drum = mesh.At(at);
            // Pairs of radius and height from the bottom up: ribs swell to 0.385 at 0.38 and 0.76,
            // and the last point drops inside the rim, 0.04 below its top.
            var ribbed = Outlines.Of(
                0.38f, 0, 0.38f, 0.05f, 0.36f, 0.06f, 0.36f, 0.34f, 0.385f, 0.38f, 0.36f, 0.42f, 0.36f, 0.72f,
                0.385f, 0.76f, 0.36f, 0.8f, 0.36f, 1.08f, 0.38f, 1.09f, 0.38f, 1.14f, 0.35f, 1.14f, 0.35f, 1.1f);
            mesh.With(paint, Glossy).Lathe(ribbed, 14);
            mesh.With(Cream).Lathe(Outlines.Of(0.364f, 0.47f, 0.364f, 0.67f), 14, capped: false);
        }

        public void Tyres(Vector3 at, int count)
        {
            for (int i = 0; i < count; i++)
            {
                // The profile is 0.29 high, so each tyre rests on the one below. The sideways
                // shift is hashed from index and count, not drawn from a Random, so stacks of the
                // same count are shifted alike.
                using var tyre = mesh.At(at + new Vector3(Noise.Hash(i, count) * 0.08f, i * 0.29f, Noise.Hash(count, i) * 0.08f));
                mesh.With(Iron * 1.15f, Matt).Lathe(
                    Outlines.Of(0.24f, 0.03f, 0.4f, 0, 0.48f, 0.06f, 0.48f, 0.23f, 0.4f, 0.29f, 0.26f, 0.27f, 0.24f, 0.1f), 16);
                for (int lug = 0; lug < 16; lug++)
                {
                    var around = Quaternion.Euler(0, lug * 22.5f, 0);
                    mesh.Box(around * new Vector3(0, 0.1f + lug % 2 * 0.09f, 0.48f), new(0.13f, 0.1f, 0.04f), 0, around);
                }
            }
        }

        /// <summary>Leaning against the wall behind it.</summary>
        public void Ladder()
        {
            Vector3 foot = new(0, 0, -0.6f), top = new(0, 4.3f, 0.35f), side = new(0.3f, 0, 0);
            mesh.With(Pine, Matt).BothSides(() => mesh.Beam(foot + side, top + side, 0.06f, 0.1f));
            // Eleven rungs, from 0.08 to 0.93 of the way up and about 0.37 apart in height. They
            // keep the finish set for the rails.
            for (float t = 0.08f; t < 1; t += 0.085f)
                mesh.Rod(foot.Blend(top, t) - side, foot.Blend(top, t) + side, 0.025f, sides: 5);
        }
    }
}
