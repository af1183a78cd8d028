namespace Tallgrass.Engine;

/// <summary>One puff, spark or drop of a <see cref="ParticleEmitter"/>.</summary>
/// <param name="Size">Its width in metres, before <see cref="ParticleEmitter.sizeOverLife"/>.</param>
/// <param name="Life">In seconds.</param>
/// <param name="Chance">From 0 to 1; sets it apart from the others in how it is turned and frayed.</param>
public record struct Particle(Vector3 Position, Vector3 Velocity, float Size, float Life, float Chance)
{
    /// <summary>How much of its life has passed, from 0 to 1.</summary>
    public float Age { get; set; }
}
