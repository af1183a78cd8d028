/*
 * Drives a real GameWindow on a virtual screen and checks what reaches the game and what is drawn.
 * Input tests send keys, mouse moves and window changes through VirtualScreen, then pump the
 * window's events and run frames until the game reports the result or the wait gives up. Drawing
 * tests build a small scene, take a picture through the window or a FrameRenderer, and compare
 * pixels at places worked out from the camera, or two pictures with each other. One test feeds
 * made-up events to ButtonCopies and needs no window. What a device or driver may vary is checked
 * against ranges, not exact values.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tallgrass.Tests;

public sealed class WindowTests
{
    /// <summary>
    /// Shared by tests that each open a window of their own, so it has to stay usable after the
    /// window that first drew it is gone.
    /// </summary>
    private static readonly Mesh Cube = new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build();

    [ScreenFact]
    public void Real_keys_and_the_mouse_reach_the_run_and_are_let_go_with_the_focus()
    {
        // The run is declared after its window and so is disposed before it, while the host it
        // works through is still open. The other tests that use both keep the same order.
        using var window = new GameWindow(640, 360, Quality.Low);
        using var run = new TestRun(settings => settings with { Host = window });
        string id = VirtualScreen.Focus(Environment.ProcessId);
        try
        {
            VirtualScreen.Do($"mousemove --window {id} 100 60 keydown w keydown Right mousedown 3");
            // W gives the upward half of the steering and Right the sideways half, so only both
            // keys together make (1, 1).
            Until("the keys are held", () => Input.Steering == Vector2.One && Input.Held(Key.MouseRight));
            // The pointer was put 60 down from the top, but the game measures upwards from the
            // bottom: 360 - 60 = 300.
            Assert.Equal(new(100, 300), Input.MousePosition);

            Input.PointerCaptured = true;
            // The movement is sent again on each attempt, so one that comes before the capture has
            // taken hold does no harm. A step of 900 is wider than the 640 of the window, so it
            // can't come from positions inside it; -3 is upwards on the screen and must arrive as
            // a positive Y.
            Until("the captured mouse moves right and up", () =>
            {
                VirtualScreen.Do("mousemove_relative -- 900 -3");
                return Input.MouseDelta.X >= 900 && Input.MouseDelta.Y > 0;
            });

            // The keys and the button are still down on the screen here, as they are let go only
            // in the finally block. Steering of zero therefore shows that losing the focus
            // releases them.
            VirtualScreen.Do($"windowminimize {id}");
            Until("the focus is gone", () => !Input.HasFocus);
            Assert.Equal(Vector2.Zero, Input.Steering);
            Assert.False(Input.Held(Key.MouseRight));
        }
        finally
        {
            // Held keys belong to the virtual screen and not to the window, so without this they
            // would stay down for later tests when an assertion fails.
            VirtualScreen.Do("keyup w keyup Right mouseup 3");
        }

        // Events are pumped before the frame, so that the frame already sees them when the
        // condition is tested.
        void Until(string what, Func<bool> happened) => VirtualScreen.Until(what, () =>
        {
            window.PumpEvents();
            run.Frames(1);
            return happened();
        });
    }

    [ScreenFact]
    public void A_window_made_smaller_than_the_game_can_be_laid_out_in_grows_back()
    {
        using var window = new GameWindow(640, 360, Quality.Low);
        using var run = new TestRun(settings => settings with { Host = window });
        string shown = "";
        // The condition also stores the answer: the search gives an empty string until a visible
        // window of this process exists, and the ids it found after that.
        VirtualScreen.Until("the window opens",
            () => (shown = VirtualScreen.Do($"search --onlyvisible --pid {Environment.ProcessId}")) != "");

        // The search lists one id to a line and the last is taken, which needs an answer without a
        // line break at its end.
        VirtualScreen.Do($"windowsize {shown.Split('\n')[^1]} 1 1");

        // Both sides were asked down to 1, so the wait ends only when width and height have each
        // come back to SmallestSide. Pumping on each attempt lets the window answer the change of
        // size.
        VirtualScreen.Until("the window is back at its smallest", () =>
        {
            window.PumpEvents();
            return window.ScreenSize == new Vector2(NativeWindow.SmallestSide);
        });
    }

    [ScreenFact]
    public void A_quick_click_is_one_click_and_a_quick_double_click_two()
    {
        using var window = new GameWindow(640, 360, Quality.Low);
        using var run = new TestRun(settings => settings with { Host = window, Resources = GameContent.Library });
        int clicks = 0;
        run.Show(() => Element("Button").Sized(100).At(Anchor.Centre).Clickable(() => clicks++));
        // Half of 640 by 360 is the middle of the button, whatever scale the layout has.
        VirtualScreen.Do($"mousemove --window {VirtualScreen.Focus(Environment.ProcessId)} 320 180");

        // The totals run on: one click, then two more make 3. The wait ends at the total or above
        // it, so that a click too many shows in the exact comparison below and not as a wait that
        // never ends.
        foreach (var (pressing, total) in new[] { ("click 1", 1), ("click --repeat 2 --delay 80 1", 3) })
        {
            VirtualScreen.Do(pressing);
            VirtualScreen.Until($"{pressing} is heard", () =>
            {
                Frame();
                return clicks >= total;
            });
            // A window manager lets a copy of the press through a few milliseconds after the press itself.
            for (var since = Stopwatch.StartNew(); since.ElapsedMilliseconds < 300; Thread.Sleep(20))
                Frame();
            // Compared only after 300 ms of further frames, so a copy of the press that came late
            // would have been counted by now.
            Assert.Equal(total, clicks);
        }

        void Frame()
        {
            window.PumpEvents();
            run.Frames(1);
        }
    }

    [ScreenFact]
    [SupportedOSPlatform("linux")]
    public void A_request_that_the_x_server_refuses_is_counted_and_the_program_goes_on()
    {
        using var window = new GameWindow(320, 180, Quality.Low);
        // A connection apart from the window's own. Xlib has one error handler for the whole
        // process, so a refusal here reaches the same count. Null takes the display named in the
        // environment, and the result is 0 if none can be opened.
        nint display = XOpenDisplay(null);
        Assert.NotEqual(0, display);
        int before = XErrors.Refused;

        // A window that is not there, as one already closed would be.
        XMapWindow(display, 0x7fffffff);
        // Xlib only queues the request above. XSync sends it and waits until the server has dealt
        // with it, so the refusal has arrived before the count is read.
        XSync(display, false);
        XCloseDisplay(display);

        Assert.Equal(before + 1, XErrors.Refused);
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string? name);

    /// <summary>
    /// A window id is an unsigned long in Xlib, which on 64-bit Linux is as wide as nuint.
    /// </summary>
    [DllImport("libX11.so.6")]
    private static extern int XMapWindow(nint display, nuint window);

    /// <summary>
    /// A bool is passed as a four-byte integer by default, which is the size of Xlib's own Bool.
    /// </summary>
    [DllImport("libX11.so.6")]
    private static extern int XSync(nint display, bool discard);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);

    [Fact]
    public void A_press_reported_again_is_known_though_a_double_click_came_between()
    {
        const int Press = 4, Release = 5;
        // The first press and its release share the time 100, so the kind of event must count as
        // well as the time.
        var copies = new ButtonCopies();
        (int Kind, int Device, uint Time)[] doubleClick = [(Press, 4, 100), (Release, 4, 100), (Press, 4, 180), (Release, 4, 181)];

        // The order of these two passes matters, because IsCopy remembers what it is asked about.
        // All four events are new in the first pass and known in the second, where the first press
        // is still recognised after three other events.
        Assert.All(doubleClick, happened => Assert.False(copies.IsCopy(happened.Kind, 1, happened.Device, happened.Time)));
        Assert.All(doubleClick, happened => Assert.True(copies.IsCopy(happened.Kind, 1, happened.Device, happened.Time)));
        // The first press again but from device 9, and below it with 3 in place of 1 as the second
        // argument: one difference is enough to make an event new.
        Assert.False(copies.IsCopy(Press, 1, 9, 100));
        Assert.False(copies.IsCopy(Press, 3, 4, 100));
    }

    [ScreenFact]
    public void Things_appear_where_the_camera_says_and_shade_the_ground()
    {
        foreach (var quality in new[] { Quality.Low, Quality.High })
        {
            using var window = new GameWindow(640, 360, quality);
            using var run = new TestRun(settings => settings with { Host = window });
            var stage = new Stage();
            // With the light straight down, each box shades the ground right beneath it, so the
            // shade of the box at (-3, 2, 0) is looked for at (-3, 0, 0).
            stage.Sun.Transform.Forward = Vector3.Down;
            stage.Look(new(0, 4, -9), Vector3.Up);
            stage.Show(Cube, new Material { Color = new(1, 0, 0) }).Transform.Position = new(-3, 2, 0);
            new SceneObject("Scatter").Add(new ScatterRenderer
            {
                levels = [new(Cube)], sharedMaterials = [new() { Color = new(0, 0, 1) }], placements = [new(new(3, 2, 0), 30, 1)],
            });

            // Resizing after the scene is set up makes the picture depend on the new size being
            // taken up by both the camera and the drawing.
            window.Resize(800, 400);
            using var picture = SKBitmap.FromImage(window.Capture());

            Assert.True(At(-3, 2) is { Red: > 100, Blue: < 40 }, $"{quality}: {At(-3, 2)} is not red");
            Assert.True(At(3, 2) is { Blue: > 100, Red: < 40 }, $"{quality}: {At(3, 2)} is not blue");
            // Shaded ground must be clearly darker than the open ground between the boxes, yet not
            // black. If the open ground has a green of 100, the shade has to lie between 30 and
            // 80.
            Assert.All([At(-3, 0), At(3, 0)], shaded => Assert.InRange(shaded.Green, 30, At(0, 0).Green * 0.8));
            // OpenGL keeps an error until it is asked for, so one question at the end answers for
            // the calls since the last one.
            Assert.Equal(GLEnum.NoError, GL.GetApi(NativeWindow.FindFunction).GetError());

            SKColor At(float x, float y)
            {
                var pixel = stage.Camera.WorldToScreen(new(x, y, 0));
                // WorldToScreen counts upwards from the bottom and the bitmap's rows run down from
                // the top, hence the subtraction.
                return picture.GetPixel((int)pixel.X, picture.Height - (int)pixel.Y);
            }
        }
    }

    [ScreenTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void Each_run_of_copies_stands_where_its_own_were_placed(bool startsAtACopy)
    {
        using var window = new GameWindow(640, 360, Quality.Low);
        using var run = new TestRun(settings => settings with { Host = window });
        var gl = GL.GetApi(NativeWindow.FindFunction);
        // A renderer of the test's own, so that it can choose the last argument of Gpu; the same
        // picture is expected with either value.
        var renderer = new FrameRenderer(new Gpu(gl, QualityLevel.For(Quality.Low, window.Driver), startsAtACopy), () => { });
        var stage = new Stage();
        stage.Look(new(0, 4, -9), Vector3.Up);
        // Both renderers share one mesh and have two copies each. If the second run were drawn
        // with the placements of the first, blue would appear at -3 and -1.5 and be missing at 2
        // and 3.5.
        foreach (var (name, color, x) in new[] { ("Red", new Color(1, 0, 0), -3f), ("Blue", new Color(0, 0, 1), 2f) })
        {
            new SceneObject(name).Add(new ScatterRenderer
            {
                levels = [new(Cube)], sharedMaterials = [new() { Color = color }],
                placements = [new(new(x, 2, 0), 0, 1), new(new(x + 1.5f, 2, 0), 0, 1)],
            });
        }

        var (width, height) = ((int)window.ScreenSize.X, (int)window.ScreenSize.Y);
        renderer.Draw(width, height);
        var pixels = new uint[width * height];
        // ReadPixels reads whichever framebuffer is bound, and 0 is the window's own.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());

        Assert.All([At(-3), At(-1.5f)], red => Assert.True(red is { R: > 0.4f, B: < 0.15f }, $"{red} is not red"));
        Assert.All([At(2), At(3.5f)], blue => Assert.True(blue is { B: > 0.4f, R: < 0.15f }, $"{blue} is not blue"));

        Color At(float x)
        {
            var pixel = stage.Camera.WorldToScreen(new(x, 2, 0));
            // ReadPixels gives the bottom row first, as WorldToScreen counts, so Y needs no
            // turning over here. At four bytes a pixel the rows have no padding, and Y * width + X
            // finds the pixel.
            return Color.Unpack(pixels[(int)pixel.Y * width + (int)pixel.X]);
        }
    }

    [ScreenFact]
    public void Under_water_the_world_is_seen_through_the_look_of_the_water()
    {
        using var window = new GameWindow(640, 360, Quality.Low);
        using var run = new TestRun(settings => settings with { Host = window });
        var stage = new Stage();
        // The sheet's u and v run from 0 to 1, which makes it 40 wide around the origin. Raised to
        // 3, it lies above the camera in the first view (height 1) and below it in the second
        // (height 5).
        var surface = new MeshBuilder().Sheet(2, 2, (u, v) => new(u * 40 - 20, 0, v * 40 - 20)).Build();
        stage.Show(surface, new Material(Shading.Water)).Transform.Position = new(0, 3, 0);

        stage.Look(new(0, 1, -3), new(0, 0.5f, 0));
        using var below = SKBitmap.FromImage(window.Capture());
        stage.Look(new(0, 5, -3), new(0, 1, 0));
        using var above = SKBitmap.FromImage(window.Capture());

        // Three quarters of the way down the picture is below the line of sight, where the bed
        // lies.
        var bed = below.GetPixel(below.Width / 2, below.Height * 3 / 4);
        Assert.True(bed is { Green: > 60 }, $"{bed}: the bed of the water is not seen");
        // The water's look darkens the corners more than the world's own finish does.
        float Corner(SKBitmap picture) => picture.GetPixel(2, 2).Green / (float)Math.Max(1, (int)picture.GetPixel(40, 40).Green);
        // Corner divides the green near the very corner by the green a little further in, so the
        // general brightness of the two views cancels out. The divisor is at least 1, which keeps
        // a black pixel from dividing by zero.
        Assert.True(Corner(below) < Corner(above) - 0.02f, $"{Corner(below)} against {Corner(above)}");

        // The look of the water must also follow a change of size. The camera has to go back under
        // first, since the last picture was taken from above.
        window.Resize(800, 400);
        stage.Look(new(0, 1, -3), new(0, 0.5f, 0));
        using var grown = SKBitmap.FromImage(window.Capture());
        Assert.True(Corner(grown) < Corner(above) - 0.02f, $"{Corner(grown)} against {Corner(above)} in a larger window");
        Assert.Equal(GLEnum.NoError, GL.GetApi(NativeWindow.FindFunction).GetError());
    }

    [ScreenFact]
    public void A_portrait_fills_its_frame_on_a_clear_ground_and_leaves_nothing_in_the_scene()
    {
        using var window = new GameWindow(640, 360, Quality.Low);
        using var run = new TestRun(settings => settings with { Host = window });
        // The crate stands far from its template's origin, so a picture aimed at the origin would
        // miss it.
        var sitter = new Template("Crate",
            root => root.Child("Far off", new(40, 7, -20)).Add(new MeshRenderer(Cube, new Material())));

        using var picture = SKBitmap.FromImage(window.ImageOf(new Portrait("Crate", 200, 100, sitter)));

        // The rows, from the top, with at least one pixel that isn't fully clear. The crate must
        // reach close to both edges of the 100 rows but leave at least one clear row at each.
        var rows = Enumerable.Range(0, 100)
            .Where(y => Enumerable.Range(0, 200).Any(x => picture.GetPixel(x, y).Alpha > 0)).ToList();
        Assert.InRange(rows[0], 1, 6);
        Assert.InRange(rows[^1], 93, 98);
        Assert.Equal((0, 255), (picture.GetPixel(10, 50).Alpha, picture.GetPixel(100, 50).Alpha));
        // The test places nothing in the scene itself, so anything found here was left behind by
        // taking the portrait.
        Assert.Empty(Scene.Roots);
    }

    [ScreenFact]
    public void A_ground_s_card_shows_its_little_trees_standing_whenever_it_is_taken()
    {
        using var window = new GameWindow(640, 360, Quality.Low);
        using var run = new TestRun(settings => settings with { Host = window, Resources = GameContent.Library });
        var renderer = new FrameRenderer(new Gpu(GL.GetApi(NativeWindow.FindFunction),
            QualityLevel.For(Quality.Low, window.Driver)), claimWindow: () => { });
        var card = (Portrait)GroundPictures.Of(Ground.Valley).Texture;

        uint[] calm = renderer.Take(card).Pixels;
        // Another moment of the wind, whose gusts are in the world's measure while the model is a twentieth of life; the pond's
        // ripples and the trees' trembling still move a few pixels.
        run.Seconds(1.3f);
        uint[] gusty = renderer.Take(card).Pixels;

        // The top byte of a pixel is its alpha, so this counts the pixels that aren't fully clear.
        int covered = calm.Count(pixel => pixel >> 24 != 0);
        // A pixel has moved when any of its four bytes differs by more than 24. The bytes become
        // int before the subtraction, as unsigned ones would wrap round below zero.
        int moved = calm.Zip(gusty).Count(pair => Enumerable.Range(0, 4).Any(i =>
            Math.Abs((int)((pair.First >> (8 * i)) & 0xff) - (int)((pair.Second >> (8 * i)) & 0xff)) > 24));
        Assert.InRange(covered, 640 * 400 / 4, 640 * 400);
        // At most one covered pixel in 25 may move: with 100000 covered, 4000.
        Assert.InRange(moved, 0, covered / 25);
    }

    [ScreenFact]
    public void A_portrait_taken_in_the_window_before_a_frame_matches_one_taken_in_a_target_of_its_own()
    {
        using var window = new GameWindow(640, 360, Quality.Low);
        using var run = new TestRun(settings => settings with { Host = window });
        var level = QualityLevel.For(Quality.Low, window.Driver);
        var renderer = new FrameRenderer(new Gpu(GL.GetApi(NativeWindow.FindFunction), level), claimWindow: () => { });
        // Four different texels make a portrait that came out mirrored or upside down differ from
        // the other one.
        var boards = new Engine.Texture("Boards", 2, 2, () => [0xff2050a0, 0xff60a0e0, 0xffe0a060, 0xff204080]);
        var sitter = new Template("Crate", root => root.Child("Tilted").Add(new MeshRenderer(
            Cube, new Material { Texture = boards, Gloss = 0.5f })).Object.Transform.LocalAngles = new(20, 35, 0));
        var portrait = new Portrait("Crate", 200, 100, sitter);
        // Taken before any frame is drawn, as the measure for the one taken in the window later.
        uint[] own = renderer.Take(portrait).Pixels;

        renderer.Draw(640, 360);
        Assert.True(renderer.CanTake(new Portrait("Crate", 400, 200, sitter)));
        // A graphics card draws the world into a target of its own, and takes every portrait at once.
        if (!level.IsSpartan)
        {
            Assert.True(renderer.CanTake(portrait));
            return;
        }
        Assert.True(renderer.TakesInWindow);
        // Asking is also what orders the portrait: the answer is no for now, and a following frame
        // may take it.
        Assert.False(renderer.CanTake(portrait));
        // A frame of 300 by 200 doesn't take the portrait, and the order doesn't outlast it: after
        // the next full frame the answer is still no. That question orders it anew, and the frame
        // after it delivers.
        renderer.Draw(300, 200);
        Assert.False(renderer.HasTaken(portrait));

        renderer.Draw(640, 360);
        Assert.False(renderer.CanTake(portrait));
        renderer.Draw(640, 360);
        Assert.True(renderer.CanTake(portrait));
        uint[] early = renderer.Take(portrait).Pixels;

        // One that is not asked for in the frame it was taken for, as when its dialog has closed, is let go.
        var unasked = new Portrait("Crate", 100, 50, sitter);
        Assert.False(renderer.CanTake(unasked));
        renderer.Draw(640, 360);
        // HasTaken only looks and doesn't count as asking, so the next frame lets the portrait go.
        Assert.True(renderer.HasTaken(unasked));
        renderer.Draw(640, 360);
        Assert.False(renderer.HasTaken(unasked));

        // Each is smoothed with four samples a pixel, on other patterns, so the two differ only along the edges.
        int[] apart = [.. own.Zip(early, (a, b) => Enumerable.Range(0, 4).Max(i => Math.Abs(Channel(a, i) - Channel(b, i))))];
        int covered = own.Count(pixel => pixel >> 24 != 0);
        // The whole picture has 200 * 100 = 20000 pixels, so the crate must fill a fair part of it
        // and leave some clear. This also keeps the limits below from being met by two empty
        // pictures.
        Assert.InRange(covered, 4000, 19000);
        Assert.InRange(early.Count(pixel => pixel >> 24 != 0), covered * 0.99, covered * 1.01);
        Assert.InRange(apart.Count(difference => difference > 8), 0, covered / 25);

        static int Channel(uint pixel, int index) => (int)((pixel >> (8 * index)) & 0xff);
    }

    [ScreenFact]
    public void Reduced_copies_made_by_hand_are_the_drivers_within_two_steps()
    {
        using var window = new GameWindow(320, 320, Quality.Low);
        var gl = GL.GetApi(NativeWindow.FindFunction);
        var random = new Random(4);
        // The fixed seed gives the same noise on each run, and noise makes neighbouring texels
        // differ widely, so an error in averaging shows.
        uint[] pixels = [.. Enumerable.Range(0, 64 * 16).Select(_ => (uint)random.NextInt64(uint.MaxValue))];
        using var byDriver = new GpuTexture(gl, 64, 16, pixels);
        using var byHand = new GpuTexture(gl, 64, 16, pixels, reduceHere: true);

        for (int level = 1; level <= 6; level++)
        {
            // Each level halves both sides but never goes below 1: level 5 is 2 by 1, as 16 >> 5
            // is 0, and level 6 is a single texel.
            int texels = Math.Max(64 >> level, 1) * Math.Max(16 >> level, 1);
            var (driver, hand) = (Read(byDriver, level, texels), Read(byHand, level, texels));
            // A software renderer rounds up as it halves, and so drifts a little above the true average.
            Assert.All(Enumerable.Range(0, texels * 4), i => Assert.InRange(hand[i] - driver[i], -2, 1));
        }
        Assert.Equal(GLEnum.NoError, gl.GetError());

        byte[] Read(GpuTexture texture, int level, int texels)
        {
            var bytes = new byte[texels * 4];
            // GetTexImage reads the texture that is bound, so the binding has to come first.
            texture.Bind(TextureSlot.Main);
            gl.GetTexImage(TextureTarget.Texture2D, level, PixelFormat.Rgba, PixelType.UnsignedByte, bytes.AsSpan());
            return bytes;
        }
    }
}
