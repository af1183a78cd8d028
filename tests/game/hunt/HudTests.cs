/*
 * Loads the whole shipped hunt for each test and checks the HUD against the world behind it. A
 * test moves an animal, a finger or a setting, runs a few frames so that the HUD catches up, and
 * then compares screen rectangles, words or stored values. The run is a field that is made with
 * the class and disposed after the test. Scene objects are looked up afresh, since they belong to
 * the scene that is loaded at the time.
 */
namespace Tallgrass.Tests;

/// <summary>The map, the markers, the stick and the settings of the shipped HUD.</summary>
public sealed class HudTests : IDisposable
{
    private readonly TestRun run = ShippedHunt.On(Ground.Valley);

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The direction is taken once, so hunter and carcass must stay where they are through all the
    /// zooms. Ground X and Z become screen right and up. With a window 200 wide and an icon 20
    /// wide, the icon's centre must lie 90 from the window's centre along the bearing, which leaves
    /// it touching the rim from inside.
    /// </summary>
    [Fact]
    public void A_far_carcass_is_held_on_the_minimaps_rim_in_its_direction_at_every_zoom()
    {
        var map = Scene.Require<GPSNavigator>();
        var carcass = Scene.FindAll<Animal>().MaxBy(Hunter.DistanceTo)!;
        carcass.ApplyDamage(carcass.maxHealth, Vector3.Zero);
        var bearing = (carcass.Transform.Position - Hunter.Position).XZ.Normalized;

        foreach (float zoom in new[] { 1, 2.5f, map.maxZoomFactor })
        {
            map.Open(zoom);
            run.Frames(4);
            var (window, icon) = (map.maskRect!.ScreenRect, carcass.Require<MapProjectable>().image!.RectTransform.ScreenRect);
            Assert.Equal(0, icon.Centre.DistanceTo(window.Centre + bearing * (window.Width - icon.Width) / 2), 0.5f);
        }
    }

    [Fact]
    public void An_icon_beyond_the_minimaps_window_is_hidden_until_it_comes_within()
    {
        var map = Scene.Require<GPSNavigator>();
        map.Open(map.maxZoomFactor);
        run.Frames(2);
        var window = map.maskRect!.ScreenRect;
        var icons = Scene.FindAll<AnimalMapProjector>().ConvertAll(animal => animal.image!.RectTransform);

        // At least one icon must be hidden, or the next check would prove nothing and the search
        // for a far animal would find none.
        Assert.Contains(icons, icon => icon.hidden);
        // For a shown icon both sides are false, so it passes wherever it is. A hidden one passes
        // only if it lies wholly outside the window.
        Assert.All(icons, icon => Assert.Equal(icon.hidden, icon.hidden && !Overlap(window, icon.ScreenRect)));
        var far = Scene.FindAll<Animal>().Find(animal => animal.Require<AnimalMapProjector>().image!.RectTransform.hidden)!;
        far.Transform.Position = Hunter.Position + Hunter.Player.Transform.Forward * 10;
        run.Frames(4);
        Assert.False(far.Require<AnimalMapProjector>().image!.RectTransform.hidden);

        // The comparisons are strict, so rectangles that only share an edge do not overlap: one
        // from 0 to 10 and one from 10 to 20 give 10 < 10, which is false.
        static bool Overlap(Rect a, Rect b) => a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
    }

    [Theory]
    [InlineData(AnimalHit.HitType.HEAD, 5, "Hit", "Head")]
    [InlineData(AnimalHit.HitType.LEG, 5, "Hit", "Leg")]
    [InlineData(AnimalHit.HitType.BODY, 5000, "Down", "Body")]
    public void A_far_hit_is_told_in_words_and_its_animal_ringed_wherever_it_goes_for_a_while(
        AnimalHit.HitType zone, int damage, string verdict, string part)
    {
        var report = Scene.Require<HitReport>();
        var stag = Hunter.Nearest(animal => animal.animalType == Animal.AnimalType.Stag)!;
        stag.Transform.Position = Hunter.Eye.ToWorld(new(0, -1, 150));
        run.Frames(2);

        var spot = Hunter.SpotOn(stag, zone);
        var side = stag.Transform.Right;
        // The bullet starts two units beside the chosen spot and faces it, so the zone that is hit
        // does not depend on the gun or the player's aim.
        var bullet = new SceneObject("Bullet") { Transform = { Position = spot - side * 2 } };
        bullet.Transform.Rotation = Quaternion.Facing(side);
        bullet.Add(new Bullet { damage = damage, forwardRayWidth = 4, collisionMask = Layers.Shootable });
        run.Frames(3);
        Assert.Equal((verdict, part), (report.verdict!.Value, report.zone!.Value));
        Assert.True(report.IsRinging);
        Assert.True(Ringed(), "The ring is not about the animal");

        stag.Transform.Position += Hunter.Eye.Right * 20;
        run.Frames(2);
        Assert.True(Ringed(), "The ring stayed behind");
        // The carcass is taken while the report still has time to run, so the ring has to end with
        // the animal and not with the clock. The timing below is for an animal that lives.
        if (stag.IsDead)
        {
            stag.GetAnimal();
            run.Frames(2);
            Assert.False(report.IsRinging, "The ring stayed where the carcass was taken");
            return;
        }
        // The two waits straddle the end of the report, from 0.2 seconds before it to 0.2 after.
        // The few frames run since the hit come out of the first margin.
        run.Seconds(report.seconds - 0.2f);
        Assert.True(report.report!.Object.IsActive);
        run.Seconds(0.4f);
        Assert.False(report.report.Object.IsActive);

        // Projects the stag's present position at each call, so the same check serves before and
        // after it is moved.
        bool Ringed() => report.ring!.ScreenRect.Contains(Camera.Main!.WorldToScreen(stag.Transform.Position).XY);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_words_about_a_hit_stand_clear_of_a_message_all_the_while_it_rises(bool scoped)
    {
        var stag = Hunter.Nearest(animal => animal.animalType == Animal.AnimalType.Stag)!;
        stag.Transform.Position = Hunter.Eye.ToWorld(new(0, -1, 40));
        if (scoped)
            Hunter.Player.Handdle!.AutoZoom();
        run.Seconds(0.5f);
        var messages = Scene.Require<HuntMessages>();
        messages.Say("hud_trap_sprung");
        // The hit is announced directly, in the same frame as the message, so that both are on the
        // screen together from the start.
        GlobalEvents.OnAnimalHit(stag, null);
        var words = (RectTransform)Scene.Require<HitReport>().verdict!.Transform.Parent!;
        List<string> met = [];

        // Twelve steps of 0.2 seconds follow the message for 2.4 seconds. Each overlap is kept
        // with its step, so a failure tells where and when they met.
        for (int step = 0; step < 12; step++)
        {
            run.Seconds(0.2f);
            met.AddRange(
                from note in messages.AllBelow<FloatingMessage>()
                let rect = ((RectTransform)note.Transform).ScreenRect
                where words.IsShown && Vector2.LessThanAll(rect.Min, words.ScreenRect.Max)
                    && Vector2.LessThanAll(words.ScreenRect.Min, rect.Max)
                select $"{rect} at {step}");
        }

        // Overlaps count only while the words are shown, so without this check words that never
        // appeared would pass too.
        Assert.True(words.IsShown);
        Assert.Empty(met);
    }

    /// <param name="side">Where the marker shows: -1 at the left edge, 0 in the middle, 1 at the right edge.</param>
    [Theory]
    [InlineData(0, 199.9f, 0, "199m")]
    [InlineData(0, 1234, 0, "1.2km")]
    [InlineData(160, 120.1f, 1, "0.2km")]
    [InlineData(-40, -30.5f, -1, "50m")]
    public void A_marker_shows_the_way_and_the_distance_from_within_the_screen(float right, float ahead, int side, string reading)
    {
        run.Seconds(0.5f);
        // The place is given relative to the eye, and the reading is the straight distance: 160
        // right and 120.1 ahead make 200.06, read as 0.2km, while 40 left and 30.5 behind make
        // 50.3, read as 50m. Metres are cut and not rounded, as 199.9 gives 199m.
        var place = new SceneObject("Place") { Transform = { Position = Hunter.Eye.ToWorld(new(right, 0, ahead)) } };
        var target = CameraTarget.AddTarget(place, "There", showDistance: true, localized: false);
        var marker = target.controller!;
        run.Frames(2);

        Assert.Equal(("There", reading), (marker.Title, marker.distanceText!.Value));
        // Maps the screen's width to -1 to 1. A marker at the edge may lie from 0.65 to 0.95,
        // which is still inside the screen.
        Assert.Equal(side * 0.8f, marker.Transform.Position.X / Device.ScreenSize.X * 2 - 1, 0.15f);
        target.Destroy();
        run.Frames(2);
        Assert.True(marker.IsDestroyed);
    }

    [Fact]
    public void The_stick_follows_only_the_finger_that_landed_on_it_and_its_knob_stays_on_the_rim()
    {
        var stick = Scene.Require<VirtualJoistick>();
        Vector3 reported = default;
        stick.onPositionUpdate.AddListener(direction => reported = direction);
        // This finger lands away from the stick and is not lifted, so the stick has to tell the
        // second finger from it.
        run.Finger(1, new(900, 400));
        var ring = stick.joistick!.ScreenRect;
        Assert.Equal((false, Vector3.Zero), (stick.Pressed, reported));

        run.Finger(2, ring.Centre + new Vector2(0, 10));
        // The finger lands near the centre and then slides to 0.8 of the width, beyond the rim at
        // 0.5. The direction must be cut to length one and the knob must stop at the ring's top
        // edge.
        run.Finger(2, ring.Centre + new Vector2(0, ring.Width * 0.8f));
        Assert.Equal(0, reported.DistanceTo(Vector3.UnitY), 0.001f);
        Assert.Equal(ring.Max.Y, stick.thumb!.Middle.Y, 0.1f);

        run.Finger(2, ring.Centre + new Vector2(0, ring.Width * 0.8f), down: false);
        run.Frames(1);
        // The last report was straight up, so zero here means that lifting the finger sent a new
        // one.
        Assert.Equal((false, Vector3.Zero), (stick.Pressed, reported));
    }

    [Fact]
    public void The_settings_open_by_themselves_once_and_are_kept_for_the_next_hunt()
    {
        // Without a stored choice the next hunt counts as the first, and the settings open by
        // themselves.
        Preferences.Delete("fps_gui_settings");
        run.Finger(1, new(900, 400));
        var settings = NextHunt();
        Assert.True(Modal.AnyOpen);
        Assert.Equal(1.15f, FPSController.AimSenstivity, 0.001f);

        settings.GetBelow<ToggleGroup>()!.AllBelow<Toggle>()[2].IsOn = true;
        settings.senstivitySlider!.Normalized = 1;
        // Overwrites the value in memory, so that the 2 expected after the reload can only come
        // from what was stored.
        FPSController.AimSenstivity = 1;
        settings = NextHunt();

        Assert.Equal((false, 2, 2), (Modal.AnyOpen, FPSController.AimSenstivity, Preferences.GetInt("fps_gui_settings")));
        var trigger = settings.Require<FPSCanvas>().fireButton!.RectTransform;
        Assert.Equal(settings.settings[2].fire.AnchoredPosition, trigger.AnchoredPosition);

        FPSGUISettings NextHunt()
        {
            Scene.Load(Scenes.Hunt);
            run.Frames(3);
            return Scene.Require<FPSGUISettings>();
        }
    }
}
