namespace Tallgrass.Platform;

/// <summary>
/// Makes the car on its object heard: the engine follows the revs, the tyres the speed, and knocks their force.
/// </summary>
public sealed class CarNoise : Component
{
    /// <summary>A collision that changes the speed by less than this, in metres a second, makes no sound.</summary>
    private const float Nudge = 1;

    public AudioSource? engine, tyres;
    public Sound? crash;

    private Vector3 velocityBefore;

    private CarController Car => field ??= Require<CarController>();

    protected override void OnPhysicsStep() => velocityBefore = Car.Body.Velocity;

    protected override void OnFrame()
    {
        float pace = Maths.Clamp01(MathF.Abs(Car.Speed) / Car.handling.TopSpeed);
        engine?.pitch = Car.handling.EnginePitch * Maths.Lerp(0.55f, 2.1f, Car.Revs);
        engine?.volume = 0.4f + Car.Throttle * 0.25f + Car.Revs * 0.15f;
        tyres?.pitch = 0.8f + pace * 0.5f;
        tyres?.volume = Maths.Lerp(tyres.volume, pace * Car.Footing * 0.7f, Maths.Ease(10, Time.Delta));
    }

    protected override void OnCollisionEnter(Collider other)
    {
        float jolt = Car.Body.Velocity.DistanceTo(velocityBefore);
        if (jolt > Nudge && crash != null)
            engine?.PlayOneShot(crash, Maths.Lerp(0.3f, 1.2f, jolt / 10));
    }
}
