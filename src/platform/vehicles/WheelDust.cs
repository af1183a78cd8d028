namespace Tallgrass.Platform;

/// <summary>Runs the emitter on its object by how far the wheel above it rolls on the ground.</summary>
public sealed class WheelDust : Component
{
    /// <summary>Slower than this, in metres a second, a wheel raises nothing.</summary>
    private const float Gentle = 2;

    public float puffsPerMetre = 1.8f;

    protected override void OnFrame() => Require<ParticleEmitter>().rate = GetAbove<Wheel>() is { IsGrounded: true } wheel
        ? MathF.Max(MathF.Abs(wheel.RollingSpeed) - Gentle, 0) * puffsPerMetre
        : 0;
}
