namespace Tallgrass.Tools;

/// <summary>One way of trying to break the game. Each of its rounds is fixed by a seed.</summary>
public abstract class Trial
{
    /// <summary>What the rounds so far have met with, and how often.</summary>
    public Dictionary<string, int> Tally { get; } = [];

    /// <summary>Returns the state in which the round ended, for trials whose rounds must repeat exactly.</summary>
    /// <exception cref="JourneyFailure">The game broke.</exception>
    public abstract string? Play(int seed);

    protected void Count(string what, int times = 1) => Tally[what] = Tally.GetValueOrDefault(what) + times;
}
