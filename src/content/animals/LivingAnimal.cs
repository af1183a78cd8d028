/*
 * Puts together an animal that can roam, flee, attack and die, on a root object it is given.
 * Declare builds the species' shared model below the root, varies it for this one individual, then
 * adds the body, the rules and the helpers that hang on both. The rules come from Creature, which
 * turns the traits into settings and a list of stages, one list for walkers and another for birds.
 * Order matters: hit zones need the bones, and the grass press, the body colliders and the limp
 * look up what earlier steps made.
 */
using static Tallgrass.Content.ClipNames;
using static Tallgrass.Hunt.Animal;

namespace Tallgrass.Content;

/// <summary>Declares an animal of the hunt from its species' traits and model.</summary>
internal static class LivingAnimal
{
    /// <summary>
    /// Compared with the weight in the traits; an animal of exactly 700 still gets a limp.
    /// </summary>
    private const int HeaviestOnThreeLegs = 700;

    private static readonly LayerMask Hunters = LayerMask.Of(Layers.Player, Layers.Car);

    public static void Declare(SceneObject root, AnimalType species, SpeciesTraits traits, AnimalModel model, Sound call)
    {
        bool flies = Wildlife.IsBird(species);
        // What the bait draws, the jaws can hold.
        root.Layer = traits.Lured ? Layers.SmallGame : Layers.Animal;
        var skin = model.Declare(root);
        // The least radius is in metres and AddHitZones divides it by the model's size, so for a
        // bird of size 0.5 the 0.14 becomes 0.28 mesh units.
        model.AddHitZones(skin, flies ? 0.14f : 0.04f);
        Distinguish(skin, Flair.Value);

        var (_, front, back, _) = model.Trunk;
        root.Add(new Body { motion = flies ? Motion.Flying : Motion.Walking, mass = traits.Weight });
        root.Add(model.NewCapsule());
        // Has to come before the lines below that require an Animal, since this is the component
        // they find.
        root.Add(Creature(species, traits));
        // Until it first moves, an animal faces its target. Left at the origin, that would line them all up.
        var horizon = Quaternion.Euler(0, Rng.Range(0, 360f), 0) * Vector3.Forward * Ground.Size * 100;
        root.Require<Animal>().targetPosition = horizon;
        root.Add(new AnimalHit { type = AnimalHit.HitType.BODY });
        root.Add<AnimalAttackEntity>();
        root.Add(MapIcons.Animal(flies));
        root.Add(new AnimalVoice { call = call, carries = AnimalSounds.Carrying(call) });
        // The trunk's ends are in mesh units, so their distance is scaled to metres: 1.2 units at
        // size 1.5 make 1.8. Very small animals count as half a metre long.
        root.Add(new SlopeLean { model = skin.Transform, length = MathF.Max(front.DistanceTo(back) * model.Size, 0.5f) });
        AddPress(skin, model);
        // Collects the colliders of the hit zones that AddHitZones made, without legs and hands.
        // Birds keep whatever body they were constructed with.
        if (!flies)
            root.Require<Animal>().body = [.. skin.AllBelow<AnimalHit>()
                .Where(zone => zone.type is not (AnimalHit.HitType.LEG or AnimalHit.HitType.HAND))
                .Select(zone => zone.Require<ShapeCollider>())];
        if (traits.Weight <= HeaviestOnThreeLegs && species != AnimalType.Crocodile
            && skin.Transform.Find("RightForeUpper") is { } shoulder)
        {
            // Follows first children down the leg, so the next bone must be each joint's first
            // child. Hit zones hang on the same bones, which is why they are added after the
            // skeleton. The four bends match the four joints in order.
            Transform elbow = shoulder.Children[0], knee = elbow.Children[0];
            root.Add(new Limp { joints = [shoulder, elbow, knee, knee.Children[0]], bends = [20, -65, 100, 40] });
        }
    }

    /// <summary>
    /// A carcass flattens the grass it lies in, which would otherwise grow up through it. The band follows its trunk as it
    /// falls, and is wider, for a carcass sprawls.
    /// </summary>
    private static void AddPress(SkinnedRenderer skin, AnimalModel model)
    {
        var trunk = model.Trunk;
        var bone = skin.bones[trunk.Bone];
        // Child bones carry capsules too, so only one directly below the trunk's bone will do. The
        // trunk is the first hit shape, so its zone is also the first one made on that bone.
        // AddHitZones must have run, or First throws.
        var zone = bone.Object.AllBelow<CapsuleCollider>().First(capsule => capsule.Transform.Parent == bone).Object;
        // The zone is shifted back by its bone's position, so the trunk's ends can be used here as
        // they stand, in the figure's space. The press starts switched off.
        zone.Add(new GrassPress { from = trunk.From, to = trunk.To, radius = trunk.Radius * 1.85f, Enabled = false });
    }

    /// <summary>No two of a herd are of one size or shade, nor in step. Longer legs take slower strides.</summary>
    private static void Distinguish(SkinnedRenderer skin, float luck)
    {
        // The same luck gives the same looks: 0.25 seeds with 250000.
        var random = new Random((int)(luck * 1e6f));
        float warmth = random.Range(-0.04f, 0.04f), growth = random.Range(0.93f, 1.07f);
        var player = skin.Require<ClipPlayer>();
        (player.loopStart, player.tempo) = (luck, 1 / growth);
        // Multiplies the scale that the model was declared with. Bones and hit zones lie below the
        // model and grow along; the walking capsule is on the root and does not.
        skin.Transform.LocalScale *= growth;
        // The shared material serves the whole species, so the tint goes to the renderer's own. A
        // warmth of 0.04 gives red 1.04 and blue 0.96 before the shade is applied.
        skin.OwnMaterials[0].Color = new Color(1 + warmth, 1, 1 - warmth) * random.Range(0.87f, 1.08f);
    }

    private static Animal Creature(AnimalType species, SpeciesTraits traits)
    {
        bool flies = Wildlife.IsBird(species);
        // Flight is tested first, so a herd distance in a bird's traits has no effect here.
        var animal = flies ? new Bird() : traits.Herd > 0 ? new HerdAnimal { herdRadius = traits.Herd } : new Animal();
        animal.animalType = species;
        animal.stages = flies ? FlyingStages(traits) : WalkingStages(traits);
        animal.maxHealth = animal.currentHealth = traits.Health;
        animal.bulletAbsorbValue = traits.Armour;
        animal.weight = traits.Weight;
        animal.reward.rewardMoney = traits.Reward;
        animal.woundedSpeedMultiplier = 0.8f;
        animal.fadeTime = 0.3f;
        animal.bodyKeptFrom = LayerMask.Of(Layers.Car, Layers.Trailer);

        animal.useOverlap = !flies;
        animal.reactionTime = traits.Reaction;
        (animal.escapeLayerMask, animal.escapeRange) = (Hunters, traits.Wariness);
        (animal.lureLayerMask, animal.lureRange) = (LayerMask.Of(Layers.Trap), traits.Lured ? 60 : 0);
        (animal.attackLayerMask, animal.attackRange) = (Hunters, 0);
        animal.canBeLured = traits.Lured;
        if (traits.Temper != null)
            Arm(animal, traits.Temper);
        return animal;
    }

    /// <summary>
    /// Replaces the attack mask and the range of 0 that Creature set, so it has to run after them.
    /// A range of 20 gives up the chase setting at 20 * 2 + 15 = 55. Without prey the animal can
    /// attack but not eat.
    /// </summary>
    private static void Arm(Animal animal, Temper temper)
    {
        (animal.canAttack, animal.canAttackPlayer, animal.canEat) = (true, temper.AttacksPlayer, temper.Prey.Length > 0);
        (animal.attackLayerMask, animal.attackAnimals) = (Hunters | Layers.Animals, [.. temper.Prey]);
        (animal.attackRange, animal.stopAttackingRange) = (temper.Range, temper.Range * 2 + 15);
        (animal.attackChance, animal.attackDamage, animal.attackMeeleeRange) = (temper.Chance, temper.Damage, temper.Reach);
    }

    /// <summary>
    /// Only a species with prey rests without mostly grazing; one that has a temper but an empty
    /// prey list still gets the grazer's clips. A flight time of 4 makes a run of 2.8 to 5.6
    /// seconds and an escape of 4 to 8.
    /// </summary>
    private static List<StageConfig> WalkingStages(SpeciesTraits traits) =>
    [
        Stage(AnimalStage.IDLE, 0, traits.RestTime,
            traits.Temper?.Prey is [_, ..] ? [Idle, Look, Look, Graze] : [Graze, Graze, Look, Idle]),
        Stage(AnimalStage.WALK, traits.Walk, traits.WalkTime, Walk),
        Stage(AnimalStage.RUN, traits.Run, traits.FlightTime * 0.7f, Run),
        Stage(AnimalStage.ESCAPE, traits.Sprint, traits.FlightTime, Sprint),
        Stage(AnimalStage.ATTACK_IDLE, 0, 0.8f, Threaten),
        Stage(AnimalStage.ATTACK_RUN, traits.Sprint, 4, Sprint),
        Stage(AnimalStage.ATTACK, 0, 3, Strike),
        Stage(AnimalStage.EATING, 0, 12, Eat),
        new()
        {
            stage = AnimalStage.HIT, moveSpeed = 0, wrapMode = WrapMode.Once, animations = [Flinch],
            fixedStageTime = true, minTime = 0.7f,
        },
        Dead(),
    ];

    /// <summary>
    /// A resting bird still moves at walking speed, gliding for a second or two. With no stages for
    /// running, escape or attack, the traits' run and sprint speeds go unread here.
    /// </summary>
    private static List<StageConfig> FlyingStages(SpeciesTraits traits) =>
    [
        Stage(AnimalStage.IDLE, traits.Walk, 1, Glide),
        Stage(AnimalStage.WALK, traits.Walk, traits.WalkTime, Flap, Glide),
        Dead(),
    ];

    /// <summary>
    /// Has no times of its own, because the stage is marked as lasting without end while its clip
    /// plays once.
    /// </summary>
    private static StageConfig Dead() =>
        new() { stage = AnimalStage.DEAD, moveSpeed = 0, wrapMode = WrapMode.Once, animations = [Death], infiniteTime = true };

    /// <summary>
    /// The multiplier is used only by stages that move, so a speed of 0 stays out of it.
    /// </summary>
    private static StageConfig Stage(AnimalStage stage, float speed, float seconds, params string[] clips) =>
        new()
        {
            stage = stage, moveSpeed = speed, useMultiplier = speed > 0, minTime = seconds, maxTime = seconds * 2,
            animations = [.. clips]
        };
}
