namespace Tallgrass.Platform;

/// <summary>The ad source that loads ads ahead of time, zone by zone. The last zone configured is the rewarded one.</summary>
public sealed class ZoneAdNetwork
{
    private static readonly PerRun<ZoneAdNetwork> Network = new(() => new());

    private string[] zones = [];

    public event Action<IReadOnlyList<string>>? Configured;
    public event Action<ZoneAd>? Loaded;
    public event Action<string>? RequestFailed;
    public event Action<ZoneAd>? Closed;
    public event Action<ZoneAd>? Expiring;

    /// <summary>The zone, whether the ad was seen out, and the reward's name and amount.</summary>
    public event Action<string, bool, string, int>? RewardGranted;

    public static ZoneAdNetwork Instance => Network.Value;

    public AdSupply Supply { get; } = new();

    /// <summary>Ads are always laid out in landscape. Without an application id no zone is served.</summary>
    public void Configure(string appId, params string[] zoneIds)
    {
        zones = appId == "" ? [] : zoneIds;
        Replies.Post(() => Configured?.Invoke(zones));
    }

    public void Request(string zoneId) => Replies.Post(() =>
    {
        if (Supply.InStock && zones.Contains(zoneId))
            Loaded?.Invoke(new(zoneId));
        else
            RequestFailed?.Invoke(zoneId);
    });

    public void Show(ZoneAd ad)
    {
        bool rewarded = zones is [.., var last] && ad.ZoneId == last;
        Supply.Show(rewarded, result =>
        {
            if (rewarded)
                RewardGranted?.Invoke(ad.ZoneId, result == ShowResult.Finished, "card", 1);
            Closed?.Invoke(ad);
        });
    }

    /// <summary>Withdraws whatever has been loaded.</summary>
    public void Expire()
    {
        foreach (string zone in zones)
            Expiring?.Invoke(new(zone));
    }
}
