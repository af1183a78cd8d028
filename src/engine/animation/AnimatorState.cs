namespace Tallgrass.Engine;

/// <summary>A state of a <see cref="StateAnimator"/>, and the clip that plays in it.</summary>
public sealed record AnimatorState(string Name, Clip Clip, float Speed = 1);
