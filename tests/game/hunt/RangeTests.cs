/*
 * Tests the guns and creatures that work without the shipped player: Gun with its timed steps,
 * Projectile with its hit zones, and the creature types that take damage. The gun tests get a
 * ready gun from Held, call it directly and let time pass between readings. Spent casings are
 * counted in a field that the gun's shell template raises. xUnit makes a new instance for each
 * test, so the count starts at zero.
 */
using static Tallgrass.Hunt.BulletHitZone;

namespace Tallgrass.Tests;

public sealed class RangeTests : IDisposable
{
    private readonly TestRun run = new();
    private int casings;

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_bolt_action_cools_down_and_works_its_bolt_before_it_fires_again()
    {
        var gun = Held(new() { Clip = 3 });

        gun.Shoot();
        Assert.Equal((Gun.Step.CoolingDown, 0, 3, 0), Reading());
        // The times add up from the shot: by 0.9 seconds the clip has given up a cartridge, by 1.3
        // the casing is out, and by 1.8 the cartridge is in the chamber. The calls to shoot and
        // reload made in between must change nothing.
        run.Seconds(0.9f);
        gun.Shoot();
        gun.Reload();
        Assert.Equal((Gun.Step.WorkingBolt, 0, 2, 0), Reading());
        run.Seconds(0.4f);
        Assert.Equal((Gun.Step.WorkingBolt, 0, 2, 1), Reading());
        run.Seconds(0.5f);
        Assert.Equal((Gun.Step.Ready, 1, 2, 1), Reading());

        (Gun.Step, int, int, int) Reading() => (gun.gunState, gun.AmmoIn, gun.Clip, casings);
    }

    [Fact]
    public void A_self_loader_keeps_to_its_rate_and_waits_for_a_pack_after_its_last_cartridge()
    {
        var gun = Held(new() { gunType = Gun.GunType.SEMI_AUTO, Clip = 1, AmmoPack = 0, InfinityAmmo = false });

        // One cartridge is in the chamber and one in the clip. The second call comes too soon and
        // is dropped, and the one after 0.3 seconds fires the last.
        gun.Shoot();
        gun.Shoot();
        Assert.Equal((1, 0), (casings, gun.Clip));
        run.Seconds(0.3f);
        gun.Shoot();
        run.Seconds(2);
        Assert.Equal((2, Gun.Step.ReloadWanted), (casings, gun.gunState));

        // No reload is called here: the waiting gun must take the new pack by itself.
        gun.AmmoPack = 4;
        run.Seconds(1);
        Assert.Equal((4, Gun.Step.Ready), (gun.Clip, gun.gunState));
    }

    /// <summary>
    /// The clip holds 30. With 10 in it and 25 in the pack, 20 move over and 5 remain; with only 5
    /// in the pack, all go and the clip has 15. An endless gun fills up and leaves the pack as it
    /// was.
    /// </summary>
    [Theory]
    [InlineData(false, 10, 40, 30, 20)]
    [InlineData(false, 10, 25, 30, 5)]
    [InlineData(false, 10, 20, 30, 0)]
    [InlineData(false, 10, 5, 15, 0)]
    [InlineData(true, 10, 5, 30, 5)]
    public void A_reload_ends_the_zoom_and_loses_no_cartridge(bool endless, int clip, int pack, int clipAfter, int packAfter)
    {
        var gun = Held(new() { InfinityAmmo = endless, Clip = clip, AmmoPack = pack });
        gun.Zoom();

        gun.Reload();
        run.Seconds(1);

        Assert.Equal((clipAfter, packAfter, false), (gun.Clip, gun.AmmoPack, gun.Zooming));
    }

    /// <summary>
    /// The round's damage is 20. Enemy2 goes by the kind, taking it once for BODY, three times for
    /// HAND and not at all for the others. The creature goes by the multiplier, 20 times 2.5, and
    /// so loses 50 in each row.
    /// </summary>
    [Theory]
    [InlineData(HitType.BODY, 20)]
    [InlineData(HitType.HAND, 60)]
    [InlineData(HitType.HEAD, 0)]
    [InlineData(HitType.LEG, 0)]
    [InlineData(HitType.DEFAULT, 0)]
    public void The_older_animal_is_hurt_by_the_kind_of_zone_and_a_creature_by_its_multiplier(HitType kind, int damage)
    {
        var target = Declaration.Build(() =>
        {
            var root = new SceneObject("Target");
            root.Add<Enemy2>();
            root.Add<CreatureControl>();
            root.Add<BulletHitReceiver>();
            var part = root.Child("Part", new(0, 0, 30));
            part.Add(new SphereCollider { radius = 3 });
            part.Add(new BulletHitZone { hitType = kind, damageMultiplier = 2.5f });
            return root;
        });

        new SceneObject("Round").Add(new Projectile { damage = 20, layers = LayerMask.All });
        run.Seconds(0.2f);

        Assert.Equal((100 - damage, 50), (target.Require<Enemy2>().hp, target.Require<CreatureControl>().health));
    }

    [Fact]
    public void Every_kind_of_creature_cries_at_each_hit_while_it_lives()
    {
        var cry = new Sound("cry", 1, 1000, 1, () => new float[1000]);
        var (wanderer, runner, sentry, grazer) = Declaration.Build(() => (
            new SceneObject("Wanderer").Add(new Enemy2 { hitsound = [cry] }),
            new SceneObject("Runner").Add(new EntityStatus { hitsound = [cry] }),
            new SceneObject("Sentry").Add(new Status2 { hitsound = [cry] }),
            new SceneObject("Grazer").Add(new CreatureControl { hitsound = [cry] })));
        Action[] hits =
        [
            () => wanderer.ApplyDamage(60, default), () => runner.ApplyDamage(60, default),
            () => sentry.ApplyDamage(60, default), () => grazer.ApplyDamage(60),
        ];

        // Earlier cries are still sounding when the voices are counted, so the numbers are running
        // totals. The second hit adds four more, and the third adds none because the creatures are
        // dead.
        int[] heard = [.. Enumerable.Range(0, 3).Select(_ =>
        {
            Array.ForEach(hits, hit => hit());
            run.Frames(1);
            return Audio.Voices.Count(voice => voice.Sound == cry);
        })];

        Assert.Equal([4, 8, 8], heard);
    }

    /// <summary>
    /// Wires the shell counter and a reload clip to the gun before it joins the scene, then runs a
    /// moment so that the test gets a gun that can shoot at once.
    /// </summary>
    private Gun Held(Gun gun)
    {
        Declaration.Build(() =>
        {
            var root = new SceneObject("Gun");
            (gun.Shell, gun.ShellSpawn) = (new("Casing", _ => casings++), root.Transform);
            root.Add(new ClipPlayer { clips = [new(gun.ReloadPose, 1, loops: false, [], (_, _) => { })] });
            return root.Add(gun);
        });
        run.Seconds(0.3f);
        return gun;
    }
}
