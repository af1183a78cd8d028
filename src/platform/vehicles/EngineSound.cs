namespace Tallgrass.Platform;

/// <summary>Makes the looping sound on its object follow the revs and the throttle of the car above it.</summary>
public sealed class EngineSound : Component
{
    protected override void OnFrame()
    {
        if (GetAbove<CarController>() is not { } car || Get<AudioSource>() is not { } source)
            return;
        source.pitch = car.handling.EnginePitch * Maths.Lerp(0.85f, 2.3f, car.Revs);
        source.volume = 0.3f + car.Throttle * 0.22f + car.Revs * 0.13f;
    }
}
