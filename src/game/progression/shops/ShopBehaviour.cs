namespace Tallgrass.Progression;

/// <summary>The money shop, where a video pays. Any purchase that finds the balance short opens it.</summary>
public sealed class ShopBehaviour : SingletoneBehaviour<ShopBehaviour>
{
    public GUIGroup? gui;

    public static void Show() => Instance?.gui?.Show();

    public void ShowRewardedAd(int reward) => Checkout.WatchVideo(() =>
    {
        Analytics.Send(AnalyticsEvent.WATCH_REWARD_AD);
        Scene.Find<PlayerMoney>()?.AddMoney(reward);
    });
}
