namespace Tallgrass.Engine;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    private Wait(Phase phase, float duration) => (Phase, Duration) = (phase, duration);

    /// <summary>Until the next frame, paused or not.</summary>
    public static Wait Frame => default;

    /// <summary>Until every component has had its turn in this frame, paused or not.</summary>
    public static Wait EndOfFrame => new(Phase.EndOfFrame, 0);

    internal Phase Phase { get; }
    internal float Duration { get; }

    /// <summary>In game time; at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(Phase.Frame, seconds);
}
