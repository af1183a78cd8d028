/*
 * Puts animals into a bare paddock, brings them into a situation by shots, stage changes or
 * neighbours, and checks the stages, health and positions that follow. Paddock.Animal places an
 * animal at a given x, with an optional callback that tunes its fields and, for herds and birds, a
 * zone as parent. Paddock.Shoot deals a hit, and paddock.Watch runs time and returns the stages
 * passed through. Behaviour advances as paddock.Run moves time on, so a change of stage is often
 * followed by a run before the assertions. The paddock is made anew for each case and disposed of
 * after it.
 */
using static Tallgrass.Hunt.Animal.AnimalStage;
using static Tallgrass.Hunt.AnimalHit.HitType;

namespace Tallgrass.Tests;

public sealed class AnimalTests : IDisposable
{
    private readonly Paddock paddock = new();

    public void Dispose() => paddock.Dispose();

    [Theory]
    [InlineData(BODY, 0, 0, 40)]
    [InlineData(HEAD, 0.5f, 0.25f, 90)]
    [InlineData(LEG, 0.5f, 0.25f, 18)]
    [InlineData(BODY, 0.5f, 0.5f, 40)]
    [InlineData(HEAD, 1.5f, 0, 0)]
    public void Armour_and_zone_decide_the_damage_and_any_hit_makes_it_reel(
        AnimalHit.HitType zone, float armour, float penetration, int loss)
    {
        // The rows fit 40 times a zone factor (head 3, body 1, leg 0.6) times 1 minus the armour
        // left after penetration. For the head, 0.5 - 0.25 leaves 0.25, so 40 * 3 * 0.75 = 90.
        // Penetration equal to the armour gives the full 40, and armour of 1.5 gives 0, not a gain
        // in health.
        var animal = Paddock.Animal(0, tuned => tuned.bulletAbsorbValue = armour);

        Paddock.Shoot(animal, 40, zone, penetration);

        Assert.Equal(100 - loss, animal.currentHealth);
        // This holds for the row without loss too: a hit that does no damage still starts the
        // flight.
        Assert.Equal([HIT, ESCAPE, RUN, WALK], paddock.Watch(animal, 7));
    }

    [Fact]
    public void Prey_often_gives_the_alarm_as_it_takes_flight_and_still_cries_when_hit_and_a_beast_of_prey_never_does()
    {
        var cry = new Sound("cry", 1, 1000, 1, () => new float[1000]);
        var animals = Enumerable.Range(0, 40).Select(i => Paddock.Animal(i * 3, tuned =>
        {
            // The first 32 are prey and the last 8 can attack. The very long interval is there to
            // keep calls made by the clock out of the count.
            tuned.canAttack = i >= 32;
            tuned.Object.Add(new AnimalVoice { call = cry, interval = 1e6f });
        })).ToList();
        paddock.Run.Frames(1);

        animals.ForEach(animal => animal.ChangeStage(ESCAPE));
        paddock.Run.Frames(1);

        // Voices carry a place and no owner, so each is matched to the animal within 0.5 of it.
        // The animals stand 3 apart, which leaves one candidate.
        var calling = Audio.Voices.Where(voice => voice.Sound == cry).Select(voice => animals.Find(animal =>
            animal.Transform.Position.DistanceTo(voice.Place!.Value.Point) < 0.5f)!).ToList();
        // The alarm is a matter of chance, so the bounds are wide: a quarter to three quarters of
        // the 32 prey.
        Assert.InRange(calling.Count, 8, 24);
        Assert.DoesNotContain(calling, animal => animal.canAttack);

        calling.ForEach(animal => Paddock.Shoot(animal, 40));
        paddock.Run.Frames(1);
        // The alarm voices are still present, and each hit adds one more cry for the same animal.
        Assert.Equal(calling.Count * 2, Audio.Voices.Count(voice => voice.Sound == cry));
    }

    [Fact]
    public void A_kill_counts_once_however_many_pellets_and_counters_there_are()
    {
        new SceneObject("First").Add<UserStatistics>();
        new SceneObject("Second").Add<UserStatistics>();
        var bear = Paddock.Animal(0, tuned => tuned.animalType = Animal.AnimalType.Bear);

        for (int pellet = 0; pellet < 4; pellet++)
            Paddock.Shoot(bear, 60);

        // The second pellet takes health from 40 to -20 and kills. The third and fourth change
        // nothing, or health would reach -140. The count stays at 1 although two UserStatistics
        // are in the scene.
        Assert.Equal((DEAD, -20), (bear.Stage, bear.currentHealth));
        Assert.Equal(1, Preferences.GetInt(HashedKey.Of("statistics_Bear")));
    }

    [Fact]
    public void An_animal_that_is_enabled_again_is_alive_and_can_die_again()
    {
        var animal = Paddock.Animal(0);
        Paddock.Shoot(animal, 100);

        // The carcass is picked up first, so that Activate has a switched-off animal to bring
        // back. Being enabled must restore both stage and health, otherwise the second shot could
        // not kill again.
        animal.Interact();
        animal.Object.Activate();
        Assert.Equal((IDLE, 100), (animal.Stage, animal.currentHealth));

        Paddock.Shoot(animal, 100);
        Assert.Equal(DEAD, animal.Stage);
    }

    [Fact]
    public void A_shot_scares_those_within_earshot_after_their_reaction_time()
    {
        // The shot is heard up to 100 from the origin, so these two stand just inside and just
        // outside that range.
        var (near, far) = (Paddock.Animal(99), Paddock.Animal(101));

        GlobalEvents.OnShoot(new SceneObject("Gun").Add(new GunV2 { shootSoundDistance = 100 }), Vector3.Zero);

        // The reaction time has to lie between the two checks: nothing yet at 0.45 seconds, flight
        // by 0.95.
        paddock.Run.Seconds(0.45f);
        Assert.Equal(IDLE, near.Stage);
        paddock.Run.Seconds(0.5f);
        Assert.Equal((ESCAPE, IDLE), (near.Stage, far.Stage));
    }

    [Theory]
    [InlineData(50, 40)]
    [InlineData(300, 10)]
    public void An_unseen_animal_far_from_the_camera_moves_on_fewer_frames_but_as_far(float x, int moves)
    {
        new SceneObject("Eye").Add<Camera>();
        var animal = Paddock.Animal(x);
        paddock.Run.Frames(1);
        animal.ChangeStage(WALK);
        // The target is set after ChangeStage so that it replaces whatever the stage chose. At 500
        // away it cannot be reached in 40 frames, so the animal never stops for having arrived.
        var start = animal.targetPosition = animal.Transform.Position;
        animal.targetPosition += new Vector3(0, 0, 500);

        int moved = 0;
        for (int frame = 0; frame < 40; frame++)
        {
            var before = animal.Transform.Position;
            paddock.Run.Frames(1);
            moved += animal.Transform.Position != before ? 1 : 0;
        }

        // At 300 the animal moves on one frame in four, 10 of 40, and each move has to cover about
        // four frames' worth: the distance walked must come out the same as at 50.
        Assert.Equal(moves, moved);
        Assert.InRange(start.DistanceTo(animal.Transform.Position), 3.7f, 4.01f);
    }

    [Fact]
    public void A_predator_runs_down_its_prey_and_eats_it()
    {
        // The deer stands nearer than the hare but is not among the wolf's attackAnimals, so the
        // wolf must pass it by and leave it alive.
        var hare = Paddock.Animal(15, tuned => tuned.maxHealth = 50);
        var deer = Paddock.Animal(5, tuned => tuned.animalType = Animal.AnimalType.Deer);
        var wolf = Paddock.Animal(0, MakePredator);

        Assert.Equal([IDLE, ATTACK_IDLE, ATTACK_RUN, ATTACK, EATING], paddock.Watch(wolf, 9).Take(5));
        Assert.Equal((false, true), (hare.IsAlive(), deer.IsAlive()));
    }

    [Fact]
    public void A_charge_takes_the_herd_along_but_not_its_dead_or_its_neighbours()
    {
        var zone = new SceneObject("Zone").Add<AnimalZone>().Transform;
        var herd = Enumerable.Range(0, 4).Select(i => Paddock.Animal<HerdAnimal>(i * 3, null, zone)).ToList();
        var stranger = Paddock.Animal<HerdAnimal>(20, tuned => tuned.animalType = Animal.AnimalType.Zebra, zone);
        var last = Paddock.Animal<HerdAnimal>(30, null, zone);
        // Three members are ruled out in three ways: dead, switched off and destroyed. Only
        // herd[0] is left to join the charge and to lead.
        Paddock.Shoot(herd[1], 100);
        herd[2].Object.Deactivate();
        herd[3].Object.DestroyNow();

        last.attackEntity = stranger.Require<AttackEntity>();
        last.targetPosition = stranger.Transform.Position;
        last.ChangeStage(ATTACK_RUN);
        // The frame lasts one and a half physics steps, so at least one step falls within it.
        paddock.Run.Frames(1, Time.PhysicsStep * 1.5f);

        Assert.Equal([ATTACK_RUN, DEAD, IDLE, IDLE, IDLE], herd.Append(stranger).Select(animal => animal.Stage));
        Assert.Same(herd[0], last.herdLeader);
    }

    [Theory]
    [InlineData(0, new[] { ATTACK_RUN, IDLE, IDLE })]
    [InlineData(1, new[] { ATTACK_RUN, ATTACK_RUN, IDLE })]
    [InlineData(2, new[] { ATTACK_RUN, ATTACK_RUN, ATTACK_RUN })]
    public void A_spawned_herd_follows_its_first_and_a_charge_takes_along_only_those_that_came_before(
        int charger, Animal.AnimalStage[] stages)
    {
        var spawner = new AnimalSpawner { templates = [Paddock.Template<HerdAnimal>()], maxSceneCount = 3 };
        new Template("Zone", zone =>
        {
            zone.Add<AnimalZone>();
            zone.Child("Animals").Add<AnimalsContainer>();
            zone.Add(spawner);
        }).Create();
        // The spawner has filled the herd to maxSceneCount by the time Create returns; no frame is
        // run before this.
        var herd = Scene.FindAll<HerdAnimal>();
        var stranger = Paddock.Animal(20, tuned => tuned.animalType = Animal.AnimalType.Zebra);

        (herd[charger].attackEntity, herd[charger].targetPosition) = (stranger.Require<AttackEntity>(), stranger.Transform.Position);
        herd[charger].ChangeStage(ATTACK_RUN);
        paddock.Run.Frames(1, Time.PhysicsStep * 1.5f);

        // The order of spawning decides who joins. With charger 1, the animal before it charges as
        // well and the one after it stays idle, while the first remains the leader of all three.
        Assert.Equal(stages, herd.Select(animal => animal.Stage!.Value));
        Assert.All(herd, animal => Assert.Same(herd[0], animal.herdLeader));
    }

    [Fact]
    public void A_bird_flies_on_when_wounded_and_falls_when_dead()
    {
        var zone = new SceneObject("Air") { Transform = { Position = new(0, 30, 0) } }.Add<BirdZone>().Transform;
        var bird = Paddock.Animal<Bird>(0, null, zone);
        bird.Transform.Position = zone.Position;

        // Ten points wound the bird without the HIT and ESCAPE stages of ground animals. It keeps
        // to WALK near the zone's height of 30; the later shot of 100 exceeds the 90 left, and it
        // drops to the ground.
        Paddock.Shoot(bird, 10);
        Assert.Equal([WALK], paddock.Watch(bird, 5));
        Assert.InRange(bird.Transform.Position.Y, 25, 35);

        Paddock.Shoot(bird, 100);
        paddock.Run.Seconds(6);
        Assert.InRange(bird.Transform.Position.Y, -0.1f, 0.5f);
    }

    [Fact]
    public void A_lured_animal_springs_a_trap_and_its_carcass_does_not()
    {
        var trap = Paddock.Trap(12);
        var hare = Paddock.Animal(0, tuned => (tuned.canBeLured, tuned.lureLayerMask) = (true, LayerMask.Of(Layers.Trap)));
        paddock.Run.Seconds(1.1f);

        hare.ChangeStage(WALK);
        paddock.Run.Seconds(1.95f);
        Assert.True(trap.IsActivated && hare.IsDead);

        // The second trap is set right where the carcass lies, so it would spring if dead animals
        // counted.
        var second = Paddock.Trap(hare.Transform.Position.X);
        paddock.Run.Seconds(0.2f);
        Assert.False(second.IsActivated);
    }

    [Fact]
    public void A_spawner_replaces_what_was_taken_one_at_a_time_but_not_what_lies_dead()
    {
        new SceneObject("Spawner").Add(new AnimalSpawner { templates = [Paddock.Template<Animal>()], maxSceneCount = 4 });
        var animals = Scene.FindAll<Animal>();
        animals.ForEach(animal => Paddock.Shoot(animal, 100));
        animals[0].Interact();
        animals[1].Interact();

        // Two carcasses remain after two were taken. Each round lasts 30.5 seconds and brings at
        // most one newcomer: 2 becomes 3, then 4, and then stays at the maximum because the dead
        // still fill their places.
        int[] counts = [.. Enumerable.Range(0, 3).Select(_ =>
        {
            paddock.Run.Frames(305, 0.1f);
            return Scene.FindAll<Animal>().Count;
        })];

        Assert.Equal([3, 4, 4], counts);
    }

    /// <summary>
    /// Hares are the one species hunted, and the mask confines the search for prey to the animal
    /// layer.
    /// </summary>
    private static void MakePredator(Animal wolf)
    {
        (wolf.animalType, wolf.canAttack, wolf.canEat) = (Animal.AnimalType.Wolf, true, true);
        (wolf.attackAnimals, wolf.attackLayerMask) = ([Animal.AnimalType.Hare], LayerMask.Of(Layers.Animal));
    }
}
