/*
 * Gives the height of the land and the density of its forest at a place, computed afresh from the
 * plan and its seed, with no state that changes. HeightAt settles water or land first, then layers
 * rolling ground, rim, hills and skyline, presses the result down to the shore, and last sinks
 * marsh pools. ForestAt mixes noise with drawn woods and meadows. Drawn strokes are measured from
 * the bent place, while noise and distances to the camp or map edge use the true one.
 */
namespace Tallgrass.Content;

/// <summary>The land of a plan as nature left it, from the middle of the ground out to the horizon.</summary>
internal sealed class LandShape(GroundPlan plan)
{
    /// <summary>Any animal or car can wade through a marsh.</summary>
    private const float PoolDepth = 0.42f;

    private readonly Landform form = plan.Land;
    private readonly int seed = plan.Seed;

    /// <summary>Metres beyond the edge of the map; negative on it.</summary>
    public static float Outside(Vector2 place)
    {
        // Measures to a square with corners rounded at 150, so the middle of a side gives 0 but a
        // corner of the map about 62. Deep inside, the result stays at -150.
        var beyond = Vector2.Abs(place - new Vector2(Ground.Size / 2)) - new Vector2(Ground.Size / 2 - 150);
        return Vector2.Max(beyond, Vector2.Zero).Length() - 150;
    }

    public float HeightAt(Vector2 place)
    {
        var bent = Bend(place);
        float outside = Outside(place);
        // Negative only in water and off every island. Both branches come to 0 at the shore, so
        // bed and bank meet without a step.
        float shore = MathF.Max(Stroke.Beyond(form.Waters, bent), -Stroke.Beyond(form.Islands, bent));
        if (shore < 0)
            return form.Depth * (MathF.Exp(shore / 22) - 1) * Maths.Lerp(0.35f, 1, -shore / 16);

        float height = form.Level + form.Roll * (Noise.Rough(place / 170, 3, seed) + 0.07f * Noise.At(place / 19, seed + 1));
        height = MathF.Max(height, 0.8f) + form.Rim * Maths.Smooth(-110, 160, outside) + Hills(form.Hills, bent);
        // The skyline's reach is still 0 at 60, so starting here leaves no ledge.
        if (outside > 60)
            height += form.SkylineHeight * SkylineAt(place, outside);
        float bank = Maths.Clamp01(shore / (form.Bank + MathF.Max(outside, 0) * 0.5f));
        // The bank mixes two curves: halfway up, 0.5 and 0.75 give 0.6 of the height. Island hills
        // are added afterwards so that the bank does not flatten them.
        height = height * float.Lerp(Maths.Smooth(0, 1, bank), bank * (2 - bank), 0.4f) + Hills(form.Islands, bent);
        // Pools need low ground, fading out between 2.2 and 4, and keep off the shore.
        float flooded = form.Marsh > 0 ? Maths.Smooth(4, 2.2f, height) * PoolAt(place) * Maths.Clamp01(shore / 6) : 0;
        return float.Lerp(height, -PoolDepth, flooded);
    }

    /// <summary>From 0 in the open to 1 under closed forest.</summary>
    public float ForestAt(Vector2 place)
    {
        var bent = Bend(place);
        float wild = Noise.Rough(place / 120, 3, seed + 5) + (plan.Woodedness - 0.5f) * 1.3f;
        wild += plan.Woodedness * Maths.Smooth(-90, -10, Outside(place));
        float forest = MathF.Max(Maths.Smooth(-0.12f, 0.12f, wild), Maths.Smooth(12, -12, Stroke.Beyond(plan.Woods, bent)));
        // Meadows multiply last, so they clear drawn woods as well as wild ones.
        return forest * Maths.Smooth(-10, 14, Stroke.Beyond(plan.Meadows, bent));
    }

    private float PoolAt(Vector2 place) =>
        Maths.Smooth(-0.3f, 0.1f, Noise.Rough(place / 48, 3, seed + 8) + form.Marsh - 0.6f)
        * Maths.Smooth(80, 115, Vector2.Distance(place, plan.Camp.At));

    /// <summary>Makes the drawn lines wander.</summary>
    private Vector2 Bend(Vector2 place) =>
        place + 24 * new Vector2(Noise.Rough(place / 75, 3, seed + 2), Noise.Rough(place / 75, 3, seed + 3));

    private float Hills(Stroke[] hills, Vector2 place)
    {
        float sum = 0;
        foreach (var hill in hills)
        {
            float rise = Maths.Smooth(hill.Radius, 0, hill.DistanceTo(place));
            if (rise <= 0)
                continue;
            // The roughness fades as rise nears 1, so the crest keeps the hill's stated height.
            float height = hill.Height * rise * (1 + 0.22f * (1 - rise) * Noise.Rough(place / 30, 3, seed + 4));
            sum += hill.Height > TowerHeight ? Tower(height / hill.Height, place) * hill.Height : height;
        }
        return sum;
    }

    /// <summary>Hills taller than this are limestone: sheer, round-topped and fluted, not smooth cones.</summary>
    private const float TowerHeight = 60;

    /// <summary>Steepens a smooth rise into a dome and cuts gullies down its flanks; 0 at the foot, about 1 on top.</summary>
    private float Tower(float rise, Vector2 place)
    {
        // The rise must not pass 1, or the power of a negative number gives NaN. Half way up, the
        // dome already stands at about 0.83.
        float dome = 1 - MathF.Pow(1 - rise, 2.6f);
        float knobs = 1 + 0.14f * Noise.Rough(place / 85, 2, seed + 11);
        float gully = Maths.Smooth(0.14f, 0, MathF.Abs(Noise.Rough(place / 110, 2, seed + 12)))
            + 0.5f * Maths.Smooth(0.1f, 0, MathF.Abs(Noise.Rough(place / 45, 2, seed + 13)));
        // The sine is 0 at foot and top, which keeps gullies to the flanks.
        return dome * knobs * (1 - 0.12f * gully * MathF.Sin(MathF.PI * dome));
    }

    private float SkylineAt(Vector2 place, float outside)
    {
        float reach = Maths.Smooth(60, 1500, outside), broad = Noise.Rough(place / 620, 4, seed + 6);
        return form.Skyline switch
        {
            Skyline.Peaks => reach * (0.14f + 0.86f * Crests(place / 1150)),
            Skyline.Mesas => Maths.Smooth(350, 800, outside) * Terraces(broad + 0.5f * reach - 0.42f),
            _ => reach * Tower(MathF.Pow(Maths.Smooth(-0.55f, 0.75f, broad * 0.6f + 0.5f * Noise.At(place / 260, seed + 7)), 1.6f),
                place),
        };
    }

    /// <summary>
    /// Three steep steps with flat treads between: a level of 0.2 gives 0.60, and anything from
    /// 0.35 up gives 0.94.
    /// </summary>
    private static float Terraces(float level) =>
        0.24f * Maths.Smooth(-0.1f, 0.14f, level) + 0.36f * Maths.Smooth(0.1f, 0.15f, level)
            + 0.34f * Maths.Smooth(0.3f, 0.35f, level);

    /// <summary>Sharp ridges whose side ridges grow with their height.</summary>
    private float Crests(Vector2 point)
    {
        float sum = 0, weight = 0.56f, above = 1;
        for (int layer = 0; layer < 7; layer++, weight *= 0.52f)
        {
            float crest = 1 - MathF.Abs(Noise.Rough(point, 2, seed + 10 + layer) * 1.5f);
            // Squares the crest but keeps its sign, so valleys do not turn into ridges.
            crest *= MathF.Abs(crest) * above;
            sum += crest * weight;
            // Where a crest is zero or less, the finer layers vanish, which leaves valley floors
            // smooth.
            above = Maths.Clamp01(crest * 1.7f);
            // Turns the point by about 35 degrees and scales it by about 2.08, so that layers do
            // not line up.
            point = new(1.7f * point.X - 1.2f * point.Y, 1.2f * point.X + 1.7f * point.Y);
        }
        return sum;
    }
}
