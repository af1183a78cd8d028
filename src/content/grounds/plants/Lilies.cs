/*
 * Builds one mesh of overlapping pads through a Leafage, whose Tint and Shade are set before each
 * Fan because corners are coloured as they are added.
 */
namespace Tallgrass.Content;

/// <summary>A raft of lily pads with a flower or two.</summary>
internal static class Lilies
{
    private static readonly Color Pad = Color.Hex(0x6c9c48), Petal = Color.Hex(0xffe0ec), Heart = Color.Hex(0xf4c440);

    /// <summary>
    /// Detail may be 0 or 1, for 11 pads of 13 rim corners or 6 of 5; at 2 the corner count would
    /// be negative. A pad takes three random numbers at either level, so the coarse raft matches
    /// the fine one's first six.
    /// </summary>
    public static Mesh Raft(int seed, int detail)
    {
        var random = new Random(seed);
        var raft = new Leafage(_ => (Vector3.Up, Color.White));
        for (int i = 0; i < 11 - detail * 5; i++)
        {
            var centre = Directions.Outward(i * 2.4f + seed) * 0.55f * MathF.Sqrt(i) + Vector3.Up * (0.04f + i * 0.002f);
            float radius = random.Range(0.2f, 0.38f), turn = random.Range(0, MathF.Tau);
            int corners = 13 - detail * 8;
            raft.Tint = Pad * random.Range(0.75f, 1.1f);
            raft.Shade = point => (Vector3.Up, point == centre ? new Color(1.2f, 1.12f, 0.9f)
                : Color.White * (0.85f + 0.12f * Noise.At(point * 9)));
            // The rim turns through 5.9 of a circle's 6.28 radians and is left open, which makes
            // the notch.
            raft.Fan([centre, .. Enumerable.Range(0, corners).Select(k =>
                centre + Directions.Outward(turn + k * 5.9f / (corners - 1)) * radius)]);
            raft.Shade = _ => (Vector3.Up, Color.White);
            for (int petal = 0; petal < (detail == 0 && i % 7 == 2 ? 9 : 0); petal++)
            {
                Vector3 outward = Directions.Outward(petal * 2.4f),
                    side = Directions.Outward(petal * 2.4f + MathF.PI / 2) * 0.05f;
                raft.Tint = petal < 2 ? Heart : Petal;
                raft.Fan(centre - side, centre + side, centre + outward * petal * 0.02f + Vector3.Up * 0.14f);
            }
        }
        return raft.Build(sway: 0);
    }
}
