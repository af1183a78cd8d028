namespace Tallgrass.Content;

/// <summary>A place, and the compass heading in degrees that whatever stands there faces.</summary>
public sealed record Site(Vector2 At, float Heading = 0);
