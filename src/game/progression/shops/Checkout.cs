namespace Tallgrass.Progression;

/// <summary>The two ways of paying that all menus share: with money, or by watching a video.</summary>
internal static class Checkout
{
    /// <summary>Charges the price. Short of it, the money shop opens and nothing is charged.</summary>
    public static bool Pay(int price)
    {
        var money = Scene.Require<PlayerMoney>();
        if (money.Money < price)
        {
            ShopBehaviour.Show(price);
            return false;
        }
        money.AddMoney(-price);
        return true;
    }

    /// <summary>Whether the item was bought: it must be for sale, not yet owned, and affordable.</summary>
    public static bool Buy(CatalogueItem item)
    {
        if (!IsForSale(item) || !Pay(item.cost))
            return false;
        item.Unlocked = true;
        return true;
    }

    public static bool IsForSale(CatalogueItem item) => item.lockType == LockType.DEFAULT && !item.Unlocked;

    /// <summary>Shows a card that pays if it is seen out, or says that there is none.</summary>
    public static void WatchVideo(AdsManagerV2.VoidDelegate reward)
    {
        AdsManagerV2.Instance.IfAlive()?.ShowRewardedVideoWithCallback(AdShowingType.USE_ORDER, reward);
        // A source may accept the request and still have nothing to show.
        if (AdCard.Current == null)
            SayNoCard();
    }

    public static void SayNoCard() =>
        UIPopup.ShowPopup("cards_out_title", "cards_out_message", localized: true, time: 5, fadeTime: 0.2f);
}
