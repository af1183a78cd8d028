namespace Tallgrass.Hunt;

/// <summary>Lets the light on its object pale as the sun climbs, as a lamp does to the eye.</summary>
public sealed class NightLamp : Component
{
    public float byNight = 5, byDay = 0.25f;

    protected override void OnFrame() =>
        Require<Light>().intensity =
            Maths.Lerp(byNight, byDay, Maths.Smooth(-0.05f, 0.25f, Scene.Find<DayTimeCycle>()?.SunHeight ?? 1));
}
