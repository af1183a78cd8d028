/*
 * Drives the ad manager and its three sources against a simulated game run, checking which source
 * answers, whether a reward is paid and when the next ad is allowed. Each test gets a fresh run,
 * whose constructor supplies the settings, creates the manager and lets a few frames pass for
 * stock. Watch plays one rewarded video to its end, and EmptyEverySource removes the stock when a
 * refusal or fall-through is wanted.
 */
using static Brim.AdShowingType;

namespace Tallgrass.Tests;

public sealed class AdsTests : IDisposable
{
    private readonly AdsSettingsV2 settings = new()
    {
        googlePlayConfig = new() { appId = "app", zone = "plain", rewardedZone = "paid" },
        delayBetweenAds = 20,
        loggingEnabled = true,
    };

    private readonly TestRun run;
    private readonly AdsManagerV2 ads;
    /// <summary>
    /// The resource factory captures the field, not its value, so a test may replace the cards
    /// after construction.
    /// </summary>
    private AdCardSettings cards = new(RewardSeconds: 1);

    public AdsTests()
    {
        run = new(given =>
            given with { Resources = new ResourceLibrary().Add("AdsSettings", () => settings).Add("AdCards", () => cards) });
        ads = AdsManagerV2.CreateManager();
        Locations.CacheRewardedVideo(AdLocation.Default);
        run.Frames(4);
    }

    private LocationAdNetwork Locations => ads.Require<LocationAdNetwork>();
    /// <summary>
    /// Indexed by the numeric value of the ad type, so the order here must match that of the enum.
    /// </summary>
    private AdSupply[] Supplies => [EngineAdService.Instance.Supply, ZoneAdNetwork.Instance.Supply, Locations.Supply];

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(EngineAds, false)]
    [InlineData(ZoneNetworkAds, false)]
    [InlineData(LocationNetworkAds, false)]
    [InlineData(LocationNetworkAds, true)]
    public void Only_the_video_that_was_seen_out_pays_and_only_once(AdShowingType source, bool closesFirst)
    {
        Locations.ClosesFirst = closesFirst;
        List<string> paid = [];

        // RewardSeconds is 1, so closing after 0.5 earns nothing while 2 seconds is enough. The
        // last call passes no callback: one left over from an earlier video would add a second
        // entry.
        Watch(source, 0.5f, () => paid.Add("skipped"));
        Supplies[(int)source].Breaks = true;
        Watch(source, 2, () => paid.Add("broken"));
        Supplies[(int)source].Breaks = false;
        Watch(source, 2, () => paid.Add("seen out"));
        Watch(source, 2, null);

        Assert.Equal(["seen out"], paid);
    }

    [Fact]
    public void An_ordered_interstitial_falls_through_to_the_location_network_and_closes_the_gate()
    {
        EmptyEverySource();

        Assert.True(ads.ShowAd(USE_ORDER));
        Assert.Equal(
            [
                "Cannot show ad EngineAds. Reason: Video not available (default)",
                "Cannot show ad ZoneNetworkAds. Reason: Video not available (default)",
                "Showing ad LocationNetworkAds (default)",
            ],
            run.Messages);
        Assert.Equal(LocationNetworkAds, ads.CurrentAdType);
        // The delay is 20: 19.9 seconds is refused, 20.1 is allowed.
        run.Seconds(19.9f);
        Assert.False(ads.ShowAd(USE_ORDER));
        run.Seconds(0.2f);
        Assert.True(ads.ShowAd(USE_ORDER));
        Assert.Equal(ZoneNetworkAds, ads.CurrentAdType);
    }

    [Fact]
    public void With_every_source_empty_a_video_is_refused_and_its_callback_forgotten()
    {
        EmptyEverySource();

        Assert.False(ads.ShowRewardedVideoWithCallback(USE_ORDER, () => Assert.Fail("paid")));
        // Reports a success by hand. Had the refused call left its callback behind, it would run
        // now and fail the test.
        ads.OnRewardedResult(true, "card", 1);
    }

    [Fact]
    public void A_zone_video_moves_the_order_on_by_two_and_closes_the_gate()
    {
        Watch(USE_ORDER, 2, null);
        Assert.Equal(ZoneNetworkAds, ads.CurrentAdType);
        // From the zone network at index 1, two steps wrap round the three sources to index 0, the
        // engine. This second video also starts inside the 20 seconds, so the gate holds back
        // interstitials but not rewarded videos.
        Watch(USE_ORDER, 2, null);

        Assert.Equal(EngineAds, ads.CurrentAdType);
        Assert.False(ads.ShowAd(EngineAds));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_game_stands_still_behind_a_card_and_keeps_a_pause_that_began_there(bool pausedMeanwhile)
    {
        ads.ShowAd(EngineAds);
        float before = Time.Now;
        // Runs with false as well, which must not start time again while the card is up.
        new SceneObject("Pause").Add<PauseController>().SetPause(pausedMeanwhile);
        run.Seconds(1);
        Assert.Equal(before, Time.Now);

        AdCard.Current?.Close();
        Assert.Equal(pausedMeanwhile ? 0 : 1, Time.Scale);
    }

    [Fact]
    public void A_schedule_shows_nothing_in_the_quiet_start_of_a_run()
    {
        cards = new(QuietSeconds: 40);
        new SceneObject("Ads")
            .Add(new AdsShower { type = AdsShower.AdShowType.PERIODICALLY, firstShowPeriod = 5, defaultPeriod = 30 });

        // Shows fall due at 5, 35 and 65 seconds. The first two lie inside the 40 quiet seconds,
        // so the card appears between 64 and 66.
        run.Seconds(64);
        Assert.Null(AdCard.Current);
        run.Seconds(2);
        Assert.False(AdCard.Current?.IsRewarded);
    }

    private void Watch(AdShowingType source, float seconds, AdsManagerV2.VoidDelegate? pay)
    {
        Assert.True(ads.ShowRewardedVideoWithCallback(source, pay));
        if (AdCard.Current != null)
            Assert.False(ads.ShowRewardedVideoWithCallback(USE_ORDER, () => Assert.Fail("paid from behind the card")));
        run.Seconds(seconds);
        AdCard.Current?.Close();
        run.Frames(3);
    }

    private void EmptyEverySource()
    {
        // Supply is cut before the stock expires, so the frames that follow cannot refill it.
        // Messages are cleared last because a test compares the whole list.
        Array.ForEach(Supplies, supply => supply.InStock = false);
        ZoneAdNetwork.Instance.Expire();
        run.Frames(3);
        run.Messages.Clear();
    }
}
