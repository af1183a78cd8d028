namespace Tallgrass.Hunt;

/// <summary>Marks the root of the HUD that is shown while driving.</summary>
public sealed class CarCanvas : Component;
