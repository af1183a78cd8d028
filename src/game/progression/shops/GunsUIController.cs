/*
 * Keeps one gun and one paint on show and redraws the shop's panel from them after each choice or
 * purchase. A click on a list entry changes the pair; UpdateUI then repaints the gun list and
 * hands over to UpdateCurrentGunUI, which repaints the panel, the supplies and the paints.
 * OnCreate loads the settings and binds entries to guns by position, so the rest relies on it
 * having run. Gun and paint purchases are routines that wait for the end of the frame before they
 * go to Checkout.
 */
namespace Tallgrass.Progression;

using static HuntingGunsSettings;

/// <summary>The gun shop: previews, sells and equips guns and their paints, and sells cartridges and traps.</summary>
public sealed class GunsUIController : Component
{
    /// <summary>In place of an index: the gun that is being previewed.</summary>
    private const int Previewed = -1;

    public readonly SceneEvent onClosed = new();

    /// <summary>Raised after each refresh of the panel, for whatever else shows the previewed gun.</summary>
    public readonly SceneEvent onPreviewChanged = new();

    public RectTransform? buttonsContainer;
    public GUISettings gunsUISettings = new();
    public RectTransform? mainUI;

    /// <summary>The way to the paints.</summary>
    public RectTransform? paintUI;

    public Text? gunNameText;
    public Text? gunNameDescriptionText;
    public Text? gunDescriptionText;
    public GUISettings skinsUISettings = new();
    public GUIGroup? buySkinPopup;

    /// <summary>Shown while the previewed paint can be had for a video.</summary>
    public Button? skinVideoButton;

    public RectTransform? ammoUI;
    public Button? ammoButton;
    public Text? ammoPriceText;
    public Text? ammoText;
    public StatsHolder? selectedStats;
    public Image? gunImage;
    public Button? buyTrapButton;
    public Image? trapImage;
    public Text? trapNameText;
    public Text? trapsCountText;
    public Text? trapPriceText;

    private HuntingGunsSettings gunSettings = new();
    private List<GunButtonHolder> buttons = [];
    private List<GunSkinButtonHolder> skinButtons = [];

    /// <summary>The gun on show, which need not be the equipped one.</summary>
    public GunState CurrentGunState { get; set; } = new();

    /// <summary>The paint on show; none for the plain gun.</summary>
    public GunSkin? CurrentGunSkin { get; set; }

    public bool ShowSkins => true;

    private List<GunState> Guns => gunSettings.guns;
    /// <summary>
    /// It is -1 for the plain gun and also for a paint that is not in the previewed gun's list.
    /// </summary>
    private int PreviewedSkinIndex => CurrentGunSkin == null ? -1 : CurrentGunState.skins.IndexOf(CurrentGunSkin);

    /// <summary>
    /// An id that the settings don't know leaves the preview as it was, which is why OnEnable
    /// repairs the id first.
    /// </summary>
    public void SelectCurrentGun()
    {
        if (gunSettings.FindById(PlayerInfo.CurrentGun) is { } equipped)
            OnGunSelected(Guns.IndexOf(equipped));
    }

    public void FocusCurrentGun()
    {
        // The container's children are taken to be in the order of the guns. The range check
        // covers a gun that is not in the list, whose index is -1, and a container with fewer
        // children than guns.
        if (buttonsContainer?.GetAbove<ScrollView>() is { } list && Guns.IndexOf(CurrentGunState) is var index
            && index >= 0 && index < buttonsContainer.Children.Count)
            list.Reveal((RectTransform)buttonsContainer.Children[index]);
    }

    /// <summary>
    /// The index must lie within the gun list. The gun comes up in its own current paint, so a
    /// paint that was only being previewed is dropped.
    /// </summary>
    public void OnGunSelected(int index)
    {
        (CurrentGunState, CurrentGunSkin) = (Guns[index], Guns[index].CurrentSkin);
        UpdateUI(reloadGunUI: true);
    }

    public void ApplySelectedGun()
    {
        PlayerInfo.CurrentGun = CurrentGunState.id;
        UpdateUI(reloadGunUI: false);
    }

    public void UnlockSelectedGun() => OnGunBought(Previewed);

    public void OnGunBought(int index) => StartRoutine(OnGunBought1(index));

    public IEnumerator<Wait> OnGunBought1(int index)
    {
        // The gun is looked up before the wait, so a preview that changes in the meantime can't
        // change what is bought.
        var gun = GunAt(index);
        yield return Wait.EndOfFrame;
        // A bought gun also becomes the previewed one. Its index is looked up again because the
        // argument may be Previewed, which is no list position.
        if (Checkout.Buy(gun))
            OnGunSelected(Guns.IndexOf(gun));
    }

    public void BuyAmmoForSelectedGun()
    {
        // OnAmmoBought changes the count without redrawing it, so the figures are refreshed here.
        OnAmmoBought(Previewed);
        ShowSupplies();
    }

    public void OnAmmoBought(int index)
    {
        var gun = GunAt(index);
        // With 5 cartridges held and a clip of 10 the count becomes 15; a stored -3 counts as 0
        // and gives 10.
        if (Checkout.Pay(gun.ammoCost))
            gun.Ammo = Restocked(gun.Ammo, gun.clipSize);
    }

    public void OnTrapBought()
    {
        // For a video, AddTrap is handed over as the callback instead of being called here. A lock
        // type other than these two does nothing.
        if (gunSettings.trap.priceType == LockType.AD)
            Checkout.WatchVideo(AddTrap);
        else if (gunSettings.trap.priceType == LockType.DEFAULT && Checkout.Pay(gunSettings.trap.cost))
            AddTrap();
    }

    public void ShowOfferwall() { }

    public void Close() => onClosed.Raise();

    /// <summary>Previews a paint. An owned one is applied at once; one for sale is offered, if the gun itself is owned.</summary>
    public void OnGunSkinSelected(int index)
    {
        // An index without a paint gives null, which shows the plain gun.
        var skin = CurrentGunSkin = CurrentGunState.skins.ElementAtOrDefault(index);
        bool owned = CurrentGunState.SkinOwned(index);
        if (owned)
            ApplySkin(index);
        // This has to come before the popup is opened, since the refresh goes through
        // UpdateSkinsUI, which closes it.
        UpdateCurrentGunUI(reloadImage: true);
        if (owned || skin == null)
            return;

        // The popup is for paints sold for money; one that costs a video has skinVideoButton,
        // which the refresh above has already shown or hidden.
        if (skin.lockType == LockType.DEFAULT)
        {
            skinsUISettings.moneyPrice?.Activate();
            buySkinPopup?.SetVisible(CurrentGunState.Owned);
        }
        skinsUISettings.moneyPriceText?.Value = skin.cost.ToString();
        // Both buttons are bound anew for each paint offered, because their listeners carry its
        // index.
        skinVideoButton?.onClick.SetListener(() => OnSkinBought(index));
        skinsUISettings.buttonUnlock?.onClick.SetListener(() =>
        {
            OnSkinBought(index);
            buySkinPopup?.Hide();
        });
    }

    /// <summary>An index outside the list stands for the previewed paint.</summary>
    public void ApplySkin(int index)
    {
        // With three paints, 1 stays 1. An index of 3 gives the previewed paint's position, or 0
        // when the plain gun is on show.
        CurrentGunState.CurrentSkinIndex =
            index >= 0 && index < CurrentGunState.skins.Count ? index : Math.Max(PreviewedSkinIndex, 0);
        UpdateSkinsUI();
    }

    public void OnSkinBought(int index) => StartRoutine(OnSkinBought1(index));

    public IEnumerator<Wait> OnSkinBought1(int index)
    {
        var gun = CurrentGunState;
        yield return Wait.EndOfFrame;
        // Ownership is checked after the wait, so a second click in the same frame finds a paint
        // that the first has already paid for, and costs nothing.
        var skin = gun.SkinOwned(index) ? null : gun.skins.ElementAtOrDefault(index);
        if (skin?.lockType == LockType.AD)
            Checkout.WatchVideo(() => GrantSkin(gun, index));
        else if (skin?.lockType == LockType.DEFAULT && Checkout.Pay(skin.cost))
            GrantSkin(gun, index);
        UpdateCurrentGunUI(reloadImage: false);
    }

    public void UpdateUI(bool reloadGunUI)
    {
        // Entries and guns are paired by position, and the shorter list ends the loop.
        foreach (var (entry, gun) in buttons.Zip(Guns))
            entry.ShowState(gun.lockType, gun.Owned, inUse: gun.id == PlayerInfo.CurrentGun,
                previewed: gun.id == CurrentGunState.id);
        trapPriceText?.Value = gunSettings.trap.cost.ToString();
        UpdateCurrentGunUI(reloadGunUI);
    }

    /// <param name="reloadImage">Switches the picture off and on, so that whatever animates its appearance plays again.</param>
    public void UpdateCurrentGunUI(bool reloadImage)
    {
        var gun = CurrentGunState;
        if (reloadImage)
        {
            gunImage?.Object.Deactivate();
            gunImage?.Object.Activate();
        }
        // The gun's own picture serves for the plain gun and for a paint without an icon.
        gunImage?.sprite = CurrentGunSkin?.icon ?? gun.icon;
        gun.ShowName(gunNameText);
        gun.ShowName(gunNameDescriptionText);
        gunDescriptionText?.Value = gun.description;
        (gunDescriptionText as LocalizedText)?.TextID = gun.description;
        gunsUISettings.Show(gun, PlayerInfo.CurrentGun);
        // A single paint leaves nothing to choose, so the way to the paints appears from two
        // upwards.
        paintUI?.Object.SetActive(gun.skins.Count > 1);
        ammoUI?.Object.SetActive(gun.Owned);
        ammoPriceText?.Value = gun.ammoCost.ToString();
        ShowSupplies();
        UpdateSkinsUI();
        onPreviewChanged.Raise();
    }

    public void UpdateSkinsUI()
    {
        var gun = CurrentGunState;
        buySkinPopup?.Object.Deactivate();
        // Without a previewed paint the lock type compares as null, so the button is hidden.
        skinVideoButton?.Object.SetActive(gun.Owned && CurrentGunSkin?.lockType == LockType.AD
            && !gun.SkinOwned(PreviewedSkinIndex));
        // The same entries serve whichever gun is previewed; those beyond its number of paints are
        // switched off.
        foreach (var (index, entry) in skinButtons.Index())
        {
            var skin = gun.skins.ElementAtOrDefault(index);
            entry.Object.SetActive(skin != null);
            if (skin == null)
                continue;
            entry.ShowItem(skin.icon, skin.cost);
            entry.ShowState(skin.lockType, gun.SkinOwned(index), inUse: index == gun.CurrentSkinIndex,
                previewed: skin == CurrentGunSkin);
        }
    }

    protected override void OnCreate()
    {
        gunSettings = Required;
        // Inactive entries are collected too, since leaving one out would shift the positions that
        // tie entries to guns.
        buttons = AllBelow<GunButtonHolder>(includeInactive: true);
        skinButtons = AllBelow<GunSkinButtonHolder>(includeInactive: true);
        foreach (var (index, entry) in buttons.Index())
        {
            var gun = Guns.ElementAtOrDefault(index);
            // A gun that is not visible still takes up its entry, so the indexes of the guns after
            // it stay right.
            entry.Object.SetActive(gun is { visible: true });
            if (gun == null)
                continue;
            entry.ShowItem(gun.icon, gun.cost);
            gun.ShowName(entry.nameText);
            entry.OnClick(() => OnGunSelected(index));
        }
        // Only the clicks are bound here; pictures and prices depend on the gun and are filled in
        // by UpdateSkinsUI.
        foreach (var (index, entry) in skinButtons.Index())
            entry.OnClick(() => OnGunSkinSelected(index));
    }

    protected override void OnEnable()
    {
        // An unknown equipped id falls back to the first gun, so the settings must hold at least
        // one.
        if (gunSettings.FindById(PlayerInfo.CurrentGun) == null)
            PlayerInfo.CurrentGun = Guns[0].id;
        SelectCurrentGun();
        // It reveals the gun that SelectCurrentGun has just put on show, so it must follow that
        // call.
        FocusCurrentGun();
        mainUI?.Object.Activate();
    }

    protected override void OnFrame() => selectedStats?.Approach(CurrentGunState);

    /// <summary>Whatever the profile held, a purchase leaves the player with at least what was bought.</summary>
    private static int Restocked(int held, int bought) => Math.Clamp(held, 0, int.MaxValue - bought) + bought;

    private GunState GunAt(int index) => index == Previewed ? CurrentGunState : Guns[index];

    private void ShowSupplies()
    {
        ammoText?.Value = CurrentGunState.Ammo.ToString();
        trapsCountText?.Value = PlayerInfo.TrapsCount.ToString();
    }

    private void AddTrap()
    {
        PlayerInfo.TrapsCount = Restocked(PlayerInfo.TrapsCount, 1);
        ShowSupplies();
    }

    /// <summary>
    /// The gun is passed in because the preview may have moved on by the time a video's callback
    /// runs. The index must be that of an existing paint.
    /// </summary>
    private void GrantSkin(GunState gun, int index)
    {
        gun.SetSkinUnlocked(index, true);
        gun.CurrentSkinIndex = index;
        UpdateSkinsUI();
        Analytics.Send(AnalyticsEvent.UNLOCK_SKIN, "skin", $"{gun.id} : {gun.skins[index].texture?.Name}");
    }

    /// <summary>The controls of the gun panel, and of the paint's purchase popup.</summary>
    public sealed class GUISettings : OfferControls;
}
