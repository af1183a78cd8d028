namespace Tallgrass.Engine;

/// <summary>A finger on the screen, in pixels from the bottom left.</summary>
/// <param name="Delta">How far it moved since the last frame.</param>
public readonly record struct Touch(int Id, TouchPhase Phase, Vector2 Position, Vector2 Delta);
