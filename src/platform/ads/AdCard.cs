namespace Tallgrass.Platform;

/// <summary>The one card that an ad source has put before the player. Game time stands still until it is closed.</summary>
public sealed class AdCard
{
    private static readonly PerRun<AdCard?> Open = new(() => null);

    private readonly float openedAt = Time.RealNow;
    private readonly Action<ShowResult> ended;

    private AdCard(bool rewarded, Action<ShowResult> ended) => (IsRewarded, this.ended) = (rewarded, ended);

    public static AdCard? Current => Open.Value;

    /// <summary>Whether a rewarded card is left to be read now, or all have been and the next is still on its way.</summary>
    public static bool RewardedLeft => CardShelf.HasCard(Settings);

    public bool IsRewarded { get; }

    /// <summary>Real seconds from opening until closing pays.</summary>
    public float Seconds => IsRewarded ? Settings.RewardSeconds : 0;

    public float SecondsLeft => MathF.Max(0, openedAt + Seconds - Time.RealNow);

    private static AdCardSettings Settings => Resources.Load<AdCardSettings>("AdCards") ?? new();

    public void Close()
    {
        if (Current != this)
            return;
        Open.Value = null;
        Time.IsHeld = false;
        if (IsRewarded && SecondsLeft == 0)
            CardShelf.Take(Settings);
        ended(SecondsLeft > 0 ? ShowResult.Skipped : ShowResult.Finished);
    }

    /// <summary>
    /// Opens a card, unless one is open already, the rewarded ones have run out, or it is too early in the run for one that
    /// nobody asked for.
    /// </summary>
    internal static bool TryOpen(bool rewarded, Action<ShowResult> ended)
    {
        if (Current != null || (rewarded ? !CardShelf.HasCard(Settings) : Time.RealNow < Settings.QuietSeconds))
            return false;
        Open.Value = new(rewarded, ended);
        Time.IsHeld = true;
        return true;
    }
}
