namespace Tallgrass.Progression;

/// <summary>The part of a panel that says whether the item on show is owned, and offers to buy or equip it.</summary>
public abstract class OfferControls
{
    public Button? buttonUnlock;
    public Button? buttonSelect;
    public SceneObject? lockObject;
    public SceneObject? moneyPrice;
    public Text? otherPrice;
    public Text? moneyPriceText;

    /// <summary>Shown for the item in use.</summary>
    public SceneObject? equippedMark;

    /// <summary>Shown for a locked item that money cannot buy.</summary>
    public SceneObject? giftMark;

    internal void Show(CatalogueItem item, string? equippedId)
    {
        bool forSale = Checkout.IsForSale(item), equipped = item.id == equippedId;
        buttonSelect?.Object.SetActive(item.Owned);
        buttonSelect?.interactable = !equipped;
        equippedMark?.SetActive(equipped);
        lockObject?.SetActive(!item.Owned);
        giftMark?.SetActive(!item.Owned && !forSale);
        moneyPrice?.SetActive(forSale);
        buttonUnlock?.Object.SetActive(forSale);
        otherPrice?.Value = "";
        moneyPriceText?.Value = item.cost.ToString();
    }
}
