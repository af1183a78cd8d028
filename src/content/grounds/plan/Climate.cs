namespace Tallgrass.Content;

/// <summary>The light of a ground through the day.</summary>
/// <param name="StartAngle">Where the sun stands on arrival: 0 rising, 90 at noon, 180 setting.</param>
/// <param name="DayMinutes">From sunrise to sunset.</param>
/// <param name="Zenith">The sky overhead by day.</param>
/// <param name="Clouds">How much of the sky they cover, from 0 to 1.</param>
/// <param name="Hours">From night to noon, as the morning brings them.</param>
public sealed record Climate(float StartAngle, float DayMinutes, Color Zenith, float Clouds, Hour[] Hours)
{
    /// <summary>From night to noon, as the afternoon takes them back; without them the evening is the morning again.</summary>
    public Hour[]? Evening { get; init; }

    /// <summary>Around a low sun: a paler, cooler glow at sunrise than at sunset.</summary>
    public Color? MorningGlow { get; init; }

    public Color? EveningGlow { get; init; }
}
