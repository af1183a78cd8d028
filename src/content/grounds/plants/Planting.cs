/*
 * Sows each growth of the plan on its own jittered grid, keeps the places that Liking and Thinning
 * favour and TryPlace has room for, and groups them into a Stand for each kind and variant. Sowing
 * runs in parallel, each growth with its own random numbers. Plots are claimed afterwards, one
 * plant at a time in the plan's order, so earlier growths win them and the outcome does not hang
 * on timing.
 */
namespace Tallgrass.Content;

/// <summary>Decides where every plant and rock of a ground stands.</summary>
internal sealed class Planting(GroundPlan plan, Relief relief)
{
    /// <summary>How far trees go on beyond the map, thinning out.</summary>
    private const float Overhang = 170;

    /// <summary>No two obstacles share a square of this many metres, and none stands at its edge.</summary>
    private const float Plot = 3.5f;

    /// <summary>
    /// Plant fills this and does not empty it, so a second call on the same object would lose
    /// obstacles whose plots are already taken.
    /// </summary>
    private readonly HashSet<(int, int)> takenPlots = [];

    public Stand[] Plant()
    {
        var wishes = plan.Plants.AsParallel().AsOrdered().Select((growth, index) =>
            Sow(growth, plan.Seed * 100 + index)).ToArray();
        return
        [
            .. plan.Plants.Zip(wishes)
                .SelectMany(sown => sown.Second.Select(placement => (Kind: Flora.Of(sown.First.Kind), Placement: placement)))
                .Where(plant => plant.Kind.Obstacle.Radius == 0 || takenPlots.Add(PlotOf(plant.Placement.Position.XZ)))
                .GroupBy(plant => (plant.Kind, Variant: (int)plant.Placement.Yaw % plant.Kind.Variants), plant => plant.Placement)
                .Select(stand => new Stand(stand.Key.Kind, stand.Key.Variant, [.. stand])),
        ];
    }

    /// <summary>
    /// Rounded down, since a plain cast would join the two plots on either side of zero.
    /// </summary>
    private static (int X, int Z) PlotOf(Vector2 place) => ((int)MathF.Floor(place.X / Plot), (int)MathF.Floor(place.Y / Plot));

    private static Vector2 AwayFromPlotEdge(Vector2 place)
    {
        var (x, z) = PlotOf(place);
        // A place at the middle of a plot's side, 1.75 m from the centre, comes in to 0.96 m, so
        // obstacles in neighbouring plots stay about 1.6 m apart.
        return Vector2.Lerp(place, new Vector2(x + 0.5f, z + 0.5f) * Plot, 0.45f);
    }

    private List<Placement> Sow(Growth growth, int seed)
    {
        var kind = Flora.Of(growth.Kind);
        var random = new Random(seed);
        // Gives each plant a square cell: 25 per hectare makes cells of 20 m.
        float spacing = 100 / MathF.Sqrt(growth.PerHectare), margin = kind.IsTree ? Overhang : 0;
        int perSide = (int)((Ground.Size + 2 * margin) / spacing);
        List<Placement> placements = [];
        for (int i = 0; i < perSide * perSide; i++)
        {
            var place = new Vector2(i % perSide + random.NextSingle(), i / perSide + random.NextSingle())
                * spacing - new Vector2(margin);
            place = kind.Obstacle.Radius > 0 ? AwayFromPlotEdge(place) : place;
            float chance = random.NextSingle();
            if (chance < Liking(growth.In, place) && chance < Liking(growth.In, place) * Thinning(growth, place, seed))
                TryPlace(kind, place, growth.Size, random, placements);
        }
        return placements;
    }

    private void TryPlace(PlantKind kind, Vector2 place, float size, Random random, List<Placement> placements)
    {
        float scale = size * random.Range(0.72f, 1.28f) * (1 + Maths.Progress(0, Overhang, LandShape.Outside(place)) * 0.3f);
        float room = (kind.Obstacle.Radius + kind.Lying.Reach) * scale + (kind.IsTree ? 3 : 0.8f);
        if (relief.FromTrack.At(place) < Relief.TrackReach + room || relief.FromSite.At(place) < room)
            return;
        float steep = relief.NormalAt(place).Level.Length(), warmth = random.Range(-1, 1) * 0.05f + Noise.At(place / 60) * 0.05f;
        var tint = new Color(0.9f + warmth, 0.95f, 0.9f - warmth) * random.Range(0.86f, 1.05f);
        float footprint = MathF.Max(kind.Obstacle.Radius + kind.Lying.Reach, kind.IsTree ? 0.5f : 1) * scale;
        // Sunk on a slope, or the downhill side would hang in the air: a steepness of 0.2 over a
        // footprint of 1.5 m lowers it by 0.3 m.
        float height = kind.Floats ? Ground.WaterLevel : relief.HeightAt(place) - steep * footprint;
        // The yaw also picks the variant in Plant: 137.6 degrees among 3 variants gives 137 % 3 =
        // 2.
        placements.Add(new(place.AtHeight(height), random.Range(0, 360), scale, tint.Packed));
    }

    private static float Thinning(Growth growth, Vector2 place, int seed) =>
        float.Lerp(1, Maths.Smooth(0, 0.35f, Noise.Rough(place / 55, 2, seed)), growth.Patchy)
        * Maths.Lerp(1, 0.25f, LandShape.Outside(place) / 120);

    private float Liking(Footing footing, Vector2 place)
    {
        float height = relief.HeightAt(place), forest = relief.Forest.At(place);
        // The order matters: the footings by the water come before the height test, which would
        // rule most of their ground out. Edge peaks at 1 where forest is 0.5, and the last case
        // wants slopes, from about 18 degrees and fully at 30.
        return footing switch
        {
            Footing.Shallows => height is > -0.38f and < 0.2f ? 1 : 0,
            Footing.Shore => height > 0.15f ? Maths.Smooth(1.3f, 0.6f, height) : 0,
            Footing.Pool => height is > -1.5f and < -0.3f ? 1 : 0,
            _ when height < 0.35f => 0,
            Footing.Forest => forest * forest,
            Footing.Edge => 4 * forest * (1 - forest),
            Footing.Meadow => 1 - forest,
            _ => Maths.Smooth(0.95f, 0.87f, relief.NormalAt(place).Y),
        };
    }
}
