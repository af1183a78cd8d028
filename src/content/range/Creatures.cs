using static Tallgrass.Hunt.Animal;
using Part = Tallgrass.Hunt.AnimalHit.HitType;
using Zone = Tallgrass.Hunt.BulletHitZone.HitType;

namespace Tallgrass.Content;

/// <summary>The range's creatures: the hunt's models, moved by the older scripts.</summary>
internal static class Creatures
{
    /// <summary>Declares one that wanders about a piece of ground, and gets up again where it fell.</summary>
    public static void Wanderer(SceneObject root, AnimalType species, Enemy2.Animal kind, Rect home)
    {
        var (model, skin, traits) = Embody(root, species);
        bool lion = kind == Enemy2.Animal.lion;

        // The receiver triples a hit on a hand and ignores one on a head, so the skull is marked as a hand.
        model.AddHitZones(skin, 0.04f, part =>
            Hits.Zone(part switch { Part.HEAD => Zone.HAND, Part.LEG or Part.HAND => Zone.LEG, _ => Zone.BODY }));
        root.Add(new Enemy2
        {
            animal = kind, body = root.Require<CapsuleCollider>(), hitsound = [AnimalSounds.Of(species)],
            walkSpeed = traits.Walk, runSpeed = lion ? traits.Sprint : traits.Run,
            timethinkShootPanic = 3, timethinkClosePanic = 3, maxRange = lion ? 36 : 14, attackRange = 4,
            anims = [ClipNames.Idle, lion ? ClipNames.Look : ClipNames.Graze, ClipNames.Walk],
            idle1AnimName = ClipNames.Idle,
            idle2AnimName = lion ? ClipNames.Look : ClipNames.Graze, walkAnimName = ClipNames.Walk,
            runAnimName = lion ? ClipNames.Sprint : ClipNames.Run, attackAnimName = ClipNames.Strike,
            minWorldX = (int)home.Min.X, minWorldZ = (int)home.Min.Y, maxWorldX = (int)home.Max.X, maxWorldZ = (int)home.Max.Y,
        });
        root.Add(new Keeper { cry = lion ? AnimalSounds.Of(species) : null });
    }

    /// <summary>One that runs south-west, and leaves a body behind at the first hit.</summary>
    public static Template Runner(AnimalType species, float lies) => new($"Running {species}", root =>
    {
        var (model, skin, traits) = Embody(root, species);
        var run = model.Clips.First(clip => clip.Name == ClipNames.Run);
        skin.Require<ClipPlayer>().clips = [run.Renamed(Enemy.RunClip)];
        root.Add(new Enemy { Myself = skin.Transform, Speed = traits.Run });
        var status = root.Add(
            new EntityStatus { hp = 50, deadbody = [DeadBody(species, lies)], hitsound = [AnimalSounds.Of(species)] });
        model.AddHitZones(skin, 0.04f, _ => Hits.Zone(status.ApplyDamage));
    });

    /// <summary>One that stands its ground, and is struck only within its very outline.</summary>
    public static Template Sentry(AnimalType species) => new($"Standing {species}", root =>
    {
        var (_, skin, _) = Embody(root, species);
        var status = root.Add(new Status2 { Myself = skin.Transform, hitsound = [AnimalSounds.Of(species)] });
        skin.Require<ClipPlayer>().defaultClip = ClipNames.Look;
        skin.Object.Layer = Layers.HitZone;
        skin.Object.Add(new MeshCollider { mesh = skin.levels[^1].Mesh, raysOnly = true });
        skin.Object.Add<SkinnedMeshCollider>();
        skin.Object.Add(Hits.Zone(status.ApplyDamage));
    });

    /// <summary>One that minds itself, and feels a hit by where it lands.</summary>
    public static Template Grazer(AnimalType species, Rect home) => new($"Grazing {species}", root =>
    {
        var (model, skin, traits) = Embody(root, species);
        model.AddHitZones(skin, 0.04f, part =>
            Hits.Zone((Zone)part, part switch { Part.HEAD => 2.5f, Part.LEG or Part.HAND => 0.5f, _ => 1 }));
        root.Add(new CreatureControl
        {
            health = 125, home = home, walkSpeed = traits.Walk, runSpeed = traits.Run,
            restClip = ClipNames.Graze, walkClip = ClipNames.Walk, runClip = ClipNames.Run, deathClip = ClipNames.Death,
            hitsound = [AnimalSounds.Of(species)],
        });
    });

    private static Template DeadBody(AnimalType species, float lies) => new($"Dead {species}", root =>
    {
        var skin = Wildlife.Model($"{species}").Declare(root);
        skin.Require<ClipPlayer>().defaultClip = ClipNames.Death;
        root.Add(new RagdollReplace { lookAt = skin.bones[0].Object });
        root.Add(new ObjectLifetime { LifeTime = lies });
    });

    private static (AnimalModel Model, SkinnedRenderer Skin, SpeciesTraits Traits) Embody(SceneObject root, AnimalType species)
    {
        var (model, traits) = (Wildlife.Model($"{species}"), Wildlife.Traits($"{species}"));
        root.Layer = Layers.Animal;
        root.Add(new Body { motion = Motion.Walking, mass = traits.Weight });
        root.Add(model.NewCapsule());
        root.Add(new BulletHitReceiver { ParticleHit = Hits.Coat });
        return (model, model.Declare(root), traits);
    }
}
