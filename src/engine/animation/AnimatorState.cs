namespace Tallgrass.Engine;

/// <summary>A state of a <see cref="StateAnimator"/>, and the clip that plays in it.</summary>
/// <param name="SpeedParameter">A float parameter that multiplies the speed once it has been set.</param>
public sealed record AnimatorState(string Name, Clip Clip, float Speed = 1, string? SpeedParameter = null);
