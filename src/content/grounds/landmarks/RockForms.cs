/*
 * Builds an arch, an outcrop and a ring of standing stones, the first two in colours given by the
 * caller. Stones go into the body mesh along with capsules that make them solid, mostly through
 * Pile, and Weather colours the body last, once its stones are in place. Seeds are fixed, so a
 * form comes out the same each time.
 */
namespace Tallgrass.Content;

/// <summary>Landmarks of stone.</summary>
internal static class RockForms
{
    public static LandmarkParts Arch(Color rock, Color growth)
    {
        const int Blocks = 9;
        var parts = new LandmarkParts { Texture = Stones.Grain, Body = { Crease = 25 } };
        // Blocks sit 22.5 degrees apart on a half ellipse. Thickness is least near 100 degrees,
        // not at the top, which makes the feet unequal: 7.2 at 0 degrees, 3.2 at 90 and 5.7 at
        // 180.
        for (int i = 0; i < Blocks; i++)
        {
            // Stout at the feet and still thick over the span, or from afar it reads as a thin hoop.
            float angle = 180f * i / (Blocks - 1), stout = 3.2f + 3.2f * MathF.Pow(MathF.Abs(angle - 100) / 90, 2);
            var (sin, cos) = MathF.SinCos(angle * Maths.ToRadians);
            var centre = new Vector3(cos * 12, 1 + sin * 15, 0);
            using (parts.Body.At(centre, Quaternion.Euler(0, 0, angle)))
                parts.Body.Stone(Vector3.Zero, new(stout, 5.6f, stout * 1.3f), seed: i + 30, sides: 12);
            // The direction of the block's long axis after its turn, so the capsule follows the
            // curve and leaves the opening free.
            var along = new Vector3(-sin, cos, 0) * 2;
            parts.Capsules.Add((centre - along, centre + along, stout * 0.8f));
        }
        Pile(parts, new(15, 0, 2), new(3.4f, 3, 3), seed: 1);
        Pile(parts, new(-13, 0, -4.5f), new(2.4f, 1.8f, 2.2f), seed: 2);
        parts.Body.Weather(rock, growth, scale: 7);
        return parts;
    }

    public static LandmarkParts Outcrop(Color rock, Color growth)
    {
        var parts = new LandmarkParts { Texture = Stones.Grain, Body = { Crease = 32 } };
        var random = new Random(4);
        Pile(parts, new(0, 2.5f, 0), new(9, 8, 8), seed: 20);
        Pile(parts, new(-3, 7, 2.5f), new(5, 8.5f, 4.6f), seed: 21);
        Pile(parts, new(4, 7, -2.5f), new(5, 5, 4.6f), seed: 23);
        Pile(parts, new(-8, 2, -3), new(5, 7.5f, 5), seed: 22);
        // Stones shrink from 5 to 1.64 as they move out from 7 to 13.4. Turning by 2.4 radians,
        // about 137.5 degrees, keeps them from lining up.
        for (int i = 0; i < 9; i++)
        {
            float size = 5 - i * 0.42f;
            var radii = new Vector3(size, size * random.Range(0.75f, 1.1f), size * 0.9f);
            Pile(parts, Directions.Outward(i * 2.4f) * (7 + i * 0.8f) + Vector3.Up * size * 0.2f, radii, seed: i);
        }
        parts.Body.Weather(rock, growth, scale: 6);
        return parts;
    }

    public static LandmarkParts StoneRing()
    {
        var parts = new LandmarkParts { Texture = Stones.Grain, Body = { Crease = 25 } };
        for (int i = 0; i < 9; i++)
        {
            // Used as a radius, not a full height: at 2.6 the centre lies at 1.04 and the capsule
            // runs from -1.17 to 3.25, so the stone is rooted in the ground.
            float height = 2.6f + 1.8f * Noise.Hash(i);
            Pile(parts, Directions.Outward(i * MathF.Tau / 9) * 9 + Vector3.Up * height * 0.4f,
                new(1.15f, height, 1.05f), seed: i + 40);
        }
        Pile(parts, Vector3.Zero, new(1.5f, 0.9f, 1.5f), seed: 7);
        parts.Body.Weather(Color.Hex(0x8e9290), Color.Hex(0x64823f), scale: 2);

        // A separate mesh, which keeps the crystals out of the weathering and lets them have their
        // own material.
        var opal = new MeshBuilder { Crease = 5, Color = Color.Hex(0xc8dce6) };
        for (int i = 0; i < 4; i++)
        {
            // The first crystal stands almost upright at full size; the others lean by 32 degrees,
            // each turned further round and smaller, down to 0.52.
            using (opal.At(new(0, 0.5f, 0), Quaternion.Euler(i == 0 ? 4 : 32, i * 125, 0), new(1 - i * 0.16f)))
                opal.Lathe(Outlines.Of(0.14f, 0, 0.22f, 0.95f, 0, 1.3f), sides: 6);
        }
        parts.Opal = opal.Adjust(vertex => vertex with { Uv = vertex.Position.XY * 0.5f + vertex.Position.XZ * 0.3f }).Build();
        return parts;
    }

    private static void Pile(LandmarkParts parts, Vector3 centre, Vector3 radii, int seed)
    {
        parts.Body.Stone(centre, radii, seed, sides: radii.X > 4 ? 16 : 11);
        // The capsule reaches 0.85 of the vertical radius. As its own radius is at most 0.82 of
        // that, rise never turns negative: radii of 3.4 and 3 give a radius of 2.46 and a rise of
        // 0.09, nearly a ball.
        float radius = MathF.Min(radii.X, radii.Y) * 0.82f;
        var rise = Vector3.Up * (radii.Y * 0.85f - radius);
        parts.Capsules.Add((centre - rise, centre + rise, radius));
    }
}
