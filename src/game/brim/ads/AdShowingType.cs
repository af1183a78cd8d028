namespace Brim;

/// <summary>The source that an ad is asked of.</summary>
public enum AdShowingType
{
    EngineAds,
    ZoneNetworkAds,
    LocationNetworkAds,

    /// <summary>Each source in turn, until one can show.</summary>
    USE_ORDER,
}
