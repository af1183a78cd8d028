namespace Tallgrass.Engine;

/// <summary>A way from one state of a <see cref="StateAnimator"/> to another.</summary>
/// <param name="From">
/// None for a way out of any state. Only a trigger leads from a state to itself, and restarts its clip.
/// </param>
public sealed record AnimatorTransition(string? From, string To, float FadeSeconds = 0.1f)
{
    /// <summary>A trigger that has to be set, and that taking the transition resets.</summary>
    public string? Trigger { get; init; }

    /// <summary>A test of the other parameters.</summary>
    public Func<StateAnimator, bool>? When { get; init; }

    /// <summary>Waits until the state's clip has played through once.</summary>
    public bool AtEnd { get; init; }
}
