namespace Tallgrass.Tools;

/// <summary>A step of a journey did not go as a player would expect.</summary>
public sealed class JourneyFailure(string message) : Exception(message);
