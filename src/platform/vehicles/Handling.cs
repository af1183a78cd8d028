namespace Tallgrass.Platform;

/// <summary>How a car or trailer rides and drives. A trailer has no use for the engine and the steering.</summary>
public sealed record Handling
{
    /// <summary>In kilograms.</summary>
    public float Mass { get; init; } = 1500;

    /// <summary>How often the springs would bounce in a second; lower is softer.</summary>
    public float SpringRate { get; init; } = 1.3f;

    /// <summary>From 0, bouncing for ever, to 1, not at all.</summary>
    public float Damping { get; init; } = 0.45f;

    /// <summary>How far a wheel can rise or drop from where it rests, in metres.</summary>
    public float Travel { get; init; } = 0.2f;

    /// <summary>The most that a tyre holds, as a share of the weight on it.</summary>
    public float Grip { get; init; } = 1.1f;

    /// <summary>How much of the cornering force tips the body, from 0 to 1.</summary>
    public float Roll { get; init; } = 0.5f;

    /// <summary>From a standstill and without a trailer, in metres a second, each second.</summary>
    public float Acceleration { get; init; } = 6;

    public float Braking { get; init; } = 10;

    /// <summary>In metres a second.</summary>
    public float TopSpeed { get; init; } = 20;

    /// <summary>The front wheels' full lock, in degrees.</summary>
    public float Lock { get; init; } = 34;

    public int Gears { get; init; } = 4;

    /// <summary>Multiplies the pitch of the engine's sound.</summary>
    public float EnginePitch { get; init; } = 1;

    /// <summary>How deep it can stand in water, in metres.</summary>
    public float Wading { get; init; } = 1;
}
