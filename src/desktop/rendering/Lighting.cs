namespace Tallgrass.Desktop;

/// <summary>Turns a scene's sun and render settings into the light and air that the shaders read.</summary>
internal static class Lighting
{
    private static readonly Material PlainSky = new(Shading.Sky);
    private static readonly Color DayZenith = Color.Hex(0x3f7cc8), NightZenith = Color.Hex(0x070d22);
    private static readonly Color NoonGlow = Color.Hex(0xfff3d6), DuskGlow = Color.Hex(0xff9a4d);

    /// <summary>The share of a sun on the horizon that reaches its shadows.</summary>
    private const float ShadeLift = 0.4f;

    private static readonly Vector3 Starlight = new(0.04f, 0.06f, 0.115f);
    private static readonly Vector3 SkyTint = new(0.36f, 0.45f, 0.62f), GroundTint = new(0.2f, 0.19f, 0.15f);

    /// <summary>The scene's own light, as it falls around a viewer.</summary>
    public static void OfScene(ref ViewUniforms view, bool outdoors)
    {
        var settings = RenderSettings.Current;
        var sky = settings.sky ?? PlainSky;
        var sun = FindSun();
        var toSun = -sun?.Transform.Forward ?? Vector3.Up;
        float night = Maths.Smooth(0.04f, -0.2f, toSun.Y);

        // The light dies away as the sun sets, so that the shadows swing round to the moon unseen.
        float aboveSetting = toSun.Y + 0.04f;
        view.ToLight = new(Lifted(aboveSetting < 0 ? -toSun : toSun), 0);
        var sunlight = sun == null ? default : Linear(sun.color) * sun.intensity;
        // A low sun lights the sky around it, which lifts the long shadows it casts: at sunrise they are not holes.
        float glowInShade = ShadeLift * Maths.Smooth(0.45f, 0.05f, toSun.Y) * (1 - night);
        view.LightColor = new(sunlight * Maths.Smooth(0, 0.08f, MathF.Abs(aboveSetting)), glowInShade);

        var ambient = Linear(settings.ambientColor) * settings.ambientIntensity;
        // Shade is lit by the whole sky, which stays cool however red the sun gets.
        var skyLight = outdoors ? Vector3.Lerp(ambient, new(Vector3.Sum(ambient) / 3), 0.6f) * SkyTint : ambient * 0.45f;
        view.SkyLight = new(outdoors ? Vector3.Max(skyLight, Starlight) : skyLight, settings.reflectionIntensity);
        view.GroundLight = new(Vector3.Max(ambient * GroundTint, Starlight * 0.45f), 0);

        float thickness = sky.GetFloat("_AtmosphereThickness", 0.6f);
        float lowSun = Maths.Smooth(0.5f, 0.03f, toSun.Y);
        var zenith = sky.GetColor("_SkyColor", DayZenith)
            .Blend(sky.GetColor("_NightColor", NightZenith), Maths.Smooth(0.3f, -0.22f, toSun.Y));
        var glow = NoonGlow.Blend(sky.GetColor("_GlowColor", DuskGlow), lowSun);
        float glowStrength = Maths.Lerp(0.3f, 0.45f + 0.6f * thickness, lowSun) * Maths.Smooth(-0.3f, -0.03f, toSun.Y);
        view.ToSun = new(toSun, night);
        view.Horizon = new(settings.fogColor.Rgb, settings.fogDensity);
        view.Zenith = new(outdoors ? zenith.Rgb : settings.ambientColor.Rgb * 0.8f, 0);
        view.SunGlow = new(glow.Rgb, outdoors ? MathF.Min(glowStrength, 1) : 0);
        view.Weather = new(sky.GetFloat("_Rotation") * Maths.ToRadians, sky.GetFloat("_CloudCover", 0.45f), lowSun, 0);
    }

    /// <summary>A warm key light from over the viewer's left shoulder and a cool fill, in clear air.</summary>
    public static void OfStudio(ref ViewUniforms view, Quaternion facing)
    {
        view.ToSun = view.ToLight = new(facing * new Vector3(-0.5f, 0.7f, -0.55f).Normalized, 0);
        view.LightColor = new(1.15f, 1.05f, 0.9f, 0);
        view.SkyLight = new(0.5f, 0.56f, 0.68f, 1);
        view.GroundLight = new(0.3f, 0.27f, 0.24f, 0);
        view.Horizon = new(0.85f, 0.84f, 0.82f, 0);
        view.Zenith = new(0.5f, 0.58f, 0.7f, 0);
    }

    /// <summary>Replaces the air with murky water.</summary>
    public static void Submerge(ref ViewUniforms view, Color water)
    {
        var daylight = Vector3.SquareRoot(view.SkyLight.AsVector3() + view.LightColor.AsVector3() * 0.4f);
        var murk = water.Blend(Color.Hex(0x2a8088), 0.5f).Rgb * MathF.Min(daylight.Y, 1);
        view.Horizon = new(murk, 0.13f);
        view.Zenith = new(murk * 1.7f, 1);
        view.SunGlow = default;
        view.LightColor *= new Vector4(0.35f, 0.7f, 0.7f, 1);
        view.SkyLight *= new Vector4(0.5f, 1, 1, 1);
    }

    /// <summary>Light adds up in squares of the painter's channels: near enough to sRGB, and cheap to undo.</summary>
    public static Vector3 Linear(Color color) => color.Rgb * color.Rgb;

    /// <summary>Light that grazes the ground would leave it black and stretch shadows beyond their maps.</summary>
    private static Vector3 Lifted(Vector3 toLight) =>
        (toLight with { Y = toLight.Y + 0.2f * Maths.Progress(0.45f, 0, toLight.Y) }).Normalized;

    private static Light? FindSun()
    {
        for (int i = 0; i < Light.All.Count; i++)
        {
            if (Light.All[i].kind == LightKind.Sun)
                return Light.All[i];
        }
        return null;
    }
}
