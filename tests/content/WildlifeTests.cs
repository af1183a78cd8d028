/*
 * Spawns animals in a test run and checks their gait, hit zones, carcasses, wounds, car collisions
 * and limbs. Most tests place one through InView, which lays the ground, sets a camera and runs a
 * few frames; others call Spawn alone when no camera may see the animal yet. Time moves only as a
 * test asks the shared run for seconds or frames, so state is set first, then time is run, then
 * poses are read. Points of the drawn skin come from PosedMesh.
 */
using static Tallgrass.Hunt.Animal;

namespace Tallgrass.Tests;

public sealed class WildlifeTests : IDisposable
{
    private const int BonesInShader = 48;

    /// <summary>
    /// Wildlife.Rare is added by hand as it is no AnimalType, which is why Spawn treats it apart.
    /// </summary>
    private static readonly string[] Names = [.. Enum.GetNames<AnimalType>(), Wildlife.Rare];

    /// <summary>
    /// xUnit makes a new instance for each test case, so each gets a run of its own and Dispose
    /// ends it.
    /// </summary>
    private readonly TestRun run = TestRun.WithContent();

    /// <summary>
    /// Models are asked for in parallel before the first test. The body must not touch a static
    /// member of this class: its thread would wait for this constructor, which waits for that
    /// thread.
    /// </summary>
    static WildlifeTests() => Parallel.ForEach(Names, name => Wildlife.Model(name));

    public static TheoryData<string> Everyone => [.. Names];

    public static TheoryData<string> Birds => [.. Enum.GetValues<AnimalType>().Where(Wildlife.IsBird).Select(bird => $"{bird}")];

    public void Dispose() => run.Dispose();

    [Theory]
    [MemberData(nameof(Everyone))]
    public void A_foot_on_the_ground_does_not_slide_at_the_speed_of_its_stage(string name)
    {
        // Of six spawned, the one whose skin is scaled tallest is measured.
        var animal = Enumerable.Range(0, 6).Select(_ => Spawn(name))
            .MaxBy(each => each.AllBelow<SkinnedRenderer>().Single().Transform.Scale.Y)!;
        Assert.InRange(animal.AllBelow<SkinnedRenderer>().Single().bones.Length, 1, BonesInShader);
        var player = animal.AllBelow<ClipPlayer>().Single();
        Assert.All(animal.stages.SelectMany(stage => stage.animations), clip => Assert.True(player.Has(clip), clip));
        // For birds only the count of bones and the presence of the clips are checked.
        if (animal is Bird)
            return;

        var foot = animal.Transform.Find(name == Wildlife.Rare ? "LeftLegFoot" : "LeftHindFoot")!;
        // Read before a clip is shown, as the height the foot must keep while it bears weight.
        float standing = foot.Position.Y;
        foreach (var stage in animal.stages.Where(stage => stage.moveSpeed > 0))
        {
            // In every gait this foot lands as the stride begins, and stays down for a tenth of it at least.
            var clip = player.clips.Single(each => each.Name == stage.animations[0]);
            player.Show(clip.Name, 0);
            var landed = foot.Position;
            player.Show(clip.Name, 0.1f);

            // Show poses the animal without moving it, so a planted foot must travel back as fast
            // as the body would go forward. A clip of 1 s at tempo 2 spends 0.05 s on its first
            // tenth; at 4 m/s the foot must go back 0.2 m.
            float seconds = clip.Seconds * 0.1f / player.tempo;
            Assert.Equal(stage.moveSpeed, (landed.Z - foot.Position.Z) / seconds, stage.moveSpeed * 0.02f);
            Assert.Equal(standing, foot.Position.Y, 0.005f);
        }
    }

    [Theory]
    [MemberData(nameof(Everyone))]
    public void It_is_hit_in_the_head_from_ahead_and_lies_dead_on_the_ground(string name)
    {
        var animal = InView(name, HeightField.Flat());
        float size = Wildlife.Model(name).Size;

        var skull = animal.AllBelow<AnimalHit>().First(zone => zone.type == AnimalHit.HitType.HEAD).Require<CapsuleCollider>();
        var aim = skull.Transform.ToWorld(skull.to);
        // Starts about 7 m off, ahead and to the right, so a ray of 10 m gets to the skull unless
        // another zone stops it first.
        var from = (animal.Transform.Right + animal.Transform.Forward) * 5;
        Assert.True(Physics.Ray(aim + from, -from, 10, Layers.Shootable, out var hit));
        Assert.Equal(AnimalHit.HitType.HEAD, hit.Collider.Require<AnimalHit>().type);

        animal.ApplyDamage(animal.maxHealth, Vector3.Zero);
        run.Seconds(3);

        var skin = animal.AllBelow<SkinnedRenderer>().Single();
        var carcass = PosedMesh.AllBelow(animal.Object).Single();
        // The low byte of Bones is an index into the skin's bones; a point belongs to the trunk if
        // that bone is the body or the chest.
        var trunk = carcass.Points.Where((_, i) =>
            skin.bones[carcass.Mesh.Skin![i].Bones & 255].Object.Name is "Body" or "Chest");
        // Heights are divided by the model's size, so one pair of limits serves small and large
        // animals. The lowest point may sink by a tenth of the size but hover by only a hundredth.
        Assert.InRange(carcass.Points.Min(point => point.Y) / size, -0.1f, 0.01f);
        Assert.InRange(trunk.Min(point => point.Y) / size, -0.1f, 0.13f);
    }

    [Theory]
    [MemberData(nameof(Everyone))]
    public void Its_carcass_lays_the_grass_flat_under_its_trunk_until_it_is_taken(string name)
    {
        var animal = InView(name, HeightField.Flat());
        // Nothing presses the grass while the animal lives, so what is found later comes from the
        // carcass.
        Assert.Empty(GrassPress.All);

        animal.ApplyDamage(animal.maxHealth, Vector3.Zero);
        run.Seconds(3);

        var skin = animal.AllBelow<SkinnedRenderer>().Single();
        var carcass = PosedMesh.AllBelow(animal.Object).Single();
        var trunk = carcass.Points.Where((_, i) =>
            skin.bones[carcass.Mesh.Skin![i].Bones & 255].Object.Name is "Body" or "Chest").ToList();
        // Assert.All passes on an empty list, so a trunk without points would go unnoticed.
        Assert.NotEmpty(trunk);
        // Find is given the carcass's place before Flatten is asked about points there.
        GrassPresses.Find(animal.Transform.Position);
        Assert.All(trunk, point => Assert.True(GrassPresses.Flatten(point), $"{point} sticks out"));

        animal.GetAnimal();
        run.Frames(1);
        Assert.Empty(GrassPress.All);
    }

    /// <summary>Above its body, half open, but not standing up like a sail as a long wing raised as far would.</summary>
    [Theory]
    [MemberData(nameof(Birds))]
    public void A_shot_bird_rests_with_its_upper_wing_a_little_above_its_body(string name)
    {
        var bird = InView(name, HeightField.Flat());
        bird.ApplyDamage(bird.maxHealth, Vector3.Zero);
        run.Seconds(3);

        var skin = bird.AllBelow<SkinnedRenderer>().Single();
        var carcass = PosedMesh.AllBelow(bird.Object).Single();
        var heights = carcass.Points.Select((point, i) =>
            (IsWing: skin.bones[carcass.Mesh.Skin![i].Bones & 255].Object.Name.EndsWith("Wing") ||
                skin.bones[carcass.Mesh.Skin[i].Bones & 255].Object.Name.EndsWith("Hand"), point.Y)).ToList();
        float ground = heights.Min(each => each.Y);
        float wing = heights.Where(each => each.IsWing).Max(each => each.Y) - ground;
        float body = heights.Where(each => !each.IsWing).Max(each => each.Y) - ground;
        // Both heights are taken from the carcass's lowest point. With a body 0.20 m high the wing
        // must reach between 0.204 and 0.26 m.
        Assert.InRange(wing / body, 1.02f, 1.3f);
    }

    [Fact]
    public void A_bullet_leaves_a_mark_in_the_coat_that_goes_where_the_animal_goes()
    {
        var stag = InView("Stag", HeightField.Flat());
        var chest = stag.Transform.Find("Chest")!;
        // From 60 m at 800 m/s the bullet needs about 0.075 s, which the ten frames below must
        // outlast.
        var from = chest.Position + stag.Transform.Right * 60;
        var bullet = Cartridges.Bullet(GunFeel.Of("woodsman"), 1).Create(from, Quaternion.Facing(chest.Position - from));
        bullet.Require<Body>().Velocity = bullet.Transform.Forward * 800;
        run.Frames(10);
        var mark = Assert.Single(Scene.FindAll<Wound>()).Transform;
        // Kept in the chest's own space, where the mark must stay put however the stag runs or
        // turns.
        var onChest = chest.ToLocal(mark.Position);

        run.Seconds(3);

        Assert.Equal(AnimalStage.ESCAPE, stag.Stage);
        // InView set the stag down at (50, 50); had it not left, the mark would prove nothing
        // about following.
        Assert.True(stag.Transform.Position.XZ.DistanceTo(new(50, 50)) > 5, "the stag to run");
        Assert.Single(Scene.FindAll<Wound>());
        Assert.Equal(0, chest.ToLocal(mark.Position).DistanceTo(onChest), 0.05f);
        var skin = PosedMesh.AllBelow(stag.Object).Single().Points;
        // Some point of the posed skin must lie within 3 cm, so the mark neither floats nor sinks
        // deep.
        Assert.InRange(skin.Min(point => point.DistanceTo(mark.Position)), 0, 0.03f);
    }

    [Fact]
    public void The_mark_of_a_hit_leaves_nothing_where_no_animal_was_struck()
    {
        Impacts.Hit.Create(new(0, 1, 0), Quaternion.Identity);
        run.Frames(3);

        Assert.Empty(Scene.FindAll<Wound>());
    }

    [Theory]
    [InlineData(AnimalStage.WALK, 0, ClipNames.Walk)]
    [InlineData(AnimalStage.DEAD, 1000, ClipNames.Death)]
    public void One_that_was_never_in_view_shows_its_stage_when_it_first_is(AnimalStage stage, int wound, string clip)
    {
        var hare = Spawn(nameof(AnimalType.Hare));
        run.Frames(3);
        hare.currentHealth -= wound;
        hare.ChangeStage(stage);

        // The camera comes only after the stage has changed, so the right clip must be found from
        // the stage when the animal is first seen.
        new SceneObject("Camera") { Transform = { Position = new(0, 1, -10) } }.Add<Camera>();
        run.Frames(3);

        Assert.Equal(clip, hare.AllBelow<ClipPlayer>().Single().CurrentClip);
    }

    [Theory]
    [InlineData(AnimalStage.ESCAPE)]
    [InlineData(AnimalStage.IDLE)]
    public void A_stag_that_meets_a_car_keeps_its_head_and_chest_out_of_it(AnimalStage stage)
    {
        var stag = InView("Stag", HeightField.Flat());
        var car = new SceneObject("Car") { Layer = Layers.Car };
        car.Add(new BoxCollider { size = new(1.8f, 1.2f, 4.8f) });
        // The 0.9 below is half the car's width. The car is turned across the stag's way, so that
        // its side touches the capsule.
        var ahead = stag.Transform.Forward.Level.Normalized;
        // Its capsule stands off the door, as far as a running stag comes; its head would be inside.
        car.Transform.SetPose(stag.Transform.Position + Vector3.Up * 0.9f + ahead * (0.9f + stag.Require<CapsuleCollider>().radius),
            Quaternion.Facing(Vector3.Cross(ahead, Vector3.Up)));
        stag.ChangeStage(stage);
        // The target lies far beyond the car, so a fleeing stag keeps pressing against it.
        stag.targetPosition = stag.Transform.Position + ahead * 50;
        run.Seconds(1);

        var walker = stag.Require<CapsuleCollider>();
        // The walking capsule is left out, and the other zones may overlap the car by up to 5 cm.
        Assert.Empty(stag.AllBelow<AnimalHit>().Where(zone => zone.Get<ShapeCollider>() is { } part && part != walker
            && Physics.WayOut(part.Volume, walker, LayerMask.Of(Layers.Car)).Length() > 0.05f).Select(zone => zone.Object.Name));
    }

    [Fact]
    public void A_leg_shot_leaves_a_stag_carrying_a_leg_on_a_slope_that_it_leans_to()
    {
        // The ground rises 0.3 m for each metre along z, and the target lies straight uphill.
        var stag = InView("Stag", HeightField.Sample(1, 1000, place => place.Y * 0.3f));
        (stag.targetPosition, stag.GetStageOfType(AnimalStage.HIT)!.infiniteTime) = (new(50, 0, 500), true);
        run.Seconds(1);
        Assert.All((string[])["LeftForeFoot", "RightForeFoot", "LeftHindFoot"], foot =>
            Assert.InRange(Height(foot), 0.07f, 0.14f));

        stag.OnHit(AnimalHit.HitType.LEG, 60, Vector3.Zero);
        run.Seconds(0.5f);

        Assert.InRange(Height("LeftForeFoot"), 0.07f, 0.14f);
        // The right forefoot is the one carried; the left must still stand within the limits it
        // kept before the shot.
        Assert.InRange(Height("RightForeFoot"), 0.2f, 0.6f);

        // Height over the slope, not over zero: a foot at z 60 and y 18.1 stands 0.1 above ground
        // that is 18 high there.
        float Height(string foot) => stag.Transform.Find(foot)!.Position is var at ? at.Y - at.Z * 0.3f : 0;
    }

    [Fact]
    public void The_lean_and_the_limp_wait_while_the_animal_is_unseen_or_too_small_to_show_them()
    {
        var stag = InView("Stag", HeightField.Sample(1, 1000, place => place.Y * 0.3f));
        stag.GetStageOfType(AnimalStage.IDLE)!.infiniteTime = true;
        var ground = Physics.Ground!;
        var details = (Component[])[stag.Require<SlopeLean>(), stag.Require<Limp>()];

        // The camera stands at z 20 and looks along +z: 700 is in front but too far, 50 is near,
        // and -100 is behind it.
        foreach (var (place, shown) in new[] { (new Vector2(50, 700), false), (new(50, 50), true), (new(50, -100), false) })
        {
            stag.Transform.Position = ground.PointAt(place);
            run.Frames(3);
            Assert.All(details, detail => Assert.Equal(shown, detail.Enabled));
        }
    }

    /// <summary>
    /// Puts the animal 30 m before a camera that stands 2 m above the ground, a bird 5 m up. The
    /// frames let it be seen before the test goes on. Call it once in a test, since each call adds
    /// another ground and camera.
    /// </summary>
    private Animal InView(string name, HeightField ground)
    {
        new SceneObject("Ground") { Layer = Layers.Ground }.Add(new GroundCollider { field = ground });
        new SceneObject("Camera") { Transform = { Position = ground.PointAt(new(50, 20)) + Vector3.Up * 2 } }.Add<Camera>();
        var animal = Spawn(name);
        animal.Transform.Position = ground.PointAt(new(50, 50)) + Vector3.Up * (animal is Bird ? 5 : 0);
        run.Frames(3);
        return animal;
    }

    /// <summary>
    /// Enum.Parse throws on a name the enum lacks, so the rare creature is taken from its own
    /// template.
    /// </summary>
    private static Animal Spawn(string name) =>
        (name == Wildlife.Rare ? Wildlife.RareCreature : Wildlife.Template(Enum.Parse<AnimalType>(name))).Create()
            .Require<Animal>();
}
