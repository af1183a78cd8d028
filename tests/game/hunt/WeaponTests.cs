/*
 * Puts the shipped guns through their paces in the hands of the Shooter, which presses the trigger
 * frame by frame and collects where bullets end. Stored ammunition or paint must be set through
 * the prepare callback, because it runs before the rig builds the gun. Most checks then compare
 * the gun's clip and pack with the stored state, or the recorded misses with walls placed across
 * the line of fire.
 */
namespace Tallgrass.Tests;

public class WeaponTests
{
    /// <summary>
    /// Fifteen shots in 1.48 seconds fit one at once and one every tenth of a second after it, the
    /// last at 1.4.
    /// </summary>
    [Theory]
    [InlineData("woodsman", 1)]
    [InlineData("plinker", 1)]
    [InlineData("rattler", 15)]
    public void Only_an_automatic_goes_on_firing_while_the_trigger_is_held(string gun, int shots)
    {
        using var shooter = new Shooter(gun);
        int stored = shooter.Gun.State!.Ammo;

        shooter.Trigger(true, 1.48f);
        shooter.Trigger(false, 1);

        Assert.Equal(shots, shooter.Gun.clipSize - shooter.Gun.clip);
        // The stored number covers clip and pack together, so it falls with each shot and not with
        // a reload.
        Assert.Equal(stored - shots, shooter.Gun.State.Ammo);
    }

    [Fact]
    public void A_press_that_comes_too_soon_fires_when_the_bolt_is_home()
    {
        using var shooter = new Shooter();
        shooter.Shoot(thenWait: 0.1f);

        // The press begins 0.1 seconds after the first shot. It must still be waiting at 1.1
        // seconds and have fired by 1.4. Holding alone does not repeat on this gun, so the second
        // shot is owed to the early press.
        shooter.Trigger(true, 1);
        Assert.Equal(4, shooter.Gun.clip);

        shooter.Trigger(true, 0.3f);
        Assert.Equal(3, shooter.Gun.clip);
    }

    /// <summary>
    /// Of seven presses five fire, and the last two spend nothing. From 20 stored, 15 remain as 5
    /// in the clip and 10 in the pack; from 7, the 2 left all go into the clip.
    /// </summary>
    [Theory]
    [InlineData(20, 5, 10)]
    [InlineData(7, 2, 0)]
    [InlineData(5, 0, 0)]
    public void Firing_an_empty_clip_reloads_from_what_is_left(int stored, int clip, int pack)
    {
        using var shooter = new Shooter(prepare: gun => gun.Ammo = stored);

        for (int i = 0; i < 7; i++)
            shooter.Shoot();

        Assert.Equal((clip, pack, stored - 5), (shooter.Gun.clip, shooter.Gun.pack, shooter.Gun.State!.Ammo));
    }

    [Fact]
    public void The_last_cartridge_fires_without_a_click_and_the_empty_clip_clicks()
    {
        using var shooter = new Shooter(prepare: gun => gun.Ammo = 2);
        var dry = shooter.Gun.soundFireDry;
        Assert.NotNull(dry);

        var clicks = new List<int>();
        for (int press = 0; press < 3; press++)
        {
            shooter.Trigger(true, 0);
            // Counted right after the single frame of the press, while a click would still be
            // sounding.
            clicks.Add(Audio.Voices.Count(voice => voice.Sound == dry));
            shooter.Trigger(false, 1.5f);
        }

        Assert.Equal([0, 0, 1], clicks);
        Assert.Equal(0, shooter.Gun.clip);
    }

    [Fact]
    public void Endless_cartridges_are_not_stored_and_need_no_animator()
    {
        using var shooter = new Shooter();
        shooter.Gun.infinityPack = true;
        shooter.Shoot();
        // The clip still empties by one, but the stored 20 stays as it was.
        Assert.Equal((4, 20), (shooter.Gun.clip, shooter.Gun.State!.Ammo));

        // A gun on its own, with no rig, stored state or animator around it, must fire from an
        // empty clip that stays at zero.
        var bare = new SceneObject("Bare gun").Add(new GunV2 { infinityClip = true, shutterType = GunV2.ShutterType.AUTO });
        bare.Fire(true);
        shooter.Run.Frames(3);
        Assert.Equal((true, 0), (bare.IsFiring, bare.clip));
    }

    [Fact]
    public void Zoom_steps_through_the_scope_and_a_reload_lowers_it()
    {
        using var shooter = new Shooter("longshot");
        // Each call takes the next step: two strengths of the scope, back to the plain view of 60,
        // and round again. The gun is hidden whenever the scope is shown.
        foreach (int fieldOfView in (int[])[10, 5, 60, 10])
        {
            shooter.Player.Mount.AutoZoom();
            shooter.Run.Seconds(1);
            Assert.Equal(fieldOfView, shooter.Player.View.fieldOfView, 0.01f);
            Assert.Equal((fieldOfView < 60, fieldOfView == 60),
                (shooter.Scope.Object.IsActive, shooter.Player.Look.GunView!.Enabled));
        }

        shooter.Player.Mount.Reload();
        // No frame runs in between, so the reload has to lower the scope at once and refuse a new
        // zoom while it goes on.
        shooter.Player.Mount.AutoZoom();

        Assert.Equal((false, 1f), (shooter.Scope.Object.IsActive, shooter.Player.Mount.CurrentZoomFactor()));
    }

    /// <summary>
    /// Below 1000 the metres are cut to whole ones, above it kilometres show one decimal, and 2500
    /// is out of range. The unit and the sign for out of range follow the language.
    /// </summary>
    [Theory]
    [InlineData(999.9f, DeviceLanguage.English, "999m")]
    [InlineData(1000.5f, DeviceLanguage.English, "1.0km")]
    [InlineData(2500, DeviceLanguage.English, "INF")]
    [InlineData(999.9f, DeviceLanguage.Russian, "999 м")]
    [InlineData(1000.5f, DeviceLanguage.Spanish, "1.0 km")]
    [InlineData(2500, DeviceLanguage.German, "∞")]
    public void The_range_finder_reads_at_once_what_the_scope_is_on_in_the_players_language(
        float distance, DeviceLanguage language, string reading)
    {
        using var shooter = new Shooter();
        // The language changes after the rig is built, so the scope must look up its words when it
        // reads and not when it is made.
        LangManager.Instance!.ChangeLanguage(language);
        Shooter.Wall(distance);
        shooter.Player.Mount.HoldBreath(0);

        shooter.Player.Mount.AutoZoom();
        shooter.Run.Seconds(0.1f);

        Assert.Equal(reading, shooter.Scope.distanceText!.Value);
    }

    /// <summary>
    /// Paint 2 exists for the plinker, while 9 falls back to maple. An unknown gun gives the
    /// woodsman, and the player's stored choice is corrected to match.
    /// </summary>
    [Theory]
    [InlineData("plinker", 2, "plinker", "snow")]
    [InlineData("plinker", 9, "plinker", "maple")]
    [InlineData("no such gun", 0, "woodsman", "walnut")]
    public void The_mount_builds_the_stored_gun_and_paint_or_the_plain_first(string stored, int skin, string gun, string paint)
    {
        using var shooter = new Shooter(stored, state => state.CurrentSkinIndex = skin);

        Assert.Equal((gun, gun), (shooter.Gun.Name, PlayerInfo.CurrentGun));
        Assert.All(shooter.Gun.AllBelow<SkinnableRenderer>().Where(part => !part.secondary),
            part => Assert.Equal(paint, part.skinnedTexture?.Name));
    }

    [Fact]
    public void A_bullet_passes_triggers_and_walkers_and_ends_at_the_nearest_solid_thing()
    {
        using var shooter = new Shooter();
        Shooter.Wall(20, isTrigger: true);
        Shooter.Wall(30, Layers.Animal);
        // The farther wall is added first, so the bullet must stop by distance and not by the
        // order in which the walls were made.
        Shooter.Wall(201);
        Shooter.Wall(200);

        shooter.Shoot();

        var (point, damage) = Assert.Single(shooter.Misses);
        Assert.Equal(60, damage);
        Assert.InRange(point.DistanceTo(new(0, PlayerRig.EyeHeight, 200)), 0, 0.2f);
    }

    /// <summary>
    /// Takes its rows from the model table, so a gun added there is tested without a change here.
    /// </summary>
    public static TheoryData<string> Guns => [.. GunModels.All.Keys];

    [Theory]
    [MemberData(nameof(Guns))]
    public void Every_gun_delivers_its_damage_near_and_far_and_leaves_nothing_behind(string gun)
    {
        using var shooter = new Shooter(gun);
        foreach (float distance in (float[])[1, 17, 37.5f])
        {
            var wall = Shooter.Wall(distance);
            // Counted with the wall in place, so bullets and casings must all be gone after the
            // three seconds.
            int things = Scene.Roots.Count;
            shooter.Misses.Clear();

            shooter.Shoot(thenWait: 3);

            // The sum is compared, so a gun that sends several bullets passes if their shares add
            // up. Only the depth is checked below, which leaves room for spread.
            Assert.Equal(shooter.Gun.State!.damage, shooter.Misses.Sum(miss => miss.Damage));
            Assert.All(shooter.Misses, miss => Assert.Equal(distance, miss.Point.Z, 0.01f));
            Assert.Equal(things, Scene.Roots.Count);
            // Removed at once, or it would stop the next shot before the farther wall.
            wall.Object.DestroyNow();
        }
    }

    [Theory]
    [InlineData("plinker")]
    [InlineData("fowler")]
    [InlineData("brush")]
    [InlineData("rattler")]
    public void The_sights_lie_on_the_path_of_the_bullet_even_while_walking(string gun)
    {
        using var shooter = new Shooter(gun);
        Input.Send(InputEvent.Key(Key.W, down: true));
        shooter.Player.Mount.AutoZoom();
        shooter.Run.Seconds(1.3f);

        var model = GunModels.All[gun];
        var held = shooter.Gun.Transform.Find(nameof(Stance.Gun))!;
        // The point at the muzzle's end that is level with the eye, scaled from the model's
        // millimetres.
        var frontSight = held.ToWorld(model.Eye with { Z = model.Muzzle } * GunModel.Millimetre);

        // In the space of the bullet's start, Z runs along its path, so X and Y give how far the
        // sight lies off it.
        Assert.InRange(shooter.Gun.GetBulletSpawnPosition().ToLocal(frontSight).XY.Length(), 0, 0.0002f);
    }
}
