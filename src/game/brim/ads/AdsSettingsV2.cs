namespace Brim;

/// <summary>The order of the ad sources, and the market with its addresses and zones.</summary>
public sealed class AdsSettingsV2
{
    public const string RESOURCE_NAME = "AdsSettings";

    public List<AdShowingType> AdsShowOrder =
        [AdShowingType.EngineAds, AdShowingType.ZoneNetworkAds, AdShowingType.LocationNetworkAds];
    public Market market;
    public string pubLinkGP = "";
    public string pubLinkAmazon = "";
    public string pubLinkAppStore = "";
    public string appLinkGP = "";
    public string appLinkAmazon = "";
    public string appLinkAppStore = "";
    public AdNetworkConfig googlePlayConfig = new();
    public AdNetworkConfig amazonConfig = new();
    public AdNetworkConfig appStoreConfig = new();
    public string engineAdsZone = "rewardedVideo";

    /// <summary>Seconds of game time from one interstitial until the next may be shown.</summary>
    public float delayBetweenAds;

    public bool loggingEnabled;

    public static AdsSettingsV2 Instance => Resources.Require<AdsSettingsV2>(RESOURCE_NAME);

    public bool IsMarketUsingEngineAds => market is Market.GooglePlay or Market.AppStore;
    public string DeveloperURL => ByMarket(pubLinkGP, pubLinkAmazon, pubLinkAppStore) ?? "";
    public string AppMarketURL => ByMarket(appLinkGP, appLinkAmazon, appLinkAppStore) ?? "";
    public AdNetworkConfig NetworkConfig => ByMarket(googlePlayConfig, amazonConfig, appStoreConfig) ?? new();

    private T? ByMarket<T>(params T[] inMarketOrder) where T : class => inMarketOrder.ElementAtOrDefault((int)market);

    /// <summary>The zone network's configuration for one market.</summary>
    public sealed class AdNetworkConfig
    {
        public string appId = "";
        public string zone = "";
        public string rewardedZone = "";
    }
}
