namespace Tallgrass.Content;

/// <summary>What stands on the horizon.</summary>
public enum Skyline { Peaks, Mesas, Domes }
