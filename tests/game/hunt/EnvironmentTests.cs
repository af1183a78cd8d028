/*
 * Checks sun, sky, water, breath and camera following in scenes put together by hand, in a run
 * without the game's content. A test sets the pitch of the sun or the height of the view, lets a
 * few frames or seconds pass, and compares the light, the materials or the position that result.
 * Sun and Surface build the objects that the light tests share. Water lies at height 0, so a
 * negative height means submerged.
 */
namespace Tallgrass.Tests;

public sealed class EnvironmentTests : IDisposable
{
    private readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(60, 3)]
    [InlineData(-10, 3)]
    [InlineData(-13, 6)]
    [InlineData(60, 15, Key.E)]
    [InlineData(60, 0.6f, Key.Q)]
    [InlineData(60, 3, Key.Q, Key.E)]
    public void The_sun_turns_at_the_rate_of_the_hour_and_the_keys(float pitch, float degreesASecond, params Key[] held)
    {
        var cycle = Sun(pitch, new());
        foreach (var key in held)
            Input.Send(InputEvent.Key(key, down: true));

        run.Seconds(0.4f);

        // The sun turns 3 degrees a second, and 6 once it is far enough below the horizon: -10 is
        // still slow, -13 is not. E multiplies the rate by five, Q divides it by five, and both
        // together cancel out. At 3 a second, 0.4 seconds give 1.2 degrees.
        Assert.Equal(degreesASecond * 0.4f, Maths.Turn(cycle.Transform.Angles.X, pitch), 0.02f);
    }

    [Theory]
    [InlineData(90, 1)]
    [InlineData(0, 1 / 6f)]
    [InlineData(-90, 0)]
    public void Light_sky_water_and_lamps_follow_the_height_of_the_sun(float pitch, float daylight)
    {
        var shared = RenderSettings.Current.sky = new(Shading.Sky);
        new SceneObject("Sky").Add<EnvironmentController>();
        MeshRenderer water = Surface(), lamp = Surface();
        water.Object.Add<WaterScript>();
        lamp.Object.Add<EmitRenderer>();
        // A skySpeed of 0 holds the sun at the given pitch, so the daylight stays fixed while the
        // frames run.
        var cycle = Sun(pitch, new() { skySpeed = 0, waterRenderer = water });

        run.Frames(3);

        Assert.Equal(3 * daylight, cycle.mainLight.intensity, 0.001f);
        Assert.Equal(daylight, RenderSettings.Current.ambientIntensity, 0.001f);
        Assert.Equal(daylight, water.sharedMaterials[0].GetColor("_color").B, 0.001f);
        Assert.Equal(1 - daylight, lamp.sharedMaterials[0].Emission.R, 0.001f);
        Assert.Equal(0.87f - 0.47f * daylight, RenderSettings.Current.sky.GetFloat("_AtmosphereThickness"), 0.001f);
        // The thickness was changed on a copy: the material first assigned as sky keeps its 0, so
        // a shared sky is not altered by play.
        Assert.Equal(0, shared.GetFloat("_AtmosphereThickness"));
    }

    [Fact]
    public void A_view_that_starts_under_water_changes_the_light_only_on_its_next_dive()
    {
        var sun = new SceneObject("Sun").Add(new Light { intensity = 2 });
        var water = new SceneObject("Water");
        water.Add(new UnderWaterController
        {
            waterTransform = water.Transform, sun = sun,
            underwaterConfig = { sunIntencity = 0.5f }
        });
        var view = water.Child("View", Vector3.Down).Add<UnderWater>();

        // The view starts submerged, and that must leave the sun at 2. After surfacing, the next
        // dive sets it to 0.5, the configured value itself and not a factor (2 * 0.5 would be 1),
        // and coming up restores 2.
        foreach (var (height, intensity) in new[] { (-1, 2), (1, 2), (-1, 0.5f), (1, 2f) })
        {
            view.Transform.Position = Vector3.Up * height;
            run.Frames(3);
            Assert.Equal(intensity, sun.intensity);
        }
    }

    [Fact]
    public void Surfacing_gives_a_whole_new_breath_and_staying_down_drowns_once()
    {
        var panel = new RectTransform();
        var bar = new SceneObject("Breath", null, panel).Add<Image>();
        int drowned = 0;
        new SceneObject("Hud")
            .Add(new DrowningController { drownUI = panel, drownIndicator = bar, onDrowned = { () => drowned++ } });
        new SceneObject("Water").Add<WaterVolume>();
        var head = new SceneObject("View").Add<Camera>().Transform;

        // The bar fills by a tenth each second, so drowning takes 10 seconds. If the short
        // surfacing did not reset it, the next 9.9 would make 17.9 and drown the player; 15 more
        // pass the limit, and onDrowned must still run just once.
        Stay(-1, seconds: 8);
        Assert.Equal(0.8f, bar.fillAmount, 0.02f);
        Stay(1, seconds: 0.1f);
        Assert.False(bar.Object.IsActive);
        Stay(-1, seconds: 9.9f);
        Assert.Equal((0, true), (drowned, bar.Object.IsActive));
        Stay(-1, seconds: 15);
        Assert.Equal((1, false), (drowned, bar.Object.IsActive));

        void Stay(float height, float seconds)
        {
            head.Position = Vector3.Up * height;
            run.Seconds(seconds);
        }
    }

    [Fact]
    public void A_follower_moves_on_to_the_next_camera_in_the_frame_that_its_own_goes()
    {
        var cameras = new SceneObject("Cameras");
        var first = cameras.Child("On foot").Add<Camera>();
        cameras.Child("Car", new(5, 0, 0)).Add<Camera>();
        var follower = new SceneObject("Pollen").Add<FollowCamera>();
        run.Frames(1);

        first.Object.Deactivate();
        run.Frames(1);

        // The follower sits 1 above the camera at (5, 0, 0). A single frame is allowed, so it may
        // not spend one without a camera.
        Assert.Equal(new(5, 1, 0), follower.Transform.Position);
    }

    /// <summary>
    /// Each surface has a material of its own, so the tint of the water and the glow of the lamp
    /// cannot mix.
    /// </summary>
    private static MeshRenderer Surface() => new SceneObject("Surface").Add(new MeshRenderer { sharedMaterials = [new()] });

    private static DayTimeCycle Sun(float pitch, DayTimeCycle cycle)
    {
        var sun = new SceneObject("Sun") { Transform = { Angles = new(pitch, 0, 0) } };
        // The light is on the object before the cycle is added; the daylight test reads the
        // cycle's mainLight without ever setting it.
        sun.Add(new Light { kind = LightKind.Sun });
        return sun.Add(cycle);
    }
}
