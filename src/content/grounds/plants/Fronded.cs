/*
 * Builds a palm or a fern for a seed and a level of detail. Make finds the top of the stem,
 * spreads the fronds from it in a spiral, and adds a Trunk only if Stem is above 0. With no stem
 * the top is the origin, so the fronds rise straight from the ground.
 */
namespace Tallgrass.Content;

/// <summary>A rosette of arching fronds: a palm on its stem, or a fern on none.</summary>
internal sealed record Fronded(float Stem, float Length, int Fronds, Color Dark, Color Light)
{
    public Mesh Make(int seed, int detail)
    {
        var random = new Random(seed);
        // The lean grows with the seed: 0 stands upright, while 2 moves the top of a 10 m palm 2 m
        // sideways.
        var top = (Vector3.Up + Directions.Outward(seed) * 0.1f * seed) * Stem;
        var leaves = new Leafage(point =>
            ((point - top).Level / Length + Vector3.Up,
                Dark.Blend(Light, (point.DistanceTo(top) + (point.Y - top.Y) * 0.5f) / Length)));
        leaves.Pattern = detail == 0 && Stem == 0 ? Greenery.Needles : [];
        int count = Fronds / (detail == 2 && Stem > 0 ? 2 : 1);
        for (int i = 0; i < count; i++)
        {
            // The first fronds stand steeply and later ones lie flatter. Dividing by count keeps
            // that whole range when the number is halved.
            float rise = float.Lerp(1.35f, Stem > 0 ? 0.1f : 0.85f, (float)i / count), length = Length * random.Range(0.8f, 1.1f);
            var outward = Directions.Outward(i * 2.4f) * (1.15f - rise * 0.35f);
            leaves.Tint = Color.White * random.Range(0.85f, 1.1f);
            // At t = 1 the height is rise - 0.72 lengths, so the first frond ends 0.63 above the
            // top and a palm's last ones hang below it.
            leaves.Frond(t => top + (outward * t + Vector3.Up * t * (rise - 0.72f * t)) * length,
                pairs: detail switch { 0 => 11, 1 => 3, _ => 1 }, width: length * (Stem > 0 ? 0.19f : 0.15f),
                    droop: Stem > 0 ? 0.7f : 0.25f);
        }
        return leaves.Build(sway: 0.08f + Stem * 0.04f, Stem > 0 ? Trunk(top, detail) : null);
    }

    private static MeshBuilder Trunk(Vector3 top, int detail)
    {
        // Halfway up, the stem has already made 75% of its lean, so it curves and straightens
        // towards the top.
        var path = Outlines.Spline([Vector3.Down * 0.6f, top * 0.5f + top.Level * 0.25f, top], detail == 0 ? 6 : 1);
        return new MeshBuilder { Crease = 130, Color = Color.Hex(0x8b775a) }
            .Tube(path, t => 0.15f + 0.18f * MathF.Exp(-t * 6), sides: detail == 0 ? 6 : 3, capped: false)
            .Paint((vertex, color) => color * (0.85f + 0.15f * MathF.Sin(vertex.Position.Y * 3.6f)))
            .Adjust(vertex => vertex with { Uv = Greenery.OnBark(vertex, girth: 0) });
    }
}
