namespace Tallgrass.Platform;

/// <summary>The condition of one ad source, and its way to the screen.</summary>
public sealed class AdSupply
{
    /// <summary>Whether the source has anything to show.</summary>
    public bool InStock { get; set; } = true;

    /// <summary>The source accepts a request to show and then fails.</summary>
    public bool Breaks { get; set; }

    /// <summary>Whether a card appeared. If none did, the failure is reported in the next frame.</summary>
    internal bool Show(bool rewarded, Action<ShowResult> ended)
    {
        if (InStock && !Breaks && AdCard.TryOpen(rewarded, ended))
            return true;
        Replies.Post(() => ended(ShowResult.Failed));
        return false;
    }
}
