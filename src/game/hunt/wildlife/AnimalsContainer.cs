namespace Tallgrass.Hunt;

/// <summary>Marks the object under which a spawner puts its animals.</summary>
public sealed class AnimalsContainer : Component;
