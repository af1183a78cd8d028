/*
 * Checks shadows that are kept from frame to frame instead of being drawn anew. The tests let a
 * scene settle for some forty frames, then change the caster, the sun, the view or the camera, and
 * judge by pixels from a capture or by the window's count of triangles. Each frame steps the run
 * before the window draws, so that the picture shows the scene as it now stands. A post far away
 * is part of several scenes, to keep the extent of the shadows steady.
 */
using SkiaSharp;

namespace Tallgrass.Tests;

public sealed class ShadowTests
{
    /// <summary>Long enough for whatever stands still to be kept in the shadows.</summary>
    private const int Settled = 40;

    [ScreenTheory]
    [InlineData("moved", true)]
    [InlineData("lit from elsewhere", true)]
    [InlineData("hidden", false)]
    [InlineData("see-through", false)]
    public void A_caster_that_stood_still_takes_its_shadow_along_when_it_changes(string change, bool casts)
    {
        using var window = new GameWindow(320, 180, Quality.Low);
        using var run = new TestRun(settings => settings with { Host = window });
        var stage = new Stage();
        stage.Sun.Transform.Angles = new(50, 135, 0);
        stage.Look(new(0, 12, -9), new(0, 0, 1));
        var material = new Material();
        var slab = new MeshBuilder().Box(Vector3.Zero, new(2, 0.2f, 2)).Build();
        var plate = new SceneObject("Plate").Add(new MeshRenderer(slab, material));
        plate.Transform.Position = new(0, 2, 0);
        // Something far off keeps the close shadows as wide as outdoors, rather than fitted to the plate.
        new SceneObject("Post") { Transform = { Position = new(70, 0, 70) } }
            .Add(new MeshRenderer(new MeshBuilder().Box(Vector3.Up, new(0.3f, 2, 0.3f)).Build(), new Material()));
        // Worked out before the change, since ShadowOf reads the sun's direction and the plate's
        // place as they are when it is called.
        var was = ShadowOf(plate.Transform.Position);
        Play(Settled);
        Assert.True(IsShaded(Capture(), was), "the plate casts no shadow");

        // A hidden plate and a blended one cast nothing, so for them only the absence of the old
        // shadow is checked. The other two must also show a shadow in its new place.
        if (change == "moved")
            plate.Transform.Position += new Vector3(4, 0, 0);
        else if (change == "lit from elsewhere")
            stage.Sun.Transform.Angles = new(50, 225, 0);
        else if (change == "hidden")
            plate.Object.SetActive(false);
        else
            material.RenderQueue = Material.BlendedQueue;

        // The first round looks at the very next frame, as Play(0) does nothing, and finds a stale
        // kept shadow. The second looks after the plate has had time to settle again, and finds
        // one that was wrongly kept anew.
        foreach (int frames in (int[])[1, Settled])
        {
            Play(frames - 1);
            run.Frames(1);
            using var picture = Capture();
            Assert.False(IsShaded(picture, was), $"a shadow is left behind {frames} frames after the plate was {change}");
            if (casts)
                Assert.True(IsShaded(picture, ShadowOf(plate.Transform.Position)), "the plate has lost its shadow");
        }

        Vector3 ShadowOf(Vector3 point)
        {
            // Follows the sun's ray from the point to the ground at y = 0. If the ray drops 0.5
            // for each unit, a point at height 2 is carried 4 units along it. The sun must shine
            // downwards, or the division fails or turns the ray round.
            var down = stage.Sun.Transform.Forward;
            return point + down * (point.Y / -down.Y);
        }

        SKBitmap Capture() => SKBitmap.FromImage(window.Capture());

        // Against the lit ground beside it.
        bool IsShaded(SKBitmap picture, Vector3 point) =>
            Brightness(picture, point) < Brightness(picture, point + new Vector3(-5, 0, 0)) * 0.75f;

        float Brightness(SKBitmap picture, Vector3 point)
        {
            var pixel = stage.Camera.WorldToScreen(point);
            // Screen heights count from the bottom and bitmap rows from the top.
            var colour = picture.GetPixel((int)pixel.X, picture.Height - (int)pixel.Y);
            return colour.Red + colour.Green + colour.Blue;
        }

        void Play(int frames)
        {
            for (int frame = 0; frame < frames; frame++)
            {
                run.Frames(1);
                window.Draw();
            }
        }
    }

    [ScreenFact]
    public void Kept_shadows_stay_where_they_fall_as_the_viewer_steps_and_turns()
    {
        using var window = new GameWindow(320, 180, Quality.Low);
        using var run = new TestRun(settings => settings with { Host = window });
        var stage = new Stage();
        stage.Sun.Transform.Angles = new(50, 135, 0);
        var chance = new Random(3);
        for (int i = 0; i < 12; i++)
        {
            new SceneObject("Post") { Transform = { Position = new(chance.Range(-12f, 12f), 0, chance.Range(-4f, 16f)) } }
                .Add(new MeshRenderer(new MeshBuilder().Box(Vector3.Up, new(0.4f, 2, 0.4f)).Build(), new Material()));
        }
        new SceneObject("Far post") { Transform = { Position = new(70, 0, 70) } }
            .Add(new MeshRenderer(new MeshBuilder().Box(Vector3.Up, new(0.3f, 2, 0.3f)).Build(), new Material()));
        stage.Look(new(0, 8, -12), new(0, 0, 4));
        Play(Settled);

        // Over a few metres the kept map stays where it is, and the close one is copied out of it further along.
        stage.Look(new(2.5f, 8, -11), new(4, 0, 5));
        Play(1);
        using var stepped = SKBitmap.FromImage(window.Capture());
        // One frame spent looking from 200 metres away makes the shadows be drawn for another
        // place, so the second picture, from the same view as the first, does not rest on the map
        // that had been kept.
        stage.Look(new(200, 8, 200), new(200, 0, 210));
        Play(1);
        stage.Look(new(2.5f, 8, -11), new(4, 0, 5));
        Play(1);
        using var redrawn = SKBitmap.FromImage(window.Capture());

        int differing = 0;
        for (int y = 0; y < stepped.Height; y++)
        {
            for (int x = 0; x < stepped.Width; x++)
            {
                var (a, b) = (stepped.GetPixel(x, y), redrawn.GetPixel(x, y));
                // A pixel differs when its three channels together are off by more than 30, which
                // lets slight changes of shade pass.
                differing += Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > 30 ? 1 : 0;
            }
        }
        // At 320 by 180 this allows 288 pixels, one in two hundred.
        Assert.InRange(differing, 0, stepped.Width * stepped.Height / 200);

        void Play(int frames)
        {
            for (int frame = 0; frame < frames; frame++)
            {
                run.Frames(1);
                window.Draw();
            }
        }
    }

    [ScreenFact]
    public void A_caster_that_stands_still_is_drawn_into_the_shadows_once()
    {
        var ball = new MeshBuilder().Ball(Vector3.Up * 2, 1, sides: 48).Build();
        using var window = new GameWindow(320, 180, Quality.Low);
        using var run = new TestRun(settings => settings with { Host = window });
        var stage = new Stage();
        stage.Look(new(0, 6, -8), new(0, 1, 0));
        var caster = new SceneObject("Ball").Add(new MeshRenderer(ball, new Material()));
        new SceneObject("Post") { Transform = { Position = new(70, 0, 70) } }
            .Add(new MeshRenderer(new MeshBuilder().Box(Vector3.Up, new(0.3f, 2, 0.3f)).Build(), new Material()));
        var drawn = new List<int>();
        for (int frame = 0; frame < Settled + 5; frame++)
        {
            run.Frames(1);
            window.Draw();
            drawn.Add(window.Triangles);
        }

        // In the third frame the ball is still drawn twice, for the view and for the shadows. Once
        // it is kept, the total falls by one ball, its indices divided by three, give or take ten
        // triangles; a greater fall would mean that the view had lost it too.
        Assert.InRange(drawn[^1], drawn[2] - ball.Indices.Length / 3 - 10, drawn[2] - ball.Indices.Length / 3 + 10);
    }

    [ScreenFact]
    public void Changing_to_a_camera_close_by_goes_on_drawing_the_wide_shadows_a_share_at_a_time()
    {
        using var window = new GameWindow(320, 180, Quality.Low);
        using var run = new TestRun(settings => settings with { Host = window });
        var stage = new Stage();
        var chance = new Random(7);
        Placement[] trees = [.. Enumerable.Range(0, 400)
            .Select(_ => new Placement(new(chance.Range(-90f, 90f), 0, chance.Range(-90f, 90f)), 0, 1))];
        new SceneObject("Wood").Add(new ScatterRenderer
        {
            levels = [new(new MeshBuilder().Ball(Vector3.Up * 3, 3).Build())], sharedMaterials = [new()], placements = trees,
        });
        stage.Look(new(0, 1.7f, 0), new(0, 1.7f, 10));
        for (int frame = 0; frame < 40; frame++)
            Draw();
        // After forty frames this is the usual cost of a frame, the wood's share in the shadows
        // included.
        int steady = window.Triangles;

        var seat = new SceneObject("Seat").Add(new Camera { far = 2000 });
        // The new camera is little more than a metre from the old one and looks the same way, so
        // the view itself costs about as much. It is added before the old one is turned off, so
        // there is a camera throughout.
        seat.Transform.SetPose(new(1, 1.4f, 0.5f), Quaternion.Facing(Vector3.Forward));
        stage.Camera.Object.SetActive(false);
        Draw();

        // Drawing all the wide shadows again in this one frame would push the count past the upper
        // bound.
        Assert.InRange(window.Triangles, steady / 2, steady * 1.5f);

        void Draw()
        {
            run.Frames(1);
            window.Draw();
        }
    }
}
