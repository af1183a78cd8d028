namespace Tallgrass.Platform;

/// <summary>An entry of a leaderboard.</summary>
public sealed record Score(long Value, DateTime Time);
