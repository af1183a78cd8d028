namespace Tallgrass.Hunt;

/// <summary>Turns the sun, and sets the light, the air, the water and the lamps by its height.</summary>
public sealed class DayTimeCycle : Component
{
    public const string AtmosphereThickness = "_AtmosphereThickness";

    /// <summary>How much E hurries the day, and Q slows it.</summary>
    private const float Hurry = 5;

    public Gradient nightDayColor = new();

    /// <summary>The sun's height, from -1 below to 1 overhead, at which the light is weakest.</summary>
    public float minPoint = -0.2f;

    public float maxIntensity = 3, minIntensity;
    public float maxAmbient = 1, minAmbient;

    /// <summary>The sun's height at which night is complete.</summary>
    public float minAmbientPoint = -0.2f;

    public float dayReflectionIntensity = 1, nightReflectionIntensity;
    public Gradient nightDayFogColor = new();
    public Curve fogDensityCurve = new();
    public float fogScale = 1;
    public float dayAtmosphereThickness = 0.4f, nightAtmosphereThickness = 0.87f;

    /// <summary>Seconds for half a turn of the sun.</summary>
    public float dayDuration = 60, nightDuration = 30;

    public Renderer? waterRenderer;
    public string colorName = "_color";
    public Color dayColor = new(0, 0, 1), nightColor = Color.Black;
    public List<Material> emitMaterials = [];
    public Color dayEmission = Color.Black, nightEmission = Color.White;
    public Material[] projectorMaterials = [];
    public Color dayProjectorColor = Color.Black, nightProjectorColor = Color.White;
    private Vector3 dayRotateSpeed, nightRotateSpeed;
    public float skySpeed = 1;

    private Material? skyMat;

    public Light mainLight => field ??= Require<Light>();

    /// <summary>1 with the sun overhead, -1 at its lowest.</summary>
    public float SunHeight => -Transform.Forward.Y;

    /// <summary>From 0 at night to 1 with the sun overhead.</summary>
    public float Daylight => Maths.Progress(minAmbientPoint, 1, SunHeight);

    protected override void OnStart()
    {
        skyMat = RenderSettings.Current.sky;
        dayRotateSpeed = new(-180 / dayDuration, 0, 0);
        nightRotateSpeed = new(-180 / nightDuration, 0, 0);
        emitMaterials.AddRange(Scene.FindAll<EmitRenderer>().Select(emitter => emitter.material));
    }

    protected override void OnFrame()
    {
        float daylight = Daylight;
        SetLightAndAir(daylight);
        SetMaterials(daylight);

        float speed = skySpeed * (Input.Held(Key.E) ? Hurry : 1) / (Input.Held(Key.Q) ? Hurry : 1);
        Transform.Rotate((daylight > 0 ? dayRotateSpeed : nightRotateSpeed) * speed * Time.Delta);
    }

    private void SetLightAndAir(float daylight)
    {
        var settings = RenderSettings.Current;
        mainLight.intensity = Maths.Lerp(minIntensity, maxIntensity, Maths.Progress(minPoint, 1, SunHeight));
        settings.ambientColor = mainLight.color = nightDayColor.At(daylight);
        settings.ambientIntensity = Maths.Lerp(minAmbient, maxAmbient, daylight);
        settings.fogColor = nightDayFogColor.At(daylight);
        settings.fogDensity = fogDensityCurve.At(daylight) * fogScale;
        settings.reflectionIntensity = Maths.Lerp(nightReflectionIntensity, dayReflectionIntensity, daylight);
    }

    private void SetMaterials(float daylight)
    {
        if (waterRenderer.IsAlive())
            waterRenderer.sharedMaterials[0].SetColor(colorName, nightColor.Blend(dayColor, daylight));
        skyMat?.SetFloat(AtmosphereThickness, Maths.Lerp(nightAtmosphereThickness, dayAtmosphereThickness, daylight));
        foreach (var material in emitMaterials)
            material.Emission = nightEmission.Blend(dayEmission, daylight);
        foreach (var material in projectorMaterials)
            material.Color = nightProjectorColor.Blend(dayProjectorColor, daylight);
    }
}
