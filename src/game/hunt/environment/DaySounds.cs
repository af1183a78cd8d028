namespace Tallgrass.Hunt;

/// <summary>Fades the day's air into the night's as the sun goes down.</summary>
public sealed class DaySounds : Component
{
    public AudioSource? day;
    public AudioSource? night;

    private DayTimeCycle? sun;

    protected override void OnStart() => sun = Scene.Find<DayTimeCycle>();

    protected override void OnFrame()
    {
        float light = Maths.Smooth(-0.15f, 0.12f, sun?.SunHeight ?? 1);
        day?.volume = MathF.Sqrt(light);
        night?.volume = MathF.Sqrt(1 - light);
    }
}
