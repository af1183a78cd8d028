namespace Tallgrass.Content;

/// <summary>Something to steer by.</summary>
public sealed record Landmark(LandmarkKind Kind, Vector2 At, float Heading = 0, float Size = 1);
