/*
 * Sets up the least that animal and trap tests need, and lets them drive it by hand. The run is
 * made by a property initializer, which C# executes before the constructor's body, so the ground
 * and the hub are built inside a live run. The static helpers add to that same scene, so a Paddock
 * must exist before they are called. Watch then advances the frames and records what the animal
 * does.
 */
namespace Tallgrass.Tests;

/// <summary>A level field with a hub, for animals without models.</summary>
public sealed class Paddock : IDisposable
{
    public Paddock()
    {
        LayerMeetings.Apply();
        new SceneObject("Ground") { Layer = Layers.Ground }.Add<GroundCollider>();
        new SceneObject("Hub").Add<GlobalEvents>();
    }

    public TestRun Run { get; } = TestRun.WithContent();

    /// <summary>An animal that stands until something disturbs it. Every other stage lasts two seconds.</summary>
    public static Template Template<T>(Action<T>? tune = null) where T : Animal, new() => new("Animal", root =>
    {
        root.Layer = Layers.Animal;
        // The type is compared exactly, so a class derived from Bird would walk.
        root.Add(new Body { motion = typeof(T) == typeof(Bird) ? Motion.Flying : Motion.Walking, mass = 100 });
        root.Add(CapsuleCollider.Upright(0.4f, 1.2f));
        var animal = root.Add(new T { stages = [.. Enum.GetValues<Animal.AnimalStage>().Select(Stage)], attackChance = 1 });
        root.Add<AnimalHit>();
        root.Add<AnimalAttackEntity>();
        // Tuning comes last, so it can override every default above and reach the components
        // beside the animal.
        tune?.Invoke(animal);
    });

    public static T Animal<T>(float x, Action<T>? tune = null, Transform? zone = null) where T : Animal, new() =>
        Template(tune).Create(new(x, 0, 0), Quaternion.Identity, zone).Require<T>();

    public static Animal Animal(float x, Action<Animal>? tune = null) => Animal<Animal>(x, tune);

    public static Trap Trap(float x) => new Template("Trap", root =>
    {
        root.Layer = Layers.Trap;
        root.Add(new SphereCollider { radius = 1 });
        root.Add<Trap>();
        root.Add<AnimalLure>();
    }).Create(new(x, 0, 0), Quaternion.Identity).Require<Trap>();

    /// <summary>
    /// Hands the hit straight to the animal's AnimalHit, with no flight or collision. The zone is
    /// written at each call, so an earlier shot's zone does not linger.
    /// </summary>
    public static void Shoot(Animal animal, int damage, AnimalHit.HitType zone = default, float penetration = 1)
    {
        var hit = animal.Require<AnimalHit>();
        hit.type = zone;
        hit.OnHit(new SceneObject("Bullet").Add(new Bullet { damage = damage, penetrationValue = penetration }), default);
    }

    /// <summary>The stages that the animal goes through in the time, the present one first.</summary>
    public List<Animal.AnimalStage?> Watch(Animal animal, float seconds)
    {
        List<Animal.AnimalStage?> seen = [animal.Stage];
        // The stage is looked at before each frame, and only a change is added. Standing, walking
        // and standing again gives three entries, however many frames each took.
        for (float end = Time.Now + seconds; Time.Now < end; Run.Frames(1))
        {
            if (seen[^1] != animal.Stage)
                seen.Add(animal.Stage);
        }
        return seen;
    }

    public void Dispose() => Run.Dispose();

    /// <summary>
    /// Stages are matched by name, so renaming an enum member would quietly turn a moving stage
    /// into one with speed 0. WALK, for instance, gets speed 6 and two seconds.
    /// </summary>
    private static Animal.StageConfig Stage(Animal.AnimalStage stage) => new()
    {
        stage = stage,
        moveSpeed = stage.ToString() is "WALK" or "RUN" or "ESCAPE" or "ATTACK_RUN" ? 6 : 0,
        infiniteTime = stage.ToString() is "IDLE" or "DEAD" or "ATTACK",
        fixedStageTime = true,
        minTime = 2,
    };
}
