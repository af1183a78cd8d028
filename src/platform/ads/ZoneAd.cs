namespace Tallgrass.Platform;

/// <summary>An ad that the zone network has loaded for one of its zones.</summary>
public sealed record ZoneAd(string ZoneId);
