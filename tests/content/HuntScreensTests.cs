/*
 * Works the hunt in the valley by keys, mouse, fingers and clicks, and checks what the panels, the
 * HUD, the map, the markers and the car's controls then show or allow. The test framework builds
 * the class anew for each case, so each has a run of its own, two seconds old, that Dispose ends.
 * Input goes in through run, Hands or Input.Send, frames are played, and the outcome is read from
 * the scene. The marker tests get their markers from CameraTargetManager and compare screen
 * rectangles, in which Y grows upwards; two rectangles overlap only if they cross on both axes, so
 * touching edges pass.
 */
namespace Tallgrass.Tests;

/// <summary>The shipped hunt, worked through its screens.</summary>
public sealed class HuntScreensTests : IDisposable
{
    private readonly TestRun run = ShippedHunt.On(Ground.Valley);

    public HuntScreensTests() => run.Seconds(2);

    private static GPSNavigator Map => Scene.Require<GPSNavigator>();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.M)]
    [InlineData(Key.Tab)]
    public void A_panel_frees_the_pointer_and_stills_the_hunter_until_its_key_closes_it(Key key)
    {
        // Taken before the panel opens, to show below that neither the drag nor the walk key got
        // through to the hunter.
        var (clip, place) = (Hunter.Gun.clip, Hunter.Position);
        run.Press(key);
        run.Hold(Key.W, true);
        run.Drag(new(5), new(5));
        run.Seconds(0.5f);
        run.Hold(Key.W, false);
        // Only Escape stops the clock. Under the other two panels time runs on, so there the
        // hunter has to stand still for lack of input and not for lack of time.
        Assert.Equal((false, clip, key == Key.Escape), (Input.PointerCaptured, Hunter.Gun.clip, Time.Scale == 0));
        Assert.Equal(0, place.DistanceTo(Hunter.Position), 0.05f);

        run.Press(key);
        run.Seconds(0.3f);
        // A single shot proves that the closed panel has given the mouse back to the gun.
        run.Press(Key.MouseLeft);
        Assert.Equal((true, clip - 1, 1), (Input.PointerCaptured, Hunter.Gun.clip, Time.Scale));
    }

    [Theory]
    [InlineData(Key.MouseLeft)]
    [InlineData(Key.MouseRight)]
    public void The_first_click_after_a_touch_takes_the_mouse_back_and_already_counts(Key button)
    {
        int clip = Hunter.Gun.clip;
        run.Finger(0, Device.ScreenSize / 2);
        // The finger is lifted again, so what keeps the pointer free below is the touch that has
        // been and not one that still lasts.
        run.Finger(0, Device.ScreenSize / 2, down: false);
        run.Seconds(0.3f);
        Assert.False(Input.PointerCaptured);

        run.Press(button);
        run.Seconds(0.3f);

        Assert.True(Input.PointerCaptured);
        // The same press has to do both: take the pointer and act. The left button spends a round
        // without zooming, the right one zooms and spends none.
        Assert.Equal(button == Key.MouseLeft ? (clip - 1, false) : (clip, true), (Hunter.Gun.clip, Hunter.Gun.Zooming));
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.M)]
    [InlineData(Key.Tab)]
    public void A_panel_puts_away_the_hud_the_offered_action_and_the_markers_until_it_closes(Key key)
    {
        var ahead = new SceneObject("Ahead") { Transform = { Position = Camera.Main!.Transform.ToWorld(new(0, 0, 30)) } };
        var marker = Scene.Require<CameraTargetManager>().ProjectTransform(ahead.Transform)!.Transform;
        // An animal in focus is what brings up the offer to catch it, whose opacity is checked
        // below.
        GlobalEvents.Instance!.focusedObjects.Add(Scene.Require<Animal>());
        run.Frames(2);
        var (offer, readouts) = (Hands.Find("Catch")!.RectTransform, Hands.Find("Tally")!.RectTransform);
        // Seen in full first, or the zeros under the panel would prove nothing.
        Assert.Equal((1, 1, 1), (Opacity(offer), Opacity(marker), Opacity(readouts)));

        run.Press(key);
        // No time is played after the key press, so the three have to be gone at once. Their
        // return below is given half a second.
        Assert.Equal((0, 0, 0), (Opacity(offer), Opacity(marker), Opacity(readouts)));

        run.Press(key);
        run.Seconds(0.5f);
        Assert.Equal((1, 1, 1), (Opacity(offer), Opacity(marker), Opacity(readouts)));

        // Multiplies the alpha of each group from the part up to the root, with 1 where there is
        // no group. A part at 1 under a group at 0.5 shows at 0.5, and any inactive object on the
        // way makes it 0.
        static float Opacity(Transform part) =>
            part.Object.IsActive ? (part.Get<CanvasGroup>()?.alpha ?? 1) * (part.Parent is { } above ? Opacity(above) : 1) : 0;
    }

    [Fact]
    public void An_achievement_won_while_the_cabinet_is_open_is_announced_once_it_is_closed()
    {
        PlayGamesInstance.Instance!.ShowAchievements();
        run.Seconds(0.5f);
        PlayGamesInstance.Instance.UnlockAchievement(GamesIds.LostHunter);
        run.Seconds(1);
        // A full second after the win there is still no toast, so it is being held back and is not
        // just late.
        Assert.Null(Toast());

        run.Press(Key.Escape);
        run.Seconds(1);
        // A missing toast gives null here, which fails as surely as one that is half faded.
        Assert.Equal(1, Toast()?.alpha);
        run.Seconds(4);
        Assert.Null(Toast());

        static CanvasGroup? Toast() => Scene.FindAll<CanvasGroup>().FirstOrDefault(group => group.Name == "Achievement toast");
    }

    [Fact]
    public void Losing_focus_pauses_and_the_click_that_resumes_does_not_fire()
    {
        int clip = Hunter.Gun.clip;
        Input.Send(InputEvent.Focus(false));
        run.Frames(2);
        // The loss of focus alone has to stop the clock. Regaining it does not start it again:
        // that is left to the click on the resume button.
        Assert.Equal(0, Time.Scale);

        Input.Send(InputEvent.Focus(true));
        run.Click(Hands.Find("pause_resume")!);
        run.Seconds(0.3f);

        // The click takes the pointer back but must not reach the gun, so the clip is as full as
        // before.
        Assert.Equal((1, clip, true), (Time.Scale, Hunter.Gun.clip, Input.PointerCaptured));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Death_leaves_only_its_panel_to_answer(bool drowned)
    {
        int clip = Hunter.Gun.clip;
        // The map is already open when death comes, so the death panel has to replace it and not
        // lie on top of it.
        run.Press(Key.M);
        if (drowned)
            Scene.Require<DrowningController>().SetDrowning(true);
        else
            GlobalEvents.OnPlayerHit(null, 100);
        // Long enough for either way of dying; the check on health below fails if death has not
        // come by then.
        run.Seconds(12);

        // In life these would pause, open the map and fire. Here the clock must still run, the
        // clip must stay as it was and no second panel may open.
        run.Press(Key.Escape);
        run.Press(Key.M);
        run.Press(Key.MouseLeft);

        // Assert.Single fails on two panels as well as on none, so a map left open beneath is
        // caught too.
        Assert.Equal(("Death panel", 1, clip), (Assert.Single(Scene.FindAll<Modal>()).Name, Time.Scale, Hunter.Gun.clip));
        Assert.True(Hunter.Player.health <= 0 && Hands.IsInReach(Hands.Find("death_restart")!));
        Assert.True(Hands.Reads(LangManager.Translate(drowned ? "death_drowned" : "death_mauled")));
    }

    [Fact]
    public void Three_fingers_walk_look_and_fire_at_once()
    {
        var (clip, place, heading) = (Hunter.Gun.clip, Hunter.Position, Hunter.Eye.Angles.Y);
        var stick = Scene.Require<VirtualJoistick>().Middle;
        // Fingers keep their numbers and none is lifted, so all three are down together. The first
        // pushes the stick 50 up from its middle.
        run.Finger(1, stick + new Vector2(0, 50));
        run.Finger(2, new(700, 450));
        // A second call for the same finger moves it: this is a drag of 100 to the right, which
        // has to turn the view by 8 to 20 degrees.
        run.Finger(2, new(800, 450));
        run.Finger(3, Hands.Find("Fire")!.Middle);
        run.Seconds(0.6f);

        // Exactly one round, although the finger rests on the button for 0.6 seconds.
        Assert.Equal(clip - 1, Hunter.Gun.clip);
        Assert.True(place.DistanceTo(Hunter.Position) > 1);
        Assert.InRange(Maths.Turn(heading, Hunter.Eye.Angles.Y), 8, 20);
    }

    [Fact]
    public void What_cannot_be_done_is_explained()
    {
        // The pack is emptied along with the clip, so that there is nothing to reload from and the
        // click has to be answered with the message.
        PlayerInfo.TrapsCount = Hunter.Gun.clip = Hunter.Gun.pack = 0;
        // The count was written straight to PlayerInfo, so the HUD is brought up to date by hand.
        Scene.Require<FPSCanvas>().UpdateTrapsUI();

        run.Press(Key.T);
        Assert.True(Hands.Reads(LangManager.Translate("hud_no_traps")));
        run.Press(Key.MouseLeft);
        Assert.True(Hands.Reads(LangManager.Translate("hud_no_ammo")));
    }

    [Fact]
    public void The_large_map_zooms_and_pans_within_its_picture_and_goes_back_to_following_the_player()
    {
        run.Press(Key.M);
        run.Seconds(0.3f);
        var sheet = Hands.Find("Sheet")!;
        // The pointer goes over the sheet first, so that the wheel turns there.
        Input.Send(InputEvent.MouseMove(sheet.Middle, default));
        Input.Send(InputEvent.Wheel(30));
        run.Frames(1);
        // Both the wheel and this drag go far beyond what the map can follow. The zoom has to stop
        // at its limit, and the picture's corner has to rest on the sheet's corner without leaving
        // a gap.
        run.Drag(sheet.Middle, new(9000));
        Assert.Equal(Map.maxZoomFactor, Map.ZoomFactor);
        Assert.Equal(0, Vector2.Distance(Map.minimapRect!.ScreenRect.Min, sheet.RectTransform.ScreenRect.Min), 0.1f);

        run.Press(Key.M);
        run.Seconds(0.3f);
        // Where the hunter's place falls on the picture. With the small map back, that spot and
        // the arrow both have to lie in the middle, so nothing of the pan may be left.
        var onPicture = Map.minimapRect.ToWorld(Map.CalculateScreenPosition(Hunter.Position)).XY;
        Assert.Equal(0, Vector2.Distance(onPicture, Hands.Find("Minimap")!.Middle), 0.1f);
        Assert.Equal(0, Vector2.Distance(onPicture, Map.positionRect!.Middle), 0.1f);
    }

    [Fact]
    public void The_maps_arrow_points_where_the_hunter_looks_and_then_where_the_car_heads()
    {
        // First to the right, then further back to the left, so the arrow is tried on both sides
        // of where it began.
        foreach (float pixels in new[] { 400f, -900f })
        {
            Hands.MoveMouse(new(pixels, 0));
            run.Seconds(0.5f);
            AssertArrowPoints(Hunter.Eye.Forward.Heading);
        }

        var car = Scene.Require<CarSpawnPoint>().Car!;
        car.Require<CarDoor>().Enter(Hunter.Player.Object);
        // The car is turned by hand after the hunter gets in, so the arrow has to follow the car's
        // heading as it changes.
        car.Transform.SetPose(car.Transform.Position, Quaternion.Euler(0, 130, 0));
        run.Seconds(0.2f);
        AssertArrowPoints(car.Transform.Forward.Heading);

        // Headings grow clockwise and the arrow's Z angle the other way, hence the minus: a
        // heading of 130 needs an angle of -130, give or take 1.5.
        static void AssertArrowPoints(float heading) =>
            Assert.Equal(0, Maths.Turn(heading, -Map.positionRect!.LocalAngles.Z), 1.5f);
    }

    [Fact]
    public void Two_fingers_zoom_the_large_map_in_as_they_part_and_out_as_they_meet()
    {
        run.Press(Key.M);
        run.Seconds(0.3f);
        Vector2 middle = Hands.Find("Sheet")!.Middle, near = new(40, 0), far = new(200, 0);
        float before = Map.ZoomFactor;

        // Puts the fingers down 80 apart, which sets the gap to measure from. The next call parts
        // them to 400, and the last brings them back to 80, which has to restore the first zoom.
        Spread(near);
        Spread(far);
        Assert.InRange(Map.ZoomFactor, before + 0.5f, Map.maxZoomFactor);
        Spread(near);
        Assert.Equal(before, Map.ZoomFactor, 0.01f);

        void Spread(Vector2 reach)
        {
            // The first call puts the two fingers down and later ones move them, since they are
            // never lifted between calls.
            run.Finger(0, middle - reach);
            run.Finger(1, middle + reach);
        }
    }

    [Fact]
    public void The_maps_buttons_step_on_from_where_the_wheel_left_the_zoom()
    {
        run.Press(Key.M);
        run.Seconds(0.3f);
        Input.Send(InputEvent.MouseMove(Hands.Find("Sheet")!.Middle, default));
        Input.Send(InputEvent.Wheel(4));
        // The wheel is only queued by Send, so a frame has to pass before the zoom is read.
        run.Frames(1);
        float wheeled = Map.ZoomFactor;

        // The steps are counted from the wheeled zoom and not from the click before: a zoom of 3
        // has to go to 4, back to 3 and then to 2.
        foreach (var (button, step) in new[] { ("Zoom in", 1), ("Zoom out", 0), ("Zoom out", -1) })
        {
            run.Click(Hands.Find(button)!);
            run.Seconds(0.3f);
            Assert.Equal(wheeled + step, Map.ZoomFactor, 0.01f);
        }
    }

    [Fact]
    public void A_marker_for_something_behind_keeps_off_the_stick()
    {
        // Behind, to the left and below the camera, which draws the marker towards the lower left
        // of the screen.
        var behind = new SceneObject("Behind") { Transform = { Position = Camera.Main!.Transform.ToWorld(new(-20, -15, -30)) } };
        var marker = Scene.Require<CameraTargetManager>().ProjectTransform(behind.Transform)!;
        run.Finger(0, Device.ScreenSize / 2);
        run.Frames(1);

        // Y grows upwards, so the marker has to stand higher than the stick's upper edge.
        Assert.True(marker.Transform.Position.Y > Scene.Require<VirtualJoistick>().joistick!.ScreenRect.Max.Y);
    }

    /// <summary>
    /// The three numbers after the flag are the offset to the right, up and ahead of the camera,
    /// and the last is the part of the screen expected: -1 left, 0 middle, 1 right. The row with 10
    /// ahead is in front, but too far to the left to be in view.
    /// </summary>
    [Theory]
    [InlineData(false, -20, 0, -30, -1)]
    [InlineData(false, 20, 0, -30, 1)]
    [InlineData(false, -100, 0, 10, -1)]
    [InlineData(true, -20, 0, -30, -1)]
    [InlineData(true, -20, -15, -30, -1)]
    [InlineData(true, 20, -2, -60, 1)]
    [InlineData(true, 0, -2, -60, 0)]
    [InlineData(true, 0, 20, -60, 0)]
    public void A_marker_for_something_out_of_view_waits_on_its_side_clear_of_the_hud(bool driving, float right, float up,
        float ahead, int side)
    {
        if (driving)
        {
            // Beside the car, 2.5 to its left in its own space, so that C lets the hunter in. The
            // pauses give the game time to notice him there and then to settle the camera.
            Hunter.Player.Transform.Position = Driver.Car.Transform.ToWorld(new(-2.5f, 0.5f, 0));
            run.Seconds(0.3f);
            run.Press(Key.C);
            run.Seconds(0.5f);
        }
        // About the way that the camera faces, but level, as the ground is, while the camera itself may look down.
        var camera = Camera.Main!.Transform;
        var level = Quaternion.Euler(new(0, camera.Angles.Y, 0));
        var place = new SceneObject("Place") { Transform = { Position = camera.Position + level * new Vector3(right, up, ahead) } };
        var marker = Scene.Require<CameraTargetManager>().ProjectTransform(place.Transform)!;
        marker.Title = "Descarga aquí";
        run.Frames(3);

        var diamond = marker.Transform.Position.XY;
        // Splits the screen into thirds: at a width of 1200, an X of 300 gives -1, 600 gives 0 and
        // 900 gives 1.
        Assert.Equal(side, diamond.X < Device.ScreenSize.X / 3 ? -1 : diamond.X > Device.ScreenSize.X * 2 / 3 ? 1 : 0);
        // Anything behind has to stay in the lower half, with one pixel of slack, because a marker
        // higher up would read as a place ahead.
        Assert.False(ahead < 0 && diamond.Y > Device.ScreenSize.Y / 2 + 1, "What is behind is shown as if ahead and up");
        // Texts with nothing to say are left out, as their rectangles take up room without showing
        // anything.
        var shown = marker.AllBelow<RectTransform>().Where(part => part.Get<Text>() is { Value: not "" })
            .Select(part => part.ScreenRect).ToArray();
        Assert.All(shown, text => Assert.True(Vector2.LessThanOrEqualAll(Vector2.Zero, text.Min)
            && Vector2.LessThanOrEqualAll(text.Max, Device.ScreenSize), $"{text} is off the screen"));
        // Looks only at the parts of the HUD that carry ClearOfMarkers and are shown, and names
        // each one that a text of the marker runs into.
        Assert.Empty(
            from part in Scene.FindAll<ClearOfMarkers>()
            let hud = ((RectTransform)part.Transform).ScreenRect
            where ((RectTransform)part.Transform).IsShown
            from text in shown
            where Vector2.LessThanAll(hud.Min, text.Max) && Vector2.LessThanAll(text.Min, hud.Max)
            select part.Object.Name);
    }

    [Fact]
    public void Markers_out_of_view_on_one_side_and_a_message_over_another_all_stand_apart()
    {
        // The first three places lie close together behind on the left, so their markers crowd the
        // same side. The fourth is straight ahead, where the message comes up.
        var camera = Camera.Main!.Transform;
        var level = Quaternion.Euler(new(0, camera.Angles.Y, 0));
        (Vector3 At, string Title)[] places = [(new(-40, 0, -30), "Unload here"), (new(-44, 0, -27), "A trap has sprung!"),
            (new(-38, 1, -33), "Quest"), (new(0, 3, 30), "Camp")];
        var markers = Array.ConvertAll(places, place =>
        {
            var spot = new SceneObject(place.Title) { Transform = { Position = camera.Position + level * place.At } };
            var marker = Scene.Require<CameraTargetManager>().ProjectTransform(spot.Transform)!;
            marker.Title = place.Title;
            return marker;
        });
        Scene.Require<HuntMessages>().Say("hud_trap_sprung");
        run.Frames(3);

        // Single fails unless exactly one message is up, so the check below can't pass for want of
        // a message.
        var note = Scene.Require<HuntMessages>().AllBelow<FloatingMessage>().Single().Transform is RectTransform { ScreenRect: var rect } ? rect : default;
        // A text's box may be taller than the lines in it, so the height is cut to the smaller of
        // the two. Otherwise empty space would count as an overlap.
        var shown = Array.ConvertAll(markers, marker => marker.AllBelow<Text>().Where(text => text.Value != "")
            .Select(text => text.RectTransform.ScreenRect with { Height = MathF.Min(text.RectTransform.Size.Y, text.Block.Size.Y) })
            .ToArray());
        // Sets each text against those of the other markers and against the message, but not
        // against the texts of its own marker.
        Assert.Empty(
            from i in Enumerable.Range(0, markers.Length)
            from other in shown.Where((_, j) => j != i).SelectMany(rects => rects).Append(note)
            from text in shown[i]
            where Vector2.LessThanAll(text.Min, other.Max) && Vector2.LessThanAll(other.Min, text.Max)
            select places[i].Title);
    }

    [Fact]
    public void A_marker_whose_place_has_gone_still_keeps_a_newer_one_off_it()
    {
        var manager = Scene.Require<CameraTargetManager>();
        var at = Camera.Main!.Transform.ToWorld(new(0, 0, 30));
        // Both stand on the same point, so their titles would cover each other unless one gives
        // way.
        var (gone, kept) = (new SceneObject("Gone") { Transform = { Position = at } }, new SceneObject("Kept") { Transform = { Position = at } });
        var (old, young) = (manager.ProjectTransform(gone.Transform)!, manager.ProjectTransform(kept.Transform)!);
        (old.Title, young.Title) = ("Gone", "Kept");
        run.Frames(2);
        gone.Destroy();
        run.Frames(2);

        // Shows that the old marker outlives its place; without it there would be nothing left to
        // keep clear of.
        Assert.True(old.IsLive);
        var (a, b) = (Shown(old.titleText!), Shown(young.titleText!));
        Assert.False(Vector2.LessThanAll(a.Min, b.Max) && Vector2.LessThanAll(b.Min, a.Max), $"{a} lies under {b}");

        static Rect Shown(Text text) =>
            text.RectTransform.ScreenRect with { Height = MathF.Min(text.RectTransform.Size.Y, text.Block.Size.Y) };
    }

    [Fact]
    public void A_marker_moved_aside_for_another_keeps_to_its_side_while_the_view_sways_about_it()
    {
        var manager = Scene.Require<CameraTargetManager>();
        var camera = Camera.Main!.Transform;
        var (fixedPlace, swaying) = (new SceneObject("Still") { Transform = { Position = camera.ToWorld(new(0, 0, 30)) } },
            new SceneObject("Swaying"));
        var (still, moved) = (manager.ProjectTransform(fixedPlace.Transform)!, manager.ProjectTransform(swaying.Transform)!);
        (still.Title, moved.Title) = ("Still", "Swaying");
        List<Vector2> offsets = [];

        // Swings the second place just above and just below the first. A side chosen anew from
        // each position would make the marker jump across at every step.
        foreach (float up in (float[])[0.2f, -0.2f, 0.2f, -0.2f, 0.2f])
        {
            swaying.Transform.Position = camera.ToWorld(new(0, up, 30));
            run.Frames(2);
            offsets.Add((moved.Transform.Position - still.Transform.Position).XY);
        }

        // A positive dot product means the same side as at first: offsets of (0, 40) and (0, -40)
        // give -1600 and fail. The first is also compared with itself, so markers that lie exactly
        // together fail as well.
        Assert.All(offsets, offset => Assert.True(Vector2.Dot(offset, offsets[0]) > 0, $"{offset} against {offsets[0]}"));
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(2560, 1080)]
    [InlineData(1024, 768)]
    public void A_marker_stands_on_its_place_in_the_first_frame_after_the_window_changes_shape(int width, int height)
    {
        var camera = Camera.Main!;
        var place = new SceneObject("Ahead") { Transform = { Position = camera.Transform.ToWorld(new(4, 2, 30)) } };
        var marker = Scene.Require<CameraTargetManager>().ProjectTransform(place.Transform)!;
        // The marker is placed at the old size first, so the single frame after the change has to
        // move it.
        run.Frames(1);

        run.Host.ScreenSize = new(width, height);
        run.Frames(1);

        // Worked out after that frame, when the camera has taken on the new shape.
        var wanted = camera.WorldToScreen(place.Transform.Position).XY;
        Assert.True(marker.Transform.Position.XY.DistanceTo(wanted) < 1, $"{marker.Transform.Position.XY} is not {wanted}");
    }

    [Fact]
    public void A_marker_goes_under_every_button_and_readout_of_the_hud()
    {
        var ahead = new SceneObject("Ahead") { Transform = { Position = Camera.Main!.Transform.ToWorld(new(0, 0, 30)) } };
        var marker = Scene.Require<CameraTargetManager>().ProjectTransform(ahead.Transform)!;
        int depth = marker.GetAbove<Canvas>()!.sortOrder;

        // A tie in sort order fails too. Inactive controls are searched as well, since an offered
        // button may come up later.
        Assert.Empty(Scene.FindAll<Control>(includeInactive: true).Concat<Component>(Scene.FindAll<FPSCanvas>())
            .Where(part => part.GetAbove<Canvas>()!.sortOrder <= depth).Select(part => part.Object.Name));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void In_no_layout_do_two_controls_overlap(int layout)
    {
        run.Finger(1, new(640, 400));
        var hud = Scene.Require<FPSCanvas>();
        hud.Require<FPSGUISettings>().ApplySettings(layout);
        // These buttons are there only when something is on offer, so all three are brought up
        // together to try the fullest screen.
        foreach (var offered in Scene.FindAll<Button>(includeInactive: true)
            .Where(button => button.Name is "Catch" or "Enter" or "Unload"))
            offered.Object.Activate();
        // Laid out by hand, with no frame played, so the rectangles are current and the game has
        // had no turn to hide the offers again.
        Canvas.LayOut();

        // Sliders without a handle and the Look control may lie under other parts, so they are
        // left out. The stick and the player's readout are not found among the controls as wanted
        // here and are added by name.
        List<RectTransform> parts =
        [
            .. Scene.FindAll<Control>().Where(control => control is not (Slider { handle: null } or { Name: "Look" }))
            .Select(control => control.RectTransform),
            Scene.Require<VirtualJoistick>().joistick!, (RectTransform)hud.playerInfo!.Transform,
        ];
        Assert.Empty(
            from a in parts
            from b in parts
            where a != b && Vector2.LessThanAll(a.ScreenRect.Min, b.ScreenRect.Max)
                && Vector2.LessThanAll(b.ScreenRect.Min, a.ScreenRect.Max)
            select $"{a.Object.Name} and {b.Object.Name}");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void In_no_layout_does_an_offered_action_cover_the_scopes_readings(int layout)
    {
        Scene.Require<FPSCanvas>().Require<FPSGUISettings>().ApplySettings(layout);
        Hunter.Player.Handdle!.AutoZoom();
        run.Frames(2);
        foreach (var offered in Scene.FindAll<Button>(includeInactive: true)
            .Where(button => button.Name is "Catch" or "Enter" or "Unload"))
            offered.Object.Activate();
        Canvas.LayOut();

        var readings = Scene.Require<Scope>().AllBelow<Image>().Where(part => part.Name == "Plate" && part.RectTransform.IsShown)
            .Select(part => part.RectTransform).ToList();
        // Were the plates renamed or hidden, the overlap check below would have nothing to compare
        // and would pass, so their number is checked first.
        Assert.Equal(2, readings.Count);
        Assert.Empty(
            from reading in readings
            from control in Scene.FindAll<Control>().Where(control => control.Name is not "Look")
            let a = reading.ScreenRect
            let b = control.RectTransform.ScreenRect
            where Vector2.LessThanAll(a.Min, b.Max) && Vector2.LessThanAll(b.Min, a.Max)
            select control.Object.Name);
    }

    [Fact]
    public void Every_text_exists_and_fits_on_the_screen_in_every_language() => Assert.Empty(TextFit.Faults());

    [Theory]
    [InlineData(0, "Tilt")]
    [InlineData(1, "Right")]
    [InlineData(2, "Wheel")]
    public void Fingers_drive_and_steer_in_each_mode_and_a_pause_offers_the_cars_settings(int mode, string steering)
    {
        // Set before the hunter gets in, so that the car comes up with the steering of this mode.
        Preferences.SetInt("car_gui_settings", mode);
        Hunter.Player.Transform.Position = Driver.Car.Transform.ToWorld(new(-2.5f, 0.5f, 0));
        run.Seconds(0.3f);
        run.Press(Key.C);
        run.Finger(0, new(640, 400));
        float heading = Driver.Car.Transform.Forward.Heading;

        run.Finger(1, Hands.Find("Gas")!.Middle);
        run.Finger(2, Hands.Find(steering)!.Middle);
        // The finger that went down in the middle of the control now slides 50 to the right while
        // the other holds the gas. In each mode this has to turn the car by 5 to 120 degrees.
        run.Finger(2, Hands.Find(steering)!.Middle + new Vector2(50, 0));
        run.Seconds(1.5f);
        Assert.InRange(Maths.Turn(heading, Driver.Car.Transform.Forward.Heading), 5, 120);

        run.Press(Key.Escape);
        run.Click(Hands.Find("pause_settings")!);
        // The toggles stand in the order of the modes, so the index of the one switched on is the
        // mode. With no panel open the left side is null and the check fails.
        Assert.Equal(mode, Modal.Top?.AllBelow<Toggle>().FindIndex(choice => choice.IsOn));
        // This Escape may close only the settings: the pause panel beneath has to come back with
        // the clock still stopped.
        run.Press(Key.Escape);
        Assert.True(Time.Scale == 0 && Hands.IsInReach(Hands.Find("pause_resume")!));
    }
}
