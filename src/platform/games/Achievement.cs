namespace Tallgrass.Platform;

/// <summary>Something to be achieved, at once or in so many steps.</summary>
/// <param name="Group">Achievements of one group are shown together.</param>
/// <param name="Name">A text id.</param>
public sealed record Achievement(string Id, string Group, string Name, int Steps = 1);
