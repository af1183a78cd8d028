/*
 * Compares the light of a low morning sun with that of an equally low evening sun. Each test
 * declares a sky, stops its cycle, turns it to 8 and then to 172 degrees, and reads the global
 * render settings after a frame. Together the tests show that EveningLight makes the difference,
 * and that a plan without evening colours has none.
 */
namespace Tallgrass.Tests;

public sealed class GroundSkyTests : IDisposable
{
    private readonly TestRun run = TestRun.WithContent();

    public void Dispose() => run.Dispose();

    /// <summary>Degrees of the sun's course from the horizon, the same height in the east and in the west.</summary>
    private const float LowSun = 8;

    [Theory]
    [MemberData(nameof(ShippedHunt.Grounds), MemberType = typeof(ShippedHunt))]
    public void The_evening_is_warmer_than_the_morning_and_as_bright(string id)
    {
        var cycle = GroundSky.Declare(new SceneObject("Ground"), GroundPlan.Of(id));
        // With the cycle stopped, the sun stays at the angle the test gives it while frames run.
        cycle.skySpeed = 0;

        var (morningLight, morningAir) = WithTheSunAt(LowSun);
        var (eveningLight, eveningAir) = WithTheSunAt(180 - LowSun);

        // Warmth is relative: red 1.0 over blue 0.8 gives 0.25, so the margin of 0.15 is a clear
        // shift towards red.
        Assert.True(Warmth(eveningLight) > Warmth(morningLight) + 0.15f, $"{eveningLight} is no warmer than {morningLight}");
        Assert.True(Warmth(eveningAir) > Warmth(morningAir) + 0.15f, $"{eveningAir} is no warmer than {morningAir}");
        Assert.InRange(Brightness(eveningLight) / Brightness(morningLight), 0.8f, 1.25f);

        (Color Light, Color Air) WithTheSunAt(float angle)
        {
            cycle.Transform.Rotation = GroundSky.SunAt(angle);
            // The settings follow the rotation only once a frame has run. They are shared, so the
            // values are copied out before the sun is moved again.
            run.Frames(1);
            return (RenderSettings.Current.ambientColor, RenderSettings.Current.fogColor);
        }
    }

    [Fact]
    public void A_ground_without_evening_colours_keeps_its_morning_ones_all_day()
    {
        var plan = GroundPlan.Of(Ground.Range);
        var cycle = GroundSky.Declare(new SceneObject("Ground"), plan);
        cycle.skySpeed = 0;

        // The precondition of this test: if the range were given evening colours, the comparison
        // below would lose its meaning.
        Assert.Null(plan.Sky.Evening);
        cycle.Transform.Rotation = GroundSky.SunAt(LowSun);
        run.Frames(1);
        var morning = RenderSettings.Current.ambientColor;
        cycle.Transform.Rotation = GroundSky.SunAt(180 - LowSun);
        run.Frames(1);
        var evening = RenderSettings.Current.ambientColor;
        // Compared by distance, since the two angles can differ by a rounding error.
        Assert.Equal(morning.Rgb, evening.Rgb, (a, b) => Vector3.Distance(a, b) < 1e-4f);
    }

    /// <summary>The day cycle goes by the sun's height alone; what sets an evening apart is left to the light beside it.</summary>
    [Theory]
    [MemberData(nameof(ShippedHunt.Grounds), MemberType = typeof(ShippedHunt))]
    public void The_day_cycle_alone_lights_a_morning_and_an_evening_alike(string id)
    {
        var cycle = GroundSky.Declare(new SceneObject("Ground"), GroundPlan.Of(id));
        cycle.skySpeed = 0;
        // Switched off before the first frame, so that nothing it does can reach either reading.
        cycle.Require<EveningLight>().Enabled = false;

        var morning = WithTheSunAt(LowSun);
        var evening = WithTheSunAt(180 - LowSun);

        Assert.Equal(morning.Light.Rgb, evening.Light.Rgb, (a, b) => Vector3.Distance(a, b) < 1e-4f);
        Assert.Equal(morning.Air.Rgb, evening.Air.Rgb, (a, b) => Vector3.Distance(a, b) < 1e-4f);
        Assert.Equal(morning.Haze, evening.Haze, 1e-7f);

        (Color Light, Color Air, float Haze) WithTheSunAt(float angle)
        {
            cycle.Transform.Rotation = GroundSky.SunAt(angle);
            run.Frames(1);
            var settings = RenderSettings.Current;
            return (settings.ambientColor, settings.fogColor, settings.fogDensity);
        }
    }

    /// <summary>Red over blue, less one: 0 for white light.</summary>
    private static float Warmth(Color color) => color.R / MathF.Max(color.B, 0.01f) - 1;

    /// <summary>
    /// The weights add up to 1, so white has a brightness of 1 and the ratio of two brightnesses
    /// does not depend on a common scale.
    /// </summary>
    private static float Brightness(Color color) => 0.3f * color.R + 0.59f * color.G + 0.11f * color.B;
}
