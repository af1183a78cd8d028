/*
 * Plays whole grounds to see that their game can be hunted and paid for, survives when left alone,
 * and appears only where it can stand. The hunting test moves the hunter by StepTo instead of
 * walking: Bag picks a firing place, shoots and loads the animal, and the test then sells it back
 * at the camp. The long watch looks at the animals every few seconds and gathers what FaultOf
 * reports, so one failure lists all that went wrong. Each test disposes of its game, and the one
 * that compares grounds does so before it opens the next.
 */
namespace Tallgrass.Tests;

/// <summary>Life on the shipped grounds, with a hunter and without.</summary>
public sealed class HuntingGroundTests
{
    /// <summary>The longest frame that the engine plays in full.</summary>
    private const float LongFrame = 0.1f;

    [Theory]
    [MemberData(nameof(ShippedHunt.Grounds), MemberType = typeof(ShippedHunt))]
    public void Every_species_is_shot_loaded_and_paid_for_with_gear_that_money_buys(string ground)
    {
        using var game = new Playtester(new());
        ShippedHunt.Open(game, ground, () =>
            (PlayerInfo.CurrentGun, PlayerInfo.CurrentCar, PlayerInfo.CurrentTrailer) = ("thunder", "hauler", "flatbed"));
        // The camp is where the hunter starts, noted before he is moved about, because each load
        // is sold there.
        var (money, camp) = (Scene.Require<PlayerMoney>(), Hunter.Position);
        // Put down among lions and never stepping back, no hunter would last the day.
        Hunter.Player.health = int.MaxValue;

        foreach (var species in Ground.Chosen.Plan.Habitats.Select(habitat => habitat.Species).Distinct())
        {
            // A duck may fall into the lake, and the nearest may not leave it for a while: the hunter waits for any.
            for (int attempt = 0; attempt < 3 && Hunter.Trunk.TotalWeight == 0; attempt++)
            {
                // The search runs inside the condition, so quarry is looked for again at each poll
                // and holds the animal that ended the wait.
                Animal? quarry = null;
                game.WaitUntil(() => (quarry = Hunter.Nearest(animal => animal.animalType == species && FallsWithinReach(animal)))
                    != null, $"a {species} to leave the open water", 120);
                Bag(game, quarry!);
            }

            // Read after the kill and before the sale, so that only what the load brings in is
            // counted.
            int balance = money.Money;
            StepTo(camp.XZ);
            game.Seconds(0.2f);
            game.Hands.Use(Key.F);
            Assert.True(money.Money - balance >= Wildlife.Traits($"{species}").Reward, $"{species} was not paid for");
        }
    }

    [Theory]
    [MemberData(nameof(ShippedHunt.Grounds), MemberType = typeof(ShippedHunt))]
    public void Left_alone_for_half_an_hour_a_ground_keeps_its_game_alive_and_in_its_place(string id)
    {
        using var run = ShippedHunt.On(id);
        var ground = Ground.Load(id);
        // For each animal, the place it was last seen to leave from and the time since when it has
        // stayed near it.
        Dictionary<Animal, (Vector3 Place, float Since)> rests = [];
        HashSet<string> faults = [];

        while (Time.Now < 30 * 60)
        {
            // Fifty frames of 0.1 make one look every 5 seconds, or about 360 looks in the half
            // hour.
            run.Frames(50, LongFrame);
            foreach (var animal in Scene.FindAll<Animal>())
            {
                var place = animal.Transform.Position;
                // The place is renewed only once the animal is more than 2 away from it, so one
                // that shuffles to and fro against an obstacle still counts as resting.
                if (!rests.TryGetValue(animal, out var rest) || rest.Place.DistanceTo(place) > 2)
                    rest = rests[animal] = (place, Time.Now);
                // The place is rounded to tens, (123, 47) to (120, 50), so that the set keeps one
                // line for a fault seen again and again near the same spot.
                if (FaultOf(animal, ground, stillFor: Time.Now - rest.Since) is { } fault)
                    faults.Add($"{animal.Name} near {Vector2.Round(place.XZ / 10) * 10} {fault}");
            }
        }

        // Habitats of one species are added up, and at least half of the sum has to be alive: with
        // 6 and 4 wanted, 5 alive pass and 4 are reported.
        faults.UnionWith(
            from habitat in ground.Plan.Habitats
            group habitat.Count by habitat.Species into counts
            let alive = Scene.FindAll<Animal>().Count(animal => animal.animalType == counts.Key && !animal.IsDead)
            where alive * 2 < counts.Sum()
            select $"only {alive} of {counts.Sum()} {counts.Key} are alive");
        Assert.True(faults.Count == 0, string.Join('\n', faults));
        Assert.Equal(Hunter.Player.maxHealth, Hunter.Player.health);
    }

    [Theory]
    [MemberData(nameof(ShippedHunt.Grounds), MemberType = typeof(ShippedHunt))]
    public void No_animal_appears_inside_a_trunk_or_a_rock(string id)
    {
        using var run = ShippedHunt.On(id);
        var places = Scene.FindAll<AnimalSpawner>().Where(spawner => spawner.Get<BirdZone>() == null)
            .SelectMany(spawner => spawner.GetBelow<SpawnPoints>()!.Transform.Children, (_, place) => place.Position).ToList();

        // Without this, a ground with no spawn points would pass the check below untested.
        Assert.NotEmpty(places);
        // Looks straight down from 40 above to the place itself, so scenery that covers the place
        // anywhere in that height counts.
        Assert.DoesNotContain(places, place =>
            Physics.Ray(place + Vector3.Up * 40, Vector3.Down, 40, LayerMask.Of(Layers.Scenery), out _));
    }

    [Fact]
    public void Each_ground_is_trodden_with_steps_of_its_own()
    {
        // ToList runs the grounds through at once, one after another, and each run is over before
        // the next begins. Only the steps are kept for the comparison.
        var treads = Ground.HuntingIds.Select(id =>
        {
            using var run = ShippedHunt.On(id);
            return Scene.Require<Footsteps>().steps;
        }).ToList();

        Assert.Equal(treads.Count, treads.Distinct().Count());
    }

    [Fact]
    public void A_stray_in_deep_water_is_replaced_and_one_that_wades_is_left()
    {
        using var run = ShippedHunt.On(Ground.Delta);
        var ground = Ground.Load(Ground.Delta);
        var spawner = Scene.FindAll<AnimalSpawner>().First(each => each.GetBelow<Animal>() is not Bird);
        var (stray, wader) = (spawner.AllBelow<Animal>()[0], spawner.AllBelow<Animal>()[1]);
        // Points one apart along a line through the middle of the ground, with X from 50 to 949,
        // on which both depths are looked for.
        var across = Enumerable.Range(50, 900).Select(x => new Vector2(x, Ground.Size / 2)).ToList();

        // First throws if no point has the depth, so a reshaped lake shows up as an error here.
        stray.Transform.Position = ground.PointAt(across.First(place => ground.WaterDepthAt(place) is > 1.8f and < 2.5f));
        wader.Transform.Position = ground.PointAt(across.First(place => ground.WaterDepthAt(place) is > 1 and < 1.4f));
        run.Frames(3);
        Assert.Equal((false, true), (stray.IsLive, wader.IsLive));

        // Taken back to its spawner, so that it still counts as one of the spawner's animals in
        // the check below.
        wader.Transform.Position = spawner.Transform.Position;
        // One frame more than the interval needs, 101 for 10 seconds, so that the spawner has had
        // its turn to fill up even if the division is cut short.
        run.Frames((int)(spawner.updatePopulationSeconds / LongFrame) + 1, LongFrame);
        Assert.Equal(spawner.maxSceneCount, spawner.UpdateActive());
    }

    private static string? FaultOf(Animal animal, Ground ground, float stillFor)
    {
        var (place, fence) = (animal.Transform.Position, ground.Plan.Fence);
        // The first fault that applies is the one returned. The negated comparison also catches a
        // height that is not a number, which a plain less-than would let by. Clamp leaves a point
        // inside the fence unchanged, so any difference means that it is outside. Eight minutes
        // near one place count as stuck, but not for the dead.
        return !(place.Y > ground.HeightAt(place.XZ) - 0.05f) ? "is under the ground"
            : place.Y < Ground.WaterLevel - Populations.OutOfDepth - 0.5f ? "is in deep water"
            : Vector2.Clamp(place.XZ, fence[0], fence[1]) != place.XZ ? "is outside the fence"
            : !animal.IsDead && stillFor > 8 * 60 ? "is stuck"
            : null;
    }

    private static void Bag(Playtester game, Animal quarry)
    {
        var (hunter, kills) = (new Hunter(game), UserStatistics.GetKilledAnimals(quarry.animalType));
        // Gives up after 40 shots, and the Expect below then reports the failure.
        for (int shots = 0; shots < 40 && !quarry.IsDead; shots++)
        {
            // Asked again before each shot, because a wounded animal moves on; the firing place is
            // worked out anew for the same reason.
            game.WaitUntil(() => FallsWithinReach(quarry), $"{quarry.Name} to leave the open water", 120);
            StepTo(FiringPlace(quarry));
            hunter.TryShoot(quarry, AnimalHit.HitType.BODY);
        }
        // The kill also has to be counted in the statistics, not just leave the animal dead.
        game.Expect(quarry.IsDead && UserStatistics.GetKilledAnimals(quarry.animalType) > kills, $"to shoot {quarry.Name} dead");

        game.WaitUntil(() => !quarry.IsLive, $"{quarry.Name} to be loaded", 10, () =>
        {
            StepTo(quarry.Transform.Position.XZ);
            // Down for four frames and up for four, so a fresh press comes every eight frames
            // until one is taken.
            Hands.Set(Key.F, Time.Frame % 8 < 4);
        });
        // The wait may end while the key is down, and it would then stay down for whatever
        // follows.
        Hands.Set(Key.F, false);
        AdCard.Current?.Close();
    }

    /// <summary>Where it is, and where it will be when the shot comes.</summary>
    private static bool FallsWithinReach(Animal quarry) => Enumerable.Range(0, 4).All(second =>
        Ground.Chosen.WaterDepthAt((quarry.Transform.Position + quarry.Require<Body>().Velocity * second).XZ) < 1);

    /// <summary>Out of the animal's reach, on dry land if there is any, and with nothing in the line of fire.</summary>
    private static Vector2 FiringPlace(Animal quarry)
    {
        var (ground, mark) = (Ground.Chosen, Hunter.SpotOn(quarry, AnimalHit.HitType.BODY));
        // Tries 24 places round the mark, 15 degrees apart. Those with a clear shot come first, as
        // true sorts above false when descending, and the shallowest water decides among them. If
        // none has a clear shot, the driest place is still returned.
        return Enumerable.Range(0, 24)
            .Select(i => mark.XZ + (Quaternion.Euler(0, i * 15, 0) * Vector3.Forward * (quarry is Bird ? 22 : 30)).XZ)
            .OrderByDescending(place => IsInSightFrom(ground.PointAt(place) + Vector3.Up * PlayerRig.EyeHeight))
            .ThenBy(ground.WaterDepthAt).First();

        // The first thing the ray meets has to be the quarry itself. A trunk or another animal in
        // between, or no hit at all, rules the place out.
        bool IsInSightFrom(Vector3 eye) => eye.Y > Ground.WaterLevel
            && Physics.Ray(eye, mark - eye, eye.DistanceTo(mark), Layers.Shootable, out var hit)
            && hit.Collider.GetAbove<Animal>() == quarry;
    }

    /// <summary>Stands in for the walk.</summary>
    private static void StepTo(Vector2 place) => Hunter.Player.Transform.Position = Ground.Chosen.PointAt(place);
}
