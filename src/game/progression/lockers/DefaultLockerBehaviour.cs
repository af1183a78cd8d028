/*
 * Stores the purchase as a flag under the tag, which IsLocked reads back and Buy sets.
 */
namespace Tallgrass.Progression;

/// <summary>A gate that is bought once. Gates with the same tag share the purchase.</summary>
public sealed class DefaultLockerBehaviour : OverlayLocker
{
    public string prefsTag = "locker_unlocked";
    public Button? buyButton;
    public int cost;

    public bool Unlocked
    {
        get => ExtendedPrefs.GetBool(HashedKey.Of(prefsTag));
        set => ExtendedPrefs.SetBool(HashedKey.Of(prefsTag), value);
    }

    public override bool IsLocked() => !Unlocked;

    protected override void OnCreate()
    {
        buyButton?.onClick.AddListener(Buy);
        text?.Value = cost.ToString();
    }

    private void Buy()
    {
        // A gate already opened through its shared tag skips the payment and only uncovers; a
        // failed payment leaves it locked.
        if (IsLocked() && !Checkout.Pay(cost))
            return;
        Unlocked = true;
        OnUnlocked();
    }
}
