namespace Tallgrass.Content;

/// <summary>A capsule that follows a bone and takes bullets, in the figure's space.</summary>
public sealed record HitShape(int Bone, Vector3 From, Vector3 To, float Radius);
