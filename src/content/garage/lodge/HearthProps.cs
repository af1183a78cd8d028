/*
 * Adds lodge furnishings to a MeshBuilder as extension methods, so a caller places the builder
 * with At and then calls, say, Fireplace on it. A colour and finish chosen by With stay in force
 * until the next With, and several shapes here rely on that. A transform from At lasts until its
 * using scope ends. Fireplace and Firewood draw from the caller's Random, so another draw, or a
 * change in the order of draws, alters whatever is made from it afterwards.
 */
namespace Tallgrass.Content;

using static LodgePalette;

/// <summary>The things that make the lodge a place to stay. Each stands or hangs at the origin and is seen from -z.</summary>
internal static class HearthProps
{
    extension(MeshBuilder mesh)
    {
        public void Fireplace(Random random)
        {
            // Row must equal the 0.34 height that Stones gives its blocks, or the courses would
            // gap or overlap. Mouth is half the width of the opening.
            const float Row = 0.34f, Mouth = 0.85f;

            mesh.With(Iron * 0.6f, Matt).Box(new(0, 0.9f, -0.1f), new(3.2f, 1.8f, 0.3f))
                .Box(new(0, 4.4f, -0.2f), new(2.2f, 6, 0.6f));
            mesh.With(Stone * 0.8f).Box(new(0, 0.08f, -0.7f), new(4, 0.16f, 1.4f), 0.04f);
            for (int row = 0; row < 20; row++)
            {
                float y = 0.3f + row * Row;
                // Rows 0 to 3 are built only beside the mouth and end at height 1.49. Rows 4 and 5
                // bridge it at full width, and from row 6 the chimney is narrower and shallower;
                // the mantel, from 2.09 to 2.31, covers that step.
                if (row < 4)
                    mesh.BothSides(() => mesh.Stones(random, Mouth, 1.75f, y, 0.95f));
                else
                    mesh.Stones(random, row < 6 ? -1.75f : -1.25f, row < 6 ? 1.75f : 1.25f, y, row < 6 ? 0.95f : 0.65f);
            }
            mesh.With(Timber * 1.2f).Box(new(0, 2.2f, -0.6f), new(3.9f, 0.22f, 1.1f), 0.04f);
            // The logs cross: the first runs from x -0.6 to 0.35, the last from 0.3 back to -0.25.
            for (int i = 0; i < 4; i++)
                mesh.With(Timber * 0.6f)
                    .Rod(new(i * 0.3f - 0.6f, 0.22f, -0.85f + i % 2 * 0.45f), new(0.35f - i * 0.2f, 0.42f, -0.6f), 0.08f);
            mesh.With(Color.Hex(0xff7a22), Shining).Ball(new(0, 0.17f, -0.6f), new Vector3(0.55f, 0.08f, 0.3f), 8);
            foreach (float x in (float[])[-1.55f, -1.2f, 1.5f])
            {
                // The scope closes at the end of each pass, so the placements do not add up. The
                // height is the mantel's top, and comparing floats exactly works because x comes
                // from the same literal.
                using var cup = mesh.At(new(x, 2.31f, -0.9f), scale: new(x == -1.2f ? 0.75f : 1));
                mesh.With(Ochre, Glossy)
                    .Lathe(Outlines.Of(0.11f, 0, 0.1f, 0.05f, 0.025f, 0.09f, 0.025f, 0.2f, 0.12f, 0.29f, 0.15f, 0.48f), 10);
            }
        }

        /// <summary>Antlers on a shield.</summary>
        public void Trophy(int tines)
        {
            // The quarter turn brings the flat of the shield round to the viewer, and ends before
            // the skull and antlers are drawn.
            using (mesh.At(default, Quaternion.Euler(0, 90, 0)))
            {
                var shield = Outlines.Of(-0.25f, 0.28f, 0.25f, 0.28f, 0.27f, -0.1f, 0, -0.45f, -0.27f, -0.1f);
                mesh.With(Timber * 0.8f, Glossy).Slab(Outlines.Rounded(shield, 0.08f), 0.08f, 0.02f);
            }
            // The skull starts small at the back, is widest just after, and narrows to 0.04 at the
            // muzzle.
            mesh.With(Cream, Matt)
                .Tube([new(0, 0.18f, -0.08f), new(0, 0.1f, -0.12f), new(0, -0.08f, -0.15f), new(0, -0.3f, -0.17f)],
                    t => t == 0 ? 0.05f : 0.145f - t * 0.105f);
            mesh.BothSides(() =>
            {
                mesh.With(Iron).Ball(new(0.07f, 0.04f, -0.2f), 0.028f, 6);
                var beam = Outlines.Spline(
                    [new(0.05f, 0.15f, -0.12f), new(0.3f, 0.34f, -0.2f), new(0.52f, 0.65f, -0.24f), new(0.46f, 1.02f, -0.36f)]);
                mesh.With(Cream * 0.92f).Tube(beam, t => 0.036f - t * 0.028f, 5);
                for (int i = 0; i < tines; i++)
                {
                    // Multiplying before the whole-number division spreads the tines along the
                    // beam: four give points 2, 4, 6 and 8, three give 2, 4 and 7. The index stays
                    // within 2 to 9 for any count, and with none the loop never divides. The count
                    // is for one antler, as BothSides makes the other.
                    var root = beam[2 + i * 8 / tines];
                    Vector3[] tine = [root, root + new Vector3(-0.05f, 0.1f, -0.1f), root + new Vector3(-0.12f, 0.27f, -0.15f)];
                    mesh.Tube(tine, t => 0.024f - t * 0.02f, 5);
                }
            });
        }

        public void Armchair(Vector3 at, float yaw)
        {
            // The chair's back is at +z, so at yaw 0 it faces -z.
            using var chair = mesh.At(at, Quaternion.Euler(0, yaw, 0));
            mesh.With(Leather * 0.8f, Glossy).Box(new(0, 0.3f, 0), new(1, 0.34f, 0.95f), 0.06f);
            mesh.With(Leather).Box(new(0, 0.82f, 0.42f), new(0.98f, 0.95f, 0.26f), 0.11f, Quaternion.Euler(10, 0, 0));
            mesh.With(Leather * 1.15f).Box(new(0, 0.52f, -0.08f), new(0.72f, 0.18f, 0.8f), 0.07f);
            mesh.With(Green, Matt).Box(new(0.05f, 0.8f, 0.2f), new(0.46f, 0.42f, 0.16f), 0.07f, Quaternion.Euler(20, 0, 8));
            mesh.BothSides(() =>
            {
                mesh.With(Leather, Glossy).Box(new(0.47f, 0.58f, -0.02f), new(0.24f, 0.42f, 0.95f), 0.1f);
                mesh.With(Timber).Box(new(0.42f, 0.07f, 0), new(0.09f, 0.14f, 0.8f));
            });
        }

        public void Firewood(Random random)
        {
            for (int row = 0; row < 5; row++)
            {
                for (int i = 0; i < 6 - row; i++)
                {
                    // Rows hold 6, 5, 4, 3 and 2 logs. Each is shifted by half a log and raised by
                    // 0.22, less than the 0.26 between neighbours, so the logs nest in the hollows
                    // below.
                    Vector3 end = new((i + row * 0.5f - 2.5f) * 0.26f, 0.13f + row * 0.22f, random.Range(-0.42f, -0.32f));
                    float radius = random.Range(0.11f, 0.135f);
                    mesh.With(Timber.Weathered(random), Matt).Rod(end, end with { Z = 0.3f }, radius, sides: 7);
                    // The pale cut face stands 0.005 proud of the log, so as not to be lost in its
                    // end, and its smaller radius leaves a rim of bark.
                    mesh.With(Pine.Weathered(random) * 1.1f).Rod(end - Vector3.Forward * 0.005f, end, radius * 0.82f, sides: 7);
                }
            }
        }

        /// <summary>Hung on two brackets.</summary>
        public void Canoe()
        {
            // Here u runs from end to end and v round the hull from one rim to the other.
            // Amidships the keel is at -0.42 and the rims at height 0, 0.84 apart; at the tips the
            // width falls to 0 and the rim rises to 0.3. The Max keeps rounding from putting a
            // negative number under the root.
            static Vector3 Hull(float u, float v, float inset = 0)
            {
                float along = u * 2 - 1, fullness = MathF.Sqrt(MathF.Max(1 - along * along, 0)), around = v * MathF.PI;
                float sheer = 0.3f * MathF.Pow(MathF.Abs(along), 4), depth = (0.42f - inset) * MathF.Pow(fullness, 0.4f);
                return new(along * 2.5f, sheer - MathF.Sin(around) * (depth + sheer * 0.6f),
                    MathF.Cos(around) * 0.42f * fullness * fullness);
            }

            mesh.With(Green * 1.25f, Glossy).Sheet(20, 8, (u, v) => Hull(u, v));
            // Running u backwards turns the faces inward, to show the inside. The inset lifts the
            // floor but leaves the rims where the two skins meet.
            mesh.With(Pine, Matt).Sheet(20, 8, (u, v) => Hull(1 - u, v, 0.02f));
            // The sides are the values 0 and 1 of v, and 21 points match the sheets' 20 divisions,
            // so the rail follows the rim.
            foreach (int side in (int[])[0, 1])
                mesh.With(Cream).Tube([.. Enumerable.Range(0, 21).Select(i => Hull(i / 20f, side))], _ => 0.03f, 4);
            mesh.BothSides(() => mesh.With(Iron).Box(new(1.2f, -0.44f, 0.1f), new(0.06f, 0.06f, 0.9f)));
        }

        /// <summary>A frame about a picture of this size.</summary>
        public void PictureFrame(Vector2 size) =>
            mesh.With(Timber * 0.8f, Glossy).Box(default, new(size + new Vector2(0.22f), 0.08f), 0.03f);

        /// <summary>An enamel shade over a bulb at the origin, on a cord of this length.</summary>
        public void Lamp(float cord)
        {
            // The cord's length is measured from the bulb, so it has to be more than 0.3 to rise
            // out of the shade.
            mesh.With(Iron, Matt).Rod(Vector3.Up * 0.3f, Vector3.Up * cord, 0.014f, sides: 4);
            mesh.With(Green, Glossy).Lathe(Outlines.Of(0.44f, 0.02f, 0.36f, 0.16f, 0.12f, 0.3f, 0.07f, 0.44f), 14, capped: false);
            mesh.With(Bulb, Shining).Lathe(Outlines.Of(0.42f, 0.02f, 0.42f, 0.03f), 14).Ball(default, 0.11f, 8);
        }

        /// <summary>A storm lantern whose flame is at the origin, on a bracket.</summary>
        public void Lantern()
        {
            mesh.With(Bulb, Shining).Lathe(Outlines.Of(0.07f, -0.13f, 0.11f, -0.03f, 0.07f, 0.13f), 8);
            mesh.With(Iron, Glossy).Lathe(Outlines.Of(0.12f, -0.22f, 0.12f, -0.15f, 0.07f, -0.13f), 8);
            mesh.Lathe(Outlines.Of(0.14f, 0.12f, 0.05f, 0.2f, 0.02f, 0.32f), 8)
                .Box(new(0, 0.32f, 0.18f), new(0.03f, 0.03f, 0.5f));
            mesh.BothSides(() => mesh.Rod(new(0.12f, -0.18f, 0), new(0.125f, 0.13f, 0), 0.012f, sides: 4));
        }

        /// <summary>A sagging string of small bulbs.</summary>
        public void Festoon(Vector3 from, Vector3 to)
        {
            // The sag is nothing at either end and 0.48 in the middle (4 * 4 * 0.03), whatever the
            // span.
            Vector3[] wire = [.. Enumerable.Range(0, 9).Select(i => from.Blend(to, i / 8f) + Vector3.Down * i * (8 - i) * 0.03f)];
            mesh.With(Iron, Matt).Tube(wire, _ => 0.012f, 3);
            foreach (var point in wire[1..^1])
                mesh.With(Bulb, Shining).Ball(point + Vector3.Down * 0.06f, 0.055f, 6);
        }

        private void Stones(Random random, float from, float to, float y, float depth)
        {
            for (float left = from, right; left < to; left = right)
            {
                right = left + random.Range(0.35f, 0.7f);
                // A remainder under 0.25 is joined to the current stone, which avoids slivers, and
                // a stone that overshoots is cut to the end. With 0.2 left over, a stone of 0.45
                // becomes 0.65.
                right = to - right < 0.25f ? to : right;
                // The back stays at z 0 and the extra depth goes forward, which makes the face
                // uneven by up to 0.08.
                Vector3 size = new(right - left, 0.34f, depth + random.Range(0, 0.08f));
                mesh.With(Stone.Weathered(random, 0.2f), Matt).Box(new((left + right) / 2, y, -size.Z / 2), size, 0.06f);
            }
        }
    }
}
