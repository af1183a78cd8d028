namespace Tallgrass.Progression;

/// <summary>One line of a shop's list. Its object also carries the button that previews the item.</summary>
public abstract class ShopEntry : Component
{
    /// <summary>The background, whose colour marks the item in use and the one previewed.</summary>
    public Image? button;

    public Color defaultColor = Color.Black;
    public Color activeColor = new(0, 1, 0);
    public Image? icon;
    public SceneObject? lockObject;
    public SceneObject? moneyPrice;
    public Text? moneyPriceText;

    /// <summary>Stands in for the price of an item that is paid with a video.</summary>
    public SceneObject? videoPrice;

    internal void OnClick(Action preview) => Require<Button>().onClick.SetListener(preview);

    internal void ShowItem(Sprite? picture, int cost)
    {
        icon?.sprite = picture;
        moneyPriceText?.Value = cost.ToString();
    }

    internal void ShowState(LockType lockType, bool owned, bool inUse, bool previewed)
    {
        lockObject?.SetActive(!owned);
        if (lockType is LockType.AD or LockType.DEFAULT)
            moneyPrice?.SetActive(lockType == LockType.DEFAULT);
        videoPrice?.SetActive(lockType == LockType.AD);
        button?.color = inUse ? activeColor : previewed ? defaultColor.Blend(activeColor, 0.5f) : defaultColor;
    }
}
