namespace Tallgrass.Platform;

/// <summary>The ad source that shows by location, and has a rewarded card only where it was asked to cache one.</summary>
public sealed class LocationAdNetwork : Component
{
    private readonly HashSet<AdLocation> cached = [];

    public event Action<AdLocation>? RewardedVideoClosed;
    public event Action<AdLocation>? InterstitialDisplayed;
    public event Action<AdLocation, string>? RewardedVideoFailedToLoad;
    public event Action<AdLocation>? InterstitialClicked;
    public event Action<AdLocation, int>? RewardedVideoCompleted;

    public AdSupply Supply { get; } = new();

    /// <summary>A card that was seen out is reported as closed first and as completed second.</summary>
    public bool ClosesFirst { get; set; }

    /// <summary>A card has only its close button, so the press of that is its click.</summary>
    public void ShowInterstitial(AdLocation location)
    {
        if (Supply.Show(rewarded: false, result => Clicked(location, result)))
            Replies.Post(() => InterstitialDisplayed?.Invoke(location));
    }

    public bool HasRewardedVideo(AdLocation location) => Supply.InStock && cached.Contains(location);

    public void CacheRewardedVideo(AdLocation location) => Replies.Post(() =>
    {
        if (Supply.InStock)
            cached.Add(location);
        else
            RewardedVideoFailedToLoad?.Invoke(location, "nothing in stock");
    });

    public void ShowRewardedVideo(AdLocation location)
    {
        cached.Remove(location);
        Supply.Show(rewarded: true, result => Report(location, result));
    }

    private void Clicked(AdLocation location, ShowResult result)
    {
        if (result != ShowResult.Failed)
            InterstitialClicked?.Invoke(location);
    }

    private void Report(AdLocation location, ShowResult result)
    {
        if (result == ShowResult.Failed)
        {
            RewardedVideoFailedToLoad?.Invoke(location, "the card could not be shown");
            return;
        }
        if (ClosesFirst)
            RewardedVideoClosed?.Invoke(location);
        if (result == ShowResult.Finished)
            RewardedVideoCompleted?.Invoke(location, 1);
        if (!ClosesFirst)
            RewardedVideoClosed?.Invoke(location);
    }
}
