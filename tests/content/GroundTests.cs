/*
 * Checks the plans of the hunting grounds against what play needs: room for the animals, passable
 * tracks, a clear camp and reachable sites. The Faults methods sample points of a ground and
 * describe each breach in words, and the layout test joins them so that one run reports all of
 * them. Square provides the sample points, and Slope and ObstacleWithin answer for single places.
 * A last kind of test lets a walker run against the real fence.
 */
namespace Tallgrass.Tests;

public sealed class GroundTests
{
    /// <summary>What any animal or car can wade through, in metres.</summary>
    private const float Wadeable = 0.6f;

    /// <summary>
    /// Habitats of these species must stay 200 m from the camp; other animals on land need only
    /// keep 10 m beyond its radius.
    /// </summary>
    private static readonly Animal.AnimalType[] Dangerous =
    [
        Animal.AnimalType.Wolf, Animal.AnimalType.Bear, Animal.AnimalType.Lion,
        Animal.AnimalType.Cheetah, Animal.AnimalType.Hyena,
        Animal.AnimalType.Crocodile, Animal.AnimalType.Hyppopotamus, Animal.AnimalType.Gorilla,
    ];

    /// <summary>
    /// Several habitats may share a species, hence Distinct; both sides are sorted, so the order in
    /// the plan does not matter.
    /// </summary>
    [Theory]
    [InlineData(Ground.Valley, "Hare Rabbit Stag Deer Bear Boar Fox Wolf Goat Elch Raccon SPARROW DUCK CROW OWL EAGLE")]
    [InlineData(Ground.Plains, "Lion Cheetah Hyena Buffalo Elephant Giraffe Rhinocerop Gazelle Zebra EAGLE CROW")]
    [InlineData(Ground.Delta, "Hyppopotamus Crocodile Gorilla Buffalo Boar SEAGUL PIGEON DUCK")]
    public void A_ground_has_its_own_species(string id, string species) => Assert.Equal(
        species.Split(' ').Order(), GroundPlan.Of(id).Habitats.Select(habitat => $"{habitat.Species}").Distinct().Order());

    [Theory]
    [MemberData(nameof(ShippedHunt.Grounds), MemberType = typeof(ShippedHunt))]
    public void A_hunting_ground_is_laid_out_so_that_it_can_be_played(string id)
    {
        var ground = Ground.Load(id);
        var habitats = ground.Plan.Habitats;

        Assert.InRange(habitats.Sum(habitat => habitat.Count), 50, 70);
        // At least one habitat on land must be visible from the camp, so that a hunter has
        // something to see on arrival.
        Assert.Contains(habitats, habitat => !habitat.IsFlock && IsInSightOfCamp(ground, habitat.Centre));
        Assert.Contains(Square(new(Ground.Size / 2), 470), place => ground.WaterDepthAt(place) > 3);
        string[] faults = [.. habitats.SelectMany(habitat =>
            FaultsOf(ground, habitat)), .. FaultsOfTracks(ground), .. FaultsOfSites(ground)];
        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }

    [Fact]
    public void No_landmark_stands_on_two_hunting_grounds()
    {
        // Distinct applies within each ground, so a kind used twice on one ground does not count
        // as shared.
        var shared = Ground.HuntingIds.SelectMany(id => GroundPlan.Of(id).Landmarks.Select(landmark => landmark.Kind).Distinct())
            .GroupBy(kind => kind).Where(grounds => grounds.Count() > 1).Select(grounds => grounds.Key);

        Assert.Empty(shared);
    }

    [Fact]
    public void A_walker_stands_on_the_land_and_is_stopped_by_the_fence()
    {
        using var run = TestRun.WithContent();
        var ground = Ground.Load(Ground.Range);
        Declaration.Build(ground.Declare);
        LayerMeetings.Apply();
        var walker =
            new SceneObject("Walker") { Layer = Layers.Player, Transform = { Position = ground.PointAt(new(550, 480)) } };
        walker.Add(new CharacterMotor { moveDirection = Vector3.Right });

        run.Seconds(8);

        var place = walker.Transform.Position;
        // The walker pushes right for 8 s and must end at most 1 m short of the fence's far corner
        // in X, and not beyond it.
        Assert.InRange(ground.Plan.Fence[1].X - place.X, 0, 1);
        Assert.Equal(ground.HeightAt(place.XZ), place.Y, 0.2f);
    }

    private static IEnumerable<string> FaultsOf(Ground ground, Habitat habitat)
    {
        var places = Square(habitat.Centre, habitat.Radius).ToArray();
        var (fence, name) = (ground.Plan.Fence, $"{habitat.Species} at {habitat.Centre}");
        // Clamping leaves a point unchanged only if it lies within the fence's two corners.
        if (places.Any(place => Vector2.Clamp(place, fence[0], fence[1]) != place))
            yield return $"{name} reaches over the fence";
        if (habitat.IsFlock)
        {
            // A flock needs 8 m over the highest ground in its square. With the centre at 20 m and
            // an altitude of 30 m it flies at 50 m; a hill of 45 m needs 53 m and is a fault. The
            // rules for land do not apply to it, so the method ends here.
            if (places.Max(ground.HeightAt) + 8 > ground.HeightAt(habitat.Centre) + habitat.Altitude)
                yield return $"{name} flies into a hill";
            yield break;
        }

        // The var pattern always matches; it only names the worst place, so that the message can
        // point to it.
        if (places.MaxBy(ground.WaterDepthAt) is var deepest && ground.WaterDepthAt(deepest) > Wadeable)
            yield return $"{name} is in deep water at {deepest}";
        if (places.MaxBy(place => Slope(ground, place)) is var steepest && Slope(ground, steepest) > 35)
            yield return $"{name} has a cliff at {steepest}";
        float fromCamp = places.Min(place => Vector2.Distance(place, ground.Plan.Camp.At));
        if (fromCamp < (Dangerous.Contains(habitat.Species) ? 200 : Ground.CampRadius + 10))
            yield return $"{name} comes within {fromCamp} m of the camp";
        bool aquatic = habitat.Species is Animal.AnimalType.Crocodile or Animal.AnimalType.Hyppopotamus;
        // Water may lie up to 10 m outside the habitat, but some of the sampled points must be
        // wet.
        if (aquatic && Square(habitat.Centre, habitat.Radius + 10).Max(ground.WaterDepthAt) == 0)
            yield return $"{name} is far from water";
    }

    /// <summary>
    /// Tracks are held to 24 degrees, stricter than the 35 allowed in a habitat, and must be clear
    /// of obstacles as far as the track reaches.
    /// </summary>
    private static IEnumerable<string> FaultsOfTracks(Ground ground) =>
        from place in ground.Relief.Tracks.SelectMany(track => track)
        where ground.WaterDepthAt(place) > Wadeable || Slope(ground, place) > 24
            || ObstacleWithin(ground, place, Relief.TrackReach)
        select $"The track is blocked at {place}: {Slope(ground, place)} degrees, {ground.WaterDepthAt(place)} m deep";

    private static IEnumerable<string> FaultsOfSites(Ground ground)
    {
        var camp = ground.Plan.Camp.At;
        if (Square(camp, Ground.CampFloor * 0.62f).Max(place => Slope(ground, place)) > 0.1f
            || ObstacleWithin(ground, camp, Ground.CampRadius))
            yield return "The camp is not level and clear";
        // IsType also fails the test outright when a ground has no lost hunter.
        var sites = ground.Plan.RareCreature.Append(Assert.IsType<Site>(ground.Plan.LostHunter)).Select(site => site.At);
        foreach (var site in sites.Concat(ground.Plan.Landmarks.Select(landmark => landmark.At)))
        {
            if (ground.WaterDepthAt(site) > 0 || ObstacleWithin(ground, site, 4))
                yield return $"The site at {site} is flooded or overgrown";
        }
    }

    private static bool IsInSightOfCamp(Ground ground, Vector2 place)
    {
        Vector3 eye = ground.PointAt(ground.Plan.Camp.At) + Vector3.Up * 1.7f, back = ground.PointAt(place) + Vector3.Up;
        // Walks 50 points along the line from a standing eye to an animal's back, and each must be
        // above the land. The last is at 49/50, just short of the back. Only the land blocks the
        // view here; trees and other stands are not considered.
        return eye.DistanceTo(back) is > 60 and < 120
            && Enumerable.Range(0, 50).Select(step => eye.Blend(back, step / 50f)).All(point =>
                point.Y > ground.HeightAt(point.XZ));
    }

    /// <summary>
    /// Kinds with an obstacle radius of 0 never block. The distance is measured to the centre of a
    /// thing, so its own radius is not added.
    /// </summary>
    private static bool ObstacleWithin(Ground ground, Vector2 place, float reach) => ground.Stands.Any(stand =>
        stand.Kind.Obstacle.Radius > 0 && stand.Placements.Any(thing => Vector2.Distance(thing.Position.XZ, place) < reach));

    /// <summary>
    /// The upward part of a unit normal is the cosine of the slope: 1 is level, and about 0.82 is
    /// 35 degrees.
    /// </summary>
    private static float Slope(Ground ground, Vector2 place) => MathF.Acos(ground.NormalAt(place).Y) * Maths.ToDegrees;

    /// <summary>
    /// A grid of 41 by 41 points, edges included: column 0 maps to -1, 20 to 0 and 40 to 1, times
    /// the reach. For a reach of 100 m the points are 5 m apart, so anything narrower can slip
    /// between them.
    /// </summary>
    private static IEnumerable<Vector2> Square(Vector2 centre, float reach) =>
        Enumerable.Range(0, 41 * 41).Select(i => centre + (new Vector2(i % 41, i / 41) / 20 - Vector2.One) * reach);
}
