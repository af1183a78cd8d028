namespace Tallgrass.Foundation;

/// <summary>Marks the root of a menu.</summary>
public sealed class MenuController : Component;
