/*
 * Fills two slots, one for interstitials and one for rewarded videos, from the events of the zone
 * network. Connect configures the network and attaches the handlers, so it belongs to one call per
 * stock; a second would attach them twice. From then on Keep is what changes the slots, and
 * TryShow and RequestIfMissing only read them.
 */
namespace Brim;

/// <summary>Keeps one loaded ad of the zone network for each of the game's two zones.</summary>
internal sealed class ZoneAdStock(AdsSettingsV2.AdNetworkConfig adNetworkConfig, Action<string> log, Action rewardUser)
{
    private readonly ZoneAdNetwork network = ZoneAdNetwork.Instance;
    private ZoneAd? interstitialAd;
    private ZoneAd? rewardedAd;

    public void Connect()
    {
        network.Configure(adNetworkConfig.appId, adNetworkConfig.zone, adNetworkConfig.rewardedZone);
        network.Configured += zones =>
        {
            log($"[ZoneAds] Initialized {zones.Count}");
            network.Request(adNetworkConfig.zone);
            network.Request(adNetworkConfig.rewardedZone);
        };
        network.Loaded += ad => Keep("On request", ad.ZoneId, ad);
        // A failure empties the slot and asks for nothing, so the next RequestIfMissing makes the
        // new attempt.
        network.RequestFailed += zone => Keep("On request failed", zone, null);
        network.Closed += ad => Replace("On closed", ad);
        network.Expiring += ad => Replace("On expiring", ad);
        network.RewardGranted += OnRewardGranted;
    }

    public bool TryShow(bool rewarded)
    {
        if ((rewarded ? rewardedAd : interstitialAd) is not { } ad)
            return false;
        // The ad stays in its slot while it shows; the Closed event clears it.
        network.Show(ad);
        return true;
    }

    public void RequestIfMissing(bool rewarded)
    {
        if ((rewarded ? rewardedAd : interstitialAd) == null)
            network.Request(rewarded ? adNetworkConfig.rewardedZone : adNetworkConfig.zone);
    }

    private void Keep(string report, string zone, ZoneAd? ad)
    {
        log($"[ZoneAds] {report} {zone}");
        // Two separate tests, so if both zones have the same id, both slots change together.
        if (zone == adNetworkConfig.zone)
            interstitialAd = ad;
        if (zone == adNetworkConfig.rewardedZone)
            rewardedAd = ad;
    }

    private void Replace(string report, ZoneAd spent)
    {
        Keep(report, spent.ZoneId, null);
        network.Request(spent.ZoneId);
    }

    private void OnRewardGranted(string zone, bool success, string name, int amount)
    {
        log($"[ZoneAds] On reward granted {success} zone {zone}");
        if (!success)
            return;
        rewardUser();
        network.Request(zone);
    }
}
