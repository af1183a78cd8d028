/*
 * Hands requests for interstitials and rewarded videos to one of three ad sources and tells the
 * caller whether one took them. ShowAd obeys a gate that shuts after an interstitial or a zone
 * network video and opens again once OnFrame has counted adsTimer down; requests for videos pass
 * it by. Both kinds reach ShowFrom, either directly for a named source or through TryInOrder,
 * which begins at the settings' current entry. Outcomes of videos arrive later, through callbacks
 * that end in RewardUser or OnRewardFail. The zone network can show nothing until OnStart has run.
 */
using static Brim.AdShowingType;

namespace Brim;

/// <summary>Shows interstitials, rationed by a timer, and rewarded videos, from whichever of three sources has one.</summary>
public sealed class AdsManagerV2 : Component
{
    public delegate void VoidDelegate();

    private const float FirstDelay = 12;

    private static readonly AdShowingType[] Sources = [EngineAds, ZoneNetworkAds, LocationNetworkAds];
    private static readonly PerRun<AdsManagerV2?> Current = new(() => null);
    private static readonly PerRun<VoidDelegate?> RewardWatched = new(() => null);
    private static readonly PerRun<VoidDelegate?> RewardWatchFail = new(() => null);

    private int currentAdTypeIndex;
    /// <summary>
    /// Holds back interstitials only. It starts open, CloseGate shuts it and OnFrame opens it
    /// again.
    /// </summary>
    private bool itsTimeToShowAds = true;
    private float adsTimer;
    private ZoneAdStock? zoneAds;
    private VoidDelegate? tempRewardWatchedDelegate;

    public static event VoidDelegate onRewardWatched
    {
        add => RewardWatched.Value += value;
        remove => RewardWatched.Value -= value;
    }

    public static event VoidDelegate onRewardWatchFail
    {
        add => RewardWatchFail.Value += value;
        remove => RewardWatchFail.Value -= value;
    }

    public static AdsManagerV2? Instance => Current.Value;
    public static AdsSettingsV2 Settings => AdsSettingsV2.Instance;

    public AdShowingType CurrentAdType => Settings.AdsShowOrder[currentAdTypeIndex];

    private LocationAdNetwork Locations => Get<LocationAdNetwork>() ?? Object.Add<LocationAdNetwork>();

    public static AdsManagerV2 CreateManager() => new SceneObject(nameof(AdsManagerV2)).Add<AdsManagerV2>();

    /// <summary>Whether an interstitial was handed to a source.</summary>
    public bool ShowAd(AdShowingType ad)
    {
        bool shown = false;
        if (itsTimeToShowAds)
            shown = ad == USE_ORDER ? ShowOrderedAds() : !Sources.Contains(ad) || ShowFrom(ad, rewarded: false);
        else
            LogError(ad, $"Time to show ad is {adsTimer}", rewarded: false);
        // Runs after a refusal too, so a missing zone ad is already requested while the gate is
        // shut. The stock is null until OnStart.
        zoneAds?.RequestIfMissing(rewarded: false);
        return shown;
    }

    /// <summary>Whether a video was handed to a source. Its reward comes later, through <see cref="onRewardWatched"/>.</summary>
    public bool ShowRewardedVideo(AdShowingType ad) => ShowRewardedVideoWithCallback(ad, null);

    /// <summary>The same, with a callback that is called once if this very video pays.</summary>
    public bool ShowRewardedVideoWithCallback(AdShowingType ad, VoidDelegate? success)
    {
        // Returning here leaves the callback of an earlier video registered and does not register
        // the new one.
        if (AdCard.Current != null)
            return false;

        // An unpaid callback goes here and not when its video closes, since a source may report the close before the reward.
        DropCallback();
        tempRewardWatchedDelegate = success;
        // Registered before the request, so that a reward reported while the request still runs
        // would find it. Adding null changes nothing.
        RewardWatched.Value += success;
        bool shown = RequestVideo(ad);
        if (!shown)
            DropCallback();
        return shown;
    }

    public void ShowMoreGames() => AddressOpener.Open(Settings.DeveloperURL);

    public void OnRewardedResult(bool success, string name, int amount) =>
        HandleShowResult(success ? ShowResult.Finished : ShowResult.Failed);

    protected override void OnCreate()
    {
        // A second manager removes itself before it takes Current or is set to outlive its scene,
        // so the first one stays the instance.
        if (Instance.IsAlive())
        {
            Object.DestroyNow();
            return;
        }
        Object.OutlivesScenes = true;
        Current.Value = this;
    }

    protected override void OnEnable()
    {
        Locations.RewardedVideoClosed += didCloseRewardedVideo;
        Locations.InterstitialDisplayed += didDisplayInterstitial;
        Locations.RewardedVideoFailedToLoad += didFailToLoadRewardedVideo;
        Locations.RewardedVideoCompleted += didCompleteRewardedVideo;
    }

    protected override void OnDisable()
    {
        Locations.RewardedVideoClosed -= didCloseRewardedVideo;
        Locations.InterstitialDisplayed -= didDisplayInterstitial;
        Locations.RewardedVideoFailedToLoad -= didFailToLoadRewardedVideo;
        Locations.RewardedVideoCompleted -= didCompleteRewardedVideo;
    }

    protected override void OnStart()
    {
        zoneAds = new(Settings.NetworkConfig, Log, RewardUser);
        zoneAds.Connect();
        adsTimer = FirstDelay;
    }

    protected override void OnFrame()
    {
        // The timer runs only while the gate is shut, and reaching zero is not enough: from 1
        // second with frames of 0.5, the third frame opens it.
        if (!itsTimeToShowAds)
            itsTimeToShowAds = (adsTimer -= Time.Delta) < 0;
    }

    private static void Log(string message)
    {
        if (Settings.loggingEnabled)
            Tallgrass.Engine.Log.Info(message);
    }

    private static void LogError(AdShowingType source, string reason, bool rewarded) =>
        Log($"Cannot show ad {source}. Reason: {reason} {Kind(rewarded)}");

    private static void LogSuccess(AdShowingType source, bool rewarded) => Log($"Showing ad {source} {Kind(rewarded)}");

    private static string Kind(bool rewarded) => rewarded ? "(rewarded)" : "(default)";

    private static void OnRewardFail() => RewardWatchFail.Value?.Invoke();

    private bool RequestVideo(AdShowingType ad)
    {
        bool shown = ad == USE_ORDER ? ShowOrderedRewardAds() : !Sources.Contains(ad) || ShowFrom(ad, rewarded: true);
        if (!Locations.HasRewardedVideo(AdLocation.Default))
            Locations.CacheRewardedVideo(AdLocation.Default);
        zoneAds?.RequestIfMissing(rewarded: true);
        return shown;
    }

    private bool ShowOrderedAds() => TryInOrder(ShowAd, ResetAdsTimer);

    private bool ShowOrderedRewardAds() => TryInOrder(RequestVideo, NextAdType);

    /// <summary>Tries the current source and then the other two. An entry that names no source counts as shown.</summary>
    private bool TryInOrder(Func<AdShowingType, bool> show, Action afterShown)
    {
        var first = CurrentAdType;
        // False sorts before true and the sort is stable, so the current source comes first and
        // the others keep their order: from ZoneNetworkAds it goes zone, engine, location. Any
        // stops at the first success, so one request shows at most one ad.
        bool shown = !Sources.Contains(first) || Sources.OrderBy(source => source != first).Any(show);
        if (shown)
            afterShown();
        return shown;
    }

    private bool ShowFrom(AdShowingType source, bool rewarded)
    {
        bool shown = source switch
        {
            EngineAds => TryEngineService(rewarded),
            ZoneNetworkAds => zoneAds?.TryShow(rewarded) ?? false,
            _ => TryLocationNetwork(rewarded),
        };
        if (!shown)
        {
            LogError(source, "Video not available", rewarded);
            return false;
        }
        LogSuccess(source, rewarded);
        // Among videos, only one from the zone network delays the next interstitial. In ordered
        // mode afterShown advances the position as well: with three entries, an interstitial asked
        // for at position 0 leaves it at 2, and an engine video leaves it at 1.
        if (!rewarded || source == ZoneNetworkAds)
            ResetAdsTimer();
        return true;
    }

    private bool TryEngineService(bool rewarded)
    {
        var service = EngineAdService.Instance;
        if (!Settings.IsMarketUsingEngineAds || !(rewarded ? service.IsReady(Settings.engineAdsZone) : service.IsReady()))
            return false;
        if (rewarded)
            service.Show(Settings.engineAdsZone, HandleShowResult);
        else
            service.Show();
        return true;
    }

    /// <summary>This network does not say whether it has an interstitial, so one always counts as shown.</summary>
    private bool TryLocationNetwork(bool rewarded)
    {
        if (!rewarded)
            Locations.ShowInterstitial(AdLocation.Default);
        else if (Locations.HasRewardedVideo(AdLocation.Default))
            Locations.ShowRewardedVideo(AdLocation.Default);
        else
            return false;
        return true;
    }

    private void ResetAdsTimer()
    {
        NextAdType();
        CloseGate();
    }

    private void CloseGate() => (itsTimeToShowAds, adsTimer) = (false, Settings.delayBetweenAds);

    /// <summary>
    /// Max keeps the remainder from dividing by zero when the order is empty.
    /// </summary>
    private void NextAdType() => currentAdTypeIndex = (currentAdTypeIndex + 1) % Math.Max(1, Settings.AdsShowOrder.Count);

    private void RewardUser()
    {
        // This copy still holds the one-off callback after the drop. Dropping before the call lets
        // a callback start another video with a callback of its own, which a later drop would
        // remove, and a second reward report does not call the old one again.
        var listeners = RewardWatched.Value;
        DropCallback();
        listeners?.Invoke();
    }

    private void DropCallback()
    {
        // Takes out one occurrence at most, and none for null, so a method that also listens
        // through the event stays subscribed there.
        RewardWatched.Value -= tempRewardWatchedDelegate;
        tempRewardWatchedDelegate = null;
    }

    private void HandleShowResult(ShowResult result)
    {
        if (result == ShowResult.Finished)
            RewardUser();
        else
            OnRewardFail();
    }

    private void didCompleteRewardedVideo(AdLocation location, int reward) => RewardUser();

    /// <summary>
    /// Each close is reported as a failure, even that of a video that has paid or is about to. The
    /// callback stays registered for a late reward.
    /// </summary>
    private void didCloseRewardedVideo(AdLocation location) => OnRewardFail();

    private void didFailToLoadRewardedVideo(AdLocation location, string error) => OnRewardFail();

    private void didDisplayInterstitial(AdLocation location)
    {
        // Shuts the gate anew when the ad appears, so the delay counts from then and not from the
        // request. The position in the order stays as it is.
        if (location != AdLocation.MainMenu)
            CloseGate();
    }
}
