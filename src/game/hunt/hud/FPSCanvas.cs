/*
 * Shows the state of the gun, the health and the actions in reach while the player is on foot, and
 * hands input to the objects that act on it. OnEnable looks those objects up and OnStart then
 * fills in the gun. From there OnGuiPass polls the ammunition, the focus list, the nearness of the
 * car and the fire button on each pass, while hits and pickups arrive as events from GlobalEvents.
 * The trap count is not polled, so whoever changes it must call UpdateTrapsUI.
 */
namespace Tallgrass.Hunt;

/// <summary>The HUD on foot: it shows the gun, the health and what can be done here, and passes its controls on.</summary>
public sealed class FPSCanvas : Component
{
    public Button? enterButton;
    public Button? catchButton;
    public HoldButton? fireButton;
    public Button? zoomButton;
    public GunInfoHolder? gunInfo;
    public PlayerInfoHolder? playerInfo;

    /// <summary>Activated by every hit; it has to hide itself again.</summary>
    public SceneObject? hitMarker;

    public Button? trapPlaceButton;
    public Text? trapsCountText;
    public Toggle? flashLightToggle;

    private PlayerController? playerController;
    private FPSInputController? inputController;
    private GameController? gameController;
    private GunHanddle? handdle;

    public void OnZoomPressed() => handdle?.AutoZoom();

    /// <summary>Does nothing: firing goes by whether <see cref="fireButton"/> is held.</summary>
    public void OnFirePressed() { }

    public void OnReloadPressed() => handdle?.Reload();

    public void OnCarEnterPressed() => gameController?.EnterCar();

    public void OnCatchPressed() => gameController?.InteractWithFocusedObjects();

    public void OnSpawnTrapPressed() => gameController?.SpawnTrap();

    /// <summary>The player stands still while the settings are open.</summary>
    public void SetSettingsVisible(bool visible) => inputController?.Enabled = !visible;

    public void SetFlashLightEnabled(bool enabled) => gameController?.SetFlashLightEnable(enabled);

    public void OnDrag(PointerEvent drag) => inputController?.OnDrag(drag);

    public void OnMove(Vector3 direction) => inputController?.OnMove(direction);

    /// <summary>
    /// Uses none of the objects found in OnEnable, so GameController can call it from its own
    /// OnEnable whichever of the two is enabled first.
    /// </summary>
    public void UpdateTrapsUI()
    {
        trapPlaceButton?.interactable = PlayerInfo.TrapsCount > 0;
        trapsCountText?.Value = $"{PlayerInfo.TrapsCount}";
    }

    public void UpdateGunUI()
    {
        // Without a gun, or with one that has no state, the last picture and name stay as they
        // are.
        if (handdle?.CurrentGun?.State is not { } state)
            return;
        gunInfo?.gunImage?.sprite = state.Icon;
        gunInfo?.gunNameText?.Value = state.localized ? LangManager.Translate(state.localizedId) : state.name;
    }

    protected override void OnEnable()
    {
        handdle = Scene.Find<GunHanddle>();
        inputController = Scene.Find<FPSInputController>();
        playerController = Scene.Find<PlayerController>();
        gameController = Scene.Find<GameController>();

        // The tuple is assigned from left to right, so the maximum is in place before the value.
        // Setting the value outright spares the bar a slide from its old position on enabling.
        if (playerController != null && playerInfo?.healthSlider is { } health)
            (health.max, health.Value) = (playerController.maxHealth, playerController.health);
        flashLightToggle?.Object.SetActive(gameController?.enableFlashLights == true);
        flashLightToggle?.IsOn = false;

        GlobalEvents.onAnimalHit += GlobalEvents_onAnimalHit;
        GlobalEvents.onAnimalPickedUp += GlobalEvents_onAnimalPickedUp;
    }

    protected override void OnDisable()
    {
        GlobalEvents.onAnimalHit -= GlobalEvents_onAnimalHit;
        GlobalEvents.onAnimalPickedUp -= GlobalEvents_onAnimalPickedUp;
    }

    protected override void OnStart() => UpdateGunUI();

    protected override void OnGuiPass()
    {
        if (handdle?.CurrentGun is { State: not null } gun)
            gunInfo?.ammoText?.Format(AmmoFormat(gun), gun.clip, gun.pack);
        if (playerController != null && GlobalEvents.Instance is { } hub)
        {
            // Goes by the focus list alone, not by what fits the trunk, so a press on a carcass
            // that is too heavy can still bring up the warning.
            catchButton?.Object.SetActive(hub.focusedObjects.Count > 0);
            enterButton?.Object.SetActive(playerController.IsPlayerCarNear);
        }
        // The bar trails the true health. With a delta of 0.02 it covers a fifth of the gap: after
        // a fall from 100 to 60 it shows 92, then 85.6.
        if (playerController != null && playerInfo?.healthSlider is { } health)
            health.Value = Maths.Lerp(health.Value, playerController.health, Time.Delta * 10);

        // Held time, an open panel or a dead player stops the fire. A missing player does not,
        // since null also passes "is not <= 0".
        bool mayFire = Time.Scale > 0 && !Modal.AnyOpen && playerController?.health is not <= 0;
        // Called with false as well, so that the gun learns of a release or a block.
        handdle?.Fire(mayFire && fireButton?.pressing == true);
    }

    /// <summary>
    /// Place 0 is the clip and place 1 the pack, and translations must keep those numbers. With 5
    /// in the clip and an endless pack, the fallback text gives "5 / INF".
    /// </summary>
    private static string AmmoFormat(GunV2 gun) => (gun.infinityClip, gun.infinityPack) switch
    {
        (false, false) => "{0} / {1}",
        (false, true) => LangManager.Translate("hud_ammo_endless_pack", "{0} / INF"),
        (true, false) => LangManager.Translate("hud_ammo_endless_clip", "INF / {1}"),
        (true, true) => LangManager.Translate("hud_ammo_endless", "INF / INF"),
    };

    private void GlobalEvents_onAnimalHit(Animal animal, Bullet? bullet) => hitMarker?.Activate();

    /// <summary>
    /// Only shows the reward; GameController adds money when the trunk is unloaded.
    /// </summary>
    private void GlobalEvents_onAnimalPickedUp(Animal animal) => RewardPopup.Instance.IfAlive()?.Show(animal.reward.rewardMoney);
}
