namespace Tallgrass.Progression;

/// <summary>The money shop, where a video pays. Any purchase that finds the balance short opens it.</summary>
public sealed class ShopBehaviour : SingletoneBehaviour<ShopBehaviour>
{
    public GUIGroup? gui;

    /// <summary>With what the purchase that opened the shop costs, or 0 when the player opened it.</summary>
    public readonly SceneEvent<int> onPriceShown = new();

    /// <summary>With how much that purchase still lacks; 0 once the balance covers it, or when there is none.</summary>
    public readonly SceneEvent<int> onShortfall = new();

    /// <summary>With whether a card is left to read, when the shop opens and whenever that changes while it is open.</summary>
    public readonly SceneEvent<bool> onCardsLeft = new();

    private int price;
    private bool cardsLeft;

    public static void Show() => Show(0);

    /// <summary>Opens the shop for a purchase of this price, which the balance does not cover.</summary>
    public static void Show(int price)
    {
        if (Instance is not { } shop)
            return;
        shop.onPriceShown.Raise(shop.price = price);
        shop.ReportShortfall();
        shop.onCardsLeft.Raise(shop.cardsLeft = AdCard.RewardedLeft);
        shop.gui?.Show();
    }

    public void ShowRewardedAd(int reward) => Checkout.WatchVideo(() =>
    {
        Analytics.Send(AnalyticsEvent.WATCH_REWARD_AD);
        Scene.Find<PlayerMoney>()?.AddMoney(reward);
    });

    protected override void OnStart() => Scene.Find<PlayerMoney>()?.onMoneyChanged.Bind(_ => ReportShortfall());

    protected override void OnGuiPass()
    {
        if (gui is { IsShown: true } && AdCard.RewardedLeft != cardsLeft)
            onCardsLeft.Raise(cardsLeft = !cardsLeft);
    }

    private void ReportShortfall() => onShortfall.Raise(Math.Max(0, price - (Scene.Find<PlayerMoney>()?.Money ?? price)));
}
