namespace Tallgrass.Engine;

/// <summary>The mouse or one finger, in pixels from the bottom left.</summary>
/// <param name="Delta">How far it moved since the last frame.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta);
