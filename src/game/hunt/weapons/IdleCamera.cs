namespace Tallgrass.Hunt;

/// <summary>Marks the camera that the weapon aims with.</summary>
public sealed class IdleCamera : Component;
