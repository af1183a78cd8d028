namespace Tallgrass.Platform;

/// <summary>
/// Makes the car on its object heard: the engine follows the revs and dies away when the driver gets out, and the tyres follow
/// the speed.
/// </summary>
public sealed class CarNoise : Component
{
    /// <summary>How far the revs have fallen by the time the engine is still.</summary>
    private const float StillPitch = 0.4f;

    public AudioSource? engine, tyres;

    /// <summary>Seconds from a driver getting in to the engine being heard, unless the pedal is pressed first.</summary>
    public float catchesAfter;

    /// <summary>Seconds that the engine turns on, ever slower and fainter, once the driver has switched it off.</summary>
    public float runsDown = 0.6f;

    private float driven, running;

    private CarController Car => field ??= Require<CarController>();

    protected override void OnFrame()
    {
        float pace = Maths.Clamp01(MathF.Abs(Car.Speed) / Car.handling.TopSpeed);
        driven = !Car.HasDriver ? 0 : (Car.Throttle > 0 ? MathF.Max(driven, catchesAfter) : driven) + Time.Delta;
        float caught = Maths.Smooth(catchesAfter - 0.05f, catchesAfter + 0.1f, driven);
        running = MathF.Max(caught, running - Time.Delta / MathF.Max(runsDown, 1e-3f));
        float slowing = Car.HasDriver ? 1 : Maths.Lerp(StillPitch, 1, running);
        engine?.pitch = Car.handling.EnginePitch * Maths.Lerp(0.55f, 2.1f, Car.Revs) * slowing;
        engine?.volume = (0.4f + Car.Throttle * 0.25f + Car.Revs * 0.15f) * running * running;
        tyres?.pitch = 0.8f + pace * 0.5f;
        tyres?.volume = Maths.Lerp(tyres.volume, pace * Car.Footing * 0.7f, Maths.Ease(10, Time.Delta));
    }
}
