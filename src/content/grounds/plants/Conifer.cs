/*
 * Builds the mesh of a conifer for a seed and a level of detail, 0 being the finest. AddCones lays
 * stacked cones around the stem, and up to level 2 AddBoughs hangs separate fronds over them.
 * RadiusAt and StemAt give both the same outline, measured by a share that runs from 0 at the
 * lowest boughs to 1 at the tip. The stem gets simpler with the level, and from level 4 on nothing
 * is added to it.
 */
namespace Tallgrass.Content;

/// <summary>A tree of drooping boughs in whorls about one straight stem.</summary>
/// <param name="Clear">The share of the stem below the lowest boughs.</param>
/// <param name="Droop">How far a low bough falls for each metre of its length.</param>
internal sealed record Conifer(float Height, float Radius, float Clear, float Droop, Color Dark, Color Light)
{
    private static readonly Color Bark = Color.Hex(0x6e5846);

    public Mesh Make(int seed, int detail)
    {
        var random = new Random(seed);
        var needles = new Leafage(Shade);
        AddCones(needles, random, detail);
        if (detail < 3)
            AddBoughs(needles, random, detail);

        var wood = new MeshBuilder { Crease = 130, Color = Bark };
        // A spruce of 19 m gets 0.32 m, which the outlines below widen at the foot and narrow
        // upwards.
        float girth = Height * 0.017f;
        if (detail < 2)
        {
            // The outline is pairs of radius and height; it starts below the ground so that no gap
            // shows on a slope.
            wood.Lathe(Outlines.Of(girth * 2.2f, -0.6f, girth * 1.15f, 0.45f,
                girth * 0.92f, Height * 0.24f, girth * 0.4f, Height * 0.7f), 7, capped: false);
            wood.Paint((vertex, color) => color * (0.95f + 0.3f * Noise.At(vertex.Position * 7) - vertex.Position.Y / Height))
                .Adjust(vertex => vertex with { Uv = Greenery.OnBark(vertex, girth) });
            if (detail == 0)
                new Furrows((int)(Height * 10), new(0.36f, girth * 0.06f), 0.44f).On(wood, below: 1.5f);
        }
        else if (detail < 4)
            wood.With(Bark * 0.8f).Lathe(Outlines.Of(girth * 1.6f, -1, 0, Height * 0.8f), 6 - detail, capped: false);
        return needles.Build(sway: 0.35f, wood);
    }

    /// <summary>Of the crown, from 0 at its lowest boughs to 1 at its tip.</summary>
    private float RadiusAt(float up) => Radius * (0.04f + MathF.Pow(1 - Maths.Clamp01(up), 0.9f)) * Maths.Lerp(0.8f, 1, up * 8);

    /// <summary>
    /// float.Lerp does not clamp, so shares a little outside 0 to 1 work too: a spruce's stem runs
    /// from 2.66 m at 0 to 19 m at 1, and 1.03 lies half a metre above that.
    /// </summary>
    private Vector3 StemAt(float up) => Vector3.Up * Height * float.Lerp(Clear, 1, up);

    private (Vector3, Color) Shade(Vector3 point)
    {
        // The 0.04 in RadiusAt keeps this divisor above zero even at the tip.
        float up = Maths.Progress(Height * Clear, Height, point.Y), outward = point.Level.Length() / RadiusAt(up);
        return (point.Level.Normalized + Vector3.Up * 0.75f,
            Dark.Blend(Light, outward * (0.3f + outward * 0.5f) + up * up * 0.35f));
    }

    private void AddBoughs(Leafage needles, Random random, int detail)
    {
        // Coarser levels have fewer boughs with fewer pairs, and make each one wider to fill the
        // crown.
        var (count, pairs, width) = detail switch { 0 => (144, 9, 0.26f), 1 => (92, 3, 0.33f), _ => (44, 1, 0.44f) };
        needles.Pattern = detail < 2 ? Greenery.Needles : [];
        for (int i = 0; i < count; i++)
        {
            // The power above 1 crowds boughs towards the bottom, and 0.97 ends them just short of
            // the tip.
            float up = 0.97f * MathF.Pow((float)i / count, 1.12f),
                length = RadiusAt(up) * random.Range(0.8f, 1.18f) + Radius * 0.07f;
            float fall = length * float.Lerp(Droop, Droop * 0.55f, up) * random.Range(0.8f, 1.2f);
            // Raised by 0.8 of the fall, so that the tip ends only 0.2 of it below the height that
            // up stands for.
            Vector3 outward = Directions.Outward(i * 2.4f + random.Range(-0.3f, 0.3f)),
                root = StemAt(up) + Vector3.Up * fall * 0.8f;
            needles.Tint = Color.White * random.Range(0.76f, 1.16f);
            // The bough drops steeply at first and then levels out: 0.64 of the fall is done
            // halfway, all of it at t = 1. Upper boughs have half the pairs, rounded up, so at
            // least one is left.
            needles.Frond(t => root + outward * length * t + Vector3.Down * fall * t * (1.55f - 0.55f * t),
                up < 0.6f ? pairs : (pairs + 1) / 2, length * width, droop: 0.75f);
        }
    }

    /// <summary>Near by they are the dark heart of the crown; far away, all of it.</summary>
    private void AddCones(Leafage needles, Random random, int detail)
    {
        var (tiers, sides, fullness) = detail switch
        {
            0 => (4, 6, 0.17f),
            1 => (4, 6, 0.28f),
            2 => (2, 4, 0.42f),
            3 => (4, 4, 1.05f),
            _ => (3, 3, 1.1f),
        };
        for (int tier = 0; tier < tiers; tier++)
        {
            float up = detail == 0 ? 0.1f + 0.9f * tier / tiers : (float)tier / tiers, turn = tier * 0.7f;
            needles.Tint = Color.White * (detail < 3 ? 1 : 0.84f);
            // Reaches 1.7 tiers up, so each cone overlaps the foot of the next and no bare stem
            // shows between them.
            var tip = StemAt(MathF.Min(up + 1.7f / tiers, 1.03f));
            if (detail == 3 && tier < tiers - 1)
            {
                // Without boughs, a whorl is still ragged: the points droop, and between them it is dark. The top is
                // too small for it to show.
                int points = sides;
                float droop = RadiusAt(up) * Droop * 0.5f;
                needles.Cone(tip, points * 2, angle =>
                {
                    // Tells boughs from gaps by the corner's number, worked out from its angle.
                    // Rounding is needed, as a cast alone could turn 1.9999 into 1.
                    bool bough = (int)MathF.Round(angle / MathF.Tau * points * 2) % 2 == 0;
                    float reach = RadiusAt(up) * fullness * (bough ? random.Range(0.95f, 1.12f) : 0.55f);
                    // Boughs hang by droop while the gaps rise by 0.4 of it and reach only about
                    // half as far, which makes the edge jagged.
                    return StemAt(up + random.Range(-0.04f, 0.02f)) + Vector3.Down * (bough ? droop : -droop * 0.4f) +
                        Directions.Outward(angle + turn) * reach;
                });
                continue;
            }
            needles.Cone(tip, sides, angle =>
                StemAt(up + random.Range(-0.05f, 0.02f)) + Directions.Outward(angle + turn) * RadiusAt(up) * fullness);
        }
    }
}
