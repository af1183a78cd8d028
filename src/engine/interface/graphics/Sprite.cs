namespace Tallgrass.Engine;

/// <summary>A picture that the interface can show.</summary>
public abstract class Sprite;
