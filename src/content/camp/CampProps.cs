/*
 * Builds the camp's props as extension methods on MeshBuilder, so that a caller can place an
 * origin and then call one as if it were the builder's own. Tent, FirePit, Stand and Woodpile are
 * the props, and Stand calls the private Scale for its beam scale. Around and Sag supply the
 * recurring geometry: points on a circle, and cloth that hangs between supports. The numbers
 * depend on one another, since parts meet by sharing heights and not by any check.
 */
using static Tallgrass.Content.Rustic;

namespace Tallgrass.Content;

/// <summary>The things that stand about a camp, each on its own origin and facing +Z.</summary>
internal static class CampProps
{
    extension(MeshBuilder mesh)
    {
        /// <summary>A wall tent with a sagging roof, its door tied back and a fly sheet on guy ropes.</summary>
        public void Tent()
        {
            // Half and Length run from the centre, so the tent is 3.4 wide and 4.2 long.
            const float Half = 1.7f, Wall = 1, Ridge = 2.5f, Length = 2.1f;
            mesh.BothSides(() =>
            {
                for (int panel = 0; panel < 4; panel++)
                {
                    mesh.Cloth(Sailcloth * (0.95f - panel % 2 * 0.05f), 2, 4, (u, v) => Roof((panel + u) / 4, v));
                    // Covers the lowest 5% of the same roof curve, raised by 0.008 so that it
                    // doesn't flicker against the cloth beneath.
                    mesh.With(Green).Sheet(2, 1, (u, v) => Roof((panel + u) / 4, v * 0.05f) + Vector3.Up * 0.008f);
                }
                // The ripple fades with 1 - v, so the wall's top edge is straight and meets the
                // roof.
                mesh.Cloth(Sailcloth * 0.9f, 12, 2, (u, v) =>
                    new(Half + MathF.Sin(u * 25) * 0.04f * (1 - v), v * Wall, (u * 2 - 1) * Length));
                mesh.Cloth(Sailcloth * 0.9f, 3, 1, (u, v) => new(Half * u, v * float.Lerp(Ridge, Wall, u), -Length));
                mesh.Cloth(Sailcloth * 0.96f, 10, 8, (u, v) =>
                {
                    // How far the door's inner edge is drawn from the middle: 0.94 at the ground,
                    // 1.15 at the tie at v 0.3, and 0 at the ridge, where the flaps meet. Both
                    // formulas give 1.15 at 0.3, so the edge has no step.
                    float drawn = v > 0.3f ? 1.15f * MathF.Pow(1 - (v - 0.3f) / 0.7f, 1.6f) : 1.15f - (0.3f - v) * 0.7f;
                    return new(float.Lerp(drawn, Half, u), v * float.Lerp(Ridge - 0.04f, Wall, u),
                        Length + MathF.Sin(u * 17) * 0.07f * drawn);
                });
                foreach (float z in new[] { -Length, 0, Length })
                {
                    Vector3 peg = new(Half + 1.3f, 0.1f, z * 1.25f);
                    mesh.With(Rope).Rod(new(Half + 0.16f, Wall - 0.1f, z), peg, 0.012f, sides: 4);
                    mesh.With(Cut).Rod(peg + new Vector3(0.05f, 0.12f, 0), peg - new Vector3(0.05f, 0.2f, 0), 0.03f, 0.015f, 5);
                }
            });
            mesh.Log(new(0, Ridge - 0.08f, -Length - 0.5f), new(0, Ridge - 0.08f, Length + 0.6f), 0.05f);
            // Each pole leans past the middle, so it crosses its mirror image. They cross at a
            // height of about 2.37, just under the centre of the ridge pole at 2.42.
            foreach (float z in new[] { -Length - 0.3f, Length + 0.35f })
                mesh.BothSides(() => mesh.Log(new(1.95f, -0.1f, z), new(-0.3f, Ridge + 0.25f, z), 0.04f));
            mesh.With(Green * 1.15f).Box(new(0, 0.02f, 0), new(Half * 1.92f, 0.06f, Length * 1.92f));
            mesh.With(Color.Hex(0x9c3c2c)).Box(new(-0.7f, 0.2f, 0.3f), new(0.8f, 0.3f, 2), 0.12f);

            // U runs along the tent and v from eave to ridge. The first sag is zero at both ends,
            // halfway along, and at eave and ridge, so the cloth looks held there and dips up to
            // 0.13 between. The second lets the ridge itself sink by up to 0.06.
            static Vector3 Roof(float u, float v) => new(
                (Half + 0.18f) * (1 - v),
                Wall - 0.1f + (Ridge - Wall + 0.1f) * v - Sag(u, 2) * Sag(v, 1) * 0.13f - Sag(u, 1) * v * 0.06f,
                (u * 2 - 1) * (Length + 0.25f));
        }

        /// <summary>A ring of stones round charred logs, with a pot on a tripod.</summary>
        public void FirePit(Random random)
        {
            mesh.With(Color.Hex(0x35302c)).Lathe(Outlines.Of(0.7f, -0.1f, 0.6f, 0.04f, 0, 0.08f), 12);
            for (int i = 0; i < 13; i++)
                mesh.Cobble(Around(i * 360f / 13, 0.72f, 0.06f),
                    new(random.Range(0.15f, 0.22f), random.Range(0.11f, 0.18f), 0.16f), random);
            // Marks where the logs' vertices begin, so that the charring below leaves the stones
            // alone. It deepens with height and is complete at about 0.42, near the logs' raised
            // inner ends.
            int logs = mesh.VertexCount;
            for (int i = 0; i < 6; i++)
                mesh.Log(Around(i * 60 + random.Range(-15, 15), 0.48f, 0.07f), Around(i * 60 + 20, 0.05f, 0.46f), 0.055f);
            mesh.Paint((vertex, color) => color.Blend(Color.Hex(0x1c1816), vertex.Position.Y * 2.4f), logs);
            // The negative radius at the top carries each leg through the axis to the far side, so
            // the three cross at a height of about 1.54, right above the rod that holds the pot.
            for (int i = 0; i < 3; i++)
                mesh.With(Iron).Rod(Around(i * 120 + 30, 0.95f, 0), Around(i * 120 + 30, -0.07f, 1.65f), 0.016f, sides: 5);
            mesh.Rod(new(0, 1.52f, 0), new(0, 1.1f, 0), 0.007f, sides: 4);
            // The handle's top is at 0.74 + 0.2 + 0.17 = 1.11, where the rod ends at 1.1. Moving
            // the pot means changing the rod too.
            using (mesh.At(new(0, 0.74f, 0)))
            {
                mesh.Lathe(Outlines.Of(0.08f, 0, 0.16f, 0.05f, 0.18f, 0.14f, 0.15f, 0.22f, 0.17f, 0.24f, 0, 0.27f), 12);
                mesh.Tube([.. Outlines.Arc(new(0, 0.2f), 0.17f, 0, 180, 8).Select(point => new Vector3(point, 0))],
                    _ => 0.007f, 4);
            }
        }

        /// <summary>The game dealer's stand: a lean-to with a striped awning, a counter, a beam scale and stores.</summary>
        public void Stand(Random random)
        {
            for (int i = 0; i < 12; i++)
            {
                float x = (i - 5.5f) * 0.42f;
                mesh.With(Plank.Weathered(random)).Box(new(x, 0.12f, 0), new(0.4f, 0.08f, 3.2f + random.Range(0, 0.12f)), 0.012f);
                mesh.With(Plank.Weathered(random) * 0.85f).Box(new(x, 1.3f, -1.5f), new(0.4f, 2.4f, 0.05f), 0.012f);
                // Strips are 0.454 wide and as far apart, so they meet edge to edge. Past v 0.86
                // the cloth goes no further forward, and its last step drops from about 3.06 to
                // 2.85 to form the valance.
                mesh.Cloth(i % 2 == 0 ? Amber : Sailcloth, 1, 7, (u, v) =>
                    new(x * 1.08f + (u - 0.5f) * 0.454f, v < 0.9f ? 2.55f + v * 0.6f - Sag(v / 0.86f, 1) * 0.12f : 2.85f,
                        -1.75f + MathF.Min(v, 0.86f) * 4.3f));
            }
            mesh.BothSides(() =>
            {
                mesh.Log(new(2.45f, -0.2f, 1.5f), new(2.45f, 2.92f, 1.5f), 0.09f);
                mesh.Log(new(2.45f, -0.2f, -1.5f), new(2.45f, 2.5f, -1.5f), 0.09f);
                mesh.Log(new(2.45f, 2.2f, 1.5f), new(1.8f, 2.85f, 1.5f), 0.045f);
            });
            mesh.Log(new(-2.8f, 2.88f, 1.5f), new(2.8f, 2.88f, 1.5f), 0.07f);

            for (int i = 0; i < 4; i++)
                mesh.With(Green.Weathered(random)).Box(new(-0.9f, 0.3f + i * 0.23f, 1.15f), new(2.5f, 0.215f, 0.05f), 0.012f);
            mesh.With(Cut).Box(new(-0.9f, 1.14f, 0.95f), new(2.75f, 0.07f, 0.7f), 0.02f);
            mesh.Scale(new(1.3f, 2.82f, 1.5f));
            // The floor's top is at 0.16, and this crate is 0.85 high, so the next one stands at
            // 1.01. Props placed at 0 are on the ground beside the floor.
            mesh.Crate(new(1.7f, 0.16f, -0.9f), 0.85f, 8);
            mesh.Crate(new(1.6f, 1.01f, -0.95f), 0.6f, -14);
            mesh.Crate(new(3.3f, 0, 0.9f), 0.7f, 25);
            mesh.Cask(new(0.5f, 0.16f, -0.9f));
            mesh.Cask(new(-3.2f, 0, 0.8f));
            mesh.With(Color.Hex(0xa8352a)).FuelCan(new(-3.1f, 0, 1.7f), 30, scale: 1.3f);
        }

        public void Woodpile(Random random)
        {
            for (int row = 0; row < 4; row++)
            {
                for (int i = 0; i < 5 - row; i++)
                {
                    // Centres each row: five logs run from -0.46 to 0.46, and the four above shift
                    // by half a step, so they lie over the gaps.
                    var middle = new Vector3((i - (4 - row) / 2f) * 0.23f, 0.11f + row * 0.19f, random.Range(-0.07f, 0.07f));
                    mesh.Log(middle - Vector3.Forward * 0.4f, middle + Vector3.Forward * 0.4f, random.Range(0.095f, 0.12f));
                }
            }
            mesh.Log(new(1.3f, -0.1f, 0.3f), new(1.3f, 0.45f, 0.3f), 0.26f);
            mesh.With(Cut).Rod(new(1.25f, 0.55f, 0.3f), new(1.85f, 0.9f, 0.3f), 0.02f, sides: 6);
            mesh.With(Iron).Box(new(1.3f, 0.53f, 0.3f), new(0.1f, 0.22f, 0.03f), 0.012f, Quaternion.Euler(0, 0, 30));
        }

        private void Scale(Vector3 hook)
        {
            mesh.With(Iron).Rod(hook, hook + Vector3.Down * 0.5f, 0.01f, sides: 4);
            var dial = hook + Vector3.Down * 0.7f;
            mesh.With(Color.Hex(0xb58a3a)).Rod(dial - Vector3.Forward * 0.05f, dial + Vector3.Forward * 0.05f, 0.22f, sides: 18);
            // Reaches 0.006 beyond the brass disc behind it, so the pale face shows.
            mesh.With(Sailcloth).Rod(dial, dial + Vector3.Forward * 0.056f, 0.185f, sides: 18);
            mesh.With(Iron).Rod(dial + Vector3.Forward * 0.06f, dial + new Vector3(0.1f, 0.12f, 0.06f), 0.01f, 0.004f, 4);
            for (int i = 0; i < 3; i++)
                mesh.Rod(dial + Vector3.Down * 0.2f, dial + Around(i * 120, 0.42f, -1.2f), 0.007f, sides: 4);
            // The pan's rim is 0.11 up from here, 1.19 below the dial, which meets the rods that
            // end at 1.2.
            using (mesh.At(dial + Vector3.Down * 1.3f))
                mesh.With(Color.Hex(0x9aa0a4)).Lathe(Outlines.Of(0.25f, 0, 0.45f, 0.11f, 0.43f, 0.11f, 0, 0.04f), 16);
        }
    }

    /// <summary>
    /// Zero degrees lies along +Z. A negative radius gives the opposite side, as the tripod's legs
    /// need.
    /// </summary>
    private static Vector3 Around(float degrees, float radius, float height) =>
        Quaternion.Euler(0, degrees, 0) * new Vector3(0, height, radius);

    /// <summary>
    /// Zero at the ends of each bay and 1 in its middle: with two bays, 0.25 gives 1 and 0.5 gives
    /// 0.
    /// </summary>
    private static float Sag(float along, int bays) => MathF.Abs(MathF.Sin(along * bays * MathF.PI));
}
