/*
 * Sets the scene's sky and hangs the sky's controller, the sun and the fireflies under the given
 * root. The climate's hours become gradients and curves that all share one scale, the daylight
 * computed from the sun's height. The sun's cycle is made before the fireflies, which need it, and
 * is returned to the caller.
 */
namespace Tallgrass.Content;

/// <summary>The sun and the sky of a ground.</summary>
public static class GroundSky
{
    /// <summary>For half a turn of the sun; it is dark for somewhat less.</summary>
    private const float NightSeconds = 200;

    /// <summary>How far south of overhead the sun passes, in degrees.</summary>
    private const float Latitude = 28;

    /// <summary>
    /// The sun's rotation at an angle of its course: 0 rising in the east, 90 at noon, 180 setting, 270 at midnight.
    /// </summary>
    public static Quaternion SunAt(float angle) => Quaternion.Euler(-Latitude, 0, 0) * Quaternion.Euler(180 - angle, 90, 0);

    internal static DayTimeCycle Declare(SceneObject root, GroundPlan plan)
    {
        var climate = plan.Sky;
        // Replaces the sky of the current render settings; the local variable is that same new
        // material, so the values set next apply to it.
        var sky = RenderSettings.Current.sky = new(Shading.Sky);
        sky.SetColor("_SkyColor", climate.Zenith);
        sky.SetFloat("_CloudCover", climate.Clouds);
        root.Child("Sky").Add(new EnvironmentController { cloudSpeed = 0.12f });

        var sun = root.Child("Sun");
        // Turned before the cycle is added, so that the sun already stands at its starting angle;
        // 90 would begin the hunt at noon.
        sun.Transform.Rotation = SunAt(climate.StartAngle);
        sun.Add(new Light { kind = LightKind.Sun });
        // Each hour supplies one key to all three: its light, its air and its haze at the same
        // daylight. The day's length is turned from minutes into seconds, so 10 minutes become
        // 600, while the night's is in seconds already.
        var cycle = sun.Add(new DayTimeCycle
        {
            nightDayColor = new([.. climate.Hours.Select(hour => (Daylight(hour), hour.Light))]),
            nightDayFogColor = new([.. climate.Hours.Select(hour => (Daylight(hour), hour.Air))]),
            fogDensityCurve = new([.. climate.Hours.Select(hour => (Daylight(hour), hour.Haze))]),
            fogScale = 0.001f,
            minIntensity = 2.15f, maxIntensity = 0.55f,
            minAmbient = 0.85f, maxAmbient = 0.68f,
            nightReflectionIntensity = 0.6f,
            dayDuration = climate.DayMinutes * 60, nightDuration = NightSeconds,
            nightEmission = Color.Hex(0xffb458), nightProjectorColor = Color.Hex(0x8a5a24),
            dayProjectorColor = Color.Clear,
        });
        // A climate without an evening of its own leaves all three evening curves null; the
        // morning and evening glows are passed on either way.
        sun.Add(new EveningLight
        {
            eveningColor = climate.Evening is { } light ? new([.. light.Select(hour => (Daylight(hour), hour.Light))]) : null,
            eveningFogColor = climate.Evening is { } air ? new([.. air.Select(hour => (Daylight(hour), hour.Air))]) : null,
            eveningFogDensity = climate.Evening is { } haze ? new([.. haze.Select(hour => (Daylight(hour), hour.Haze))]) : null,
            morningGlow = climate.MorningGlow, eveningGlow = climate.EveningGlow,
        });
        DeclareFireflies(root.Child("Fireflies"), cycle);
        return cycle;
    }

    /// <summary>
    /// The swarm is only 10 in radius, so it follows the camera instead of filling the ground.
    /// </summary>
    private static void DeclareFireflies(SceneObject swarm, DayTimeCycle sun)
    {
        var glow = Color.Hex(0xe4f478);
        swarm.Add(new FollowCamera { height = -4 });
        swarm.Add(new NightSwarm { sun = sun, rate = 90 });
        // Each firefly fades in, dims to 0.3 halfway through its life, brightens again and fades
        // out, so it glows twice and neither appears nor vanishes abruptly.
        swarm.Add(new ParticleEmitter
        {
            look = ParticleLook.Glow, life = (4, 7), speed = (0.1f, 0.4f),
            size = (0.04f, 0.07f), cone = 360, radius = 10,
            colorOverLife = new((0, glow with { A = 0 }), (0.3f, glow), (0.5f, glow with { A = 0.3f }),
                (0.7f, glow), (1, glow with { A = 0 })),
        });
    }

    /// <summary>
    /// Puts the sun's height on the scale of the curves: -0.2 is 0, 0.4 is 0.5 and 1 is 1. Starting
    /// below the horizon leaves room for twilight, so a sun at height 0 is already at about 0.17.
    /// </summary>
    private static float Daylight(Hour hour) => Maths.Progress(-0.2f, 1, hour.Sun);
}
