namespace Tallgrass.Platform;

/// <summary>The leaderboards and achievements that the games service knows.</summary>
public sealed record GamesCatalogue(string[] Leaderboards, Achievement[] Achievements);
