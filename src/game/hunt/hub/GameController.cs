/*
 * Connects what the player asks for with the objects of the hunt scene. OnEnable looks those
 * objects up and subscribes to the static events of GlobalEvents, and OnDisable undoes each
 * subscription. Presses on the on-foot HUD arrive as calls, which act on the car, the trap placer
 * or the focused objects. Some of them announce the result on the hub, whose event then comes back
 * to a handler here: EnterCar swaps no HUD itself, its event does. A scene may lack any of the
 * looked-up objects, and the step that needs it is then skipped.
 */
namespace Tallgrass.Hunt;

/// <summary>Carries out the player's actions, and turns the hub's events into damage, money and the right HUD.</summary>
public sealed class GameController : MobileBehaviour
{
    private const float FlashLightIntensity = 8;

    /// <summary>The scene offers the flashlight, and the car drives with its lights on.</summary>
    public bool enableFlashLights;

    /// <summary>Raised by every hit that leaves the player without health.</summary>
    public readonly SceneEvent onPlayerDead = new();

    private PlayerController? player;
    private GameUIHolder? ui;
    private TrapPlacer? trapPlacer;
    private CarSpawnPoint? carSpawn;
    private CarTrunkController? trunk;
    private PlayerMoney? money;
    private UnloadPlace? unloadPlace;
    private FPSCanvas? onFootHud;
    private CarCanvas? carHud;
    private Light? flashLight;

    public bool PlayerFlashLightEnabled { get; set; }

    /// <summary>
    /// False without a player and without a car near, not only when the near car is empty.
    /// </summary>
    public bool IsPlayerInCar => player?.carNear is { IsPlayerInside: true };

    private int Tonnage => carSpawn?.Tonnage ?? 0;

    /// <summary>Acts on one focused object: the first that is no animal, or the first carcass that fits.</summary>
    public void InteractWithFocusedObjects()
    {
        var focused = GlobalEvents.Instance?.focusedObjects;
        // Find stops at the first object that TryTake accepts, and TryTake has side effects: it
        // announces the carcass it accepts and warns about each one it refuses. With a carcass
        // that is too heavy ahead of a trap, the warning shows and the trap is still acted on.
        if (focused?.Find(TryTake) is not { } chosen)
            return;
        chosen.Interact();
        focused.Remove(chosen);
    }

    public void EnterCar()
    {
        if (player?.carNear is not { } car)
            return;
        car.Enter(player.Object);
        player.Handdle?.CurrentGun?.PutAway();
        carSpawn?.Car?.lowBeams = enableFlashLights;
        // Raised last, after the car, the gun and the lights have been dealt with, because
        // listeners run at once, inside this call.
        GlobalEvents.OnPlayerInCar(true);
    }

    public void ExitCar()
    {
        if (player?.carNear is not { } car)
            return;
        car.Exit();
        carSpawn?.Car?.lowBeams = false;
        GlobalEvents.OnPlayerInCar(false);
    }

    public void SpawnTrap()
    {
        if (PlayerInfo.TrapsCount <= 0)
            return;
        // The count falls in the callback, and only if the trap was placed, so an attempt that
        // fails costs nothing.
        trapPlacer?.Place(placed =>
        {
            if (!placed)
                return;
            PlayerInfo.TrapsCount--;
            onFootHud?.UpdateTrapsUI();
        });
    }

    public void UnloadTrunk()
    {
        trunk?.Unload();
        // Clears the highlight that TryTake sets for a carcass that is too heavy. Money is not
        // added here but in the handler of onPlayerUnloadTrunk.
        unloadPlace?.SetHighlited(false);
    }

    public void SetFlashLightEnable(bool enabled) => PlayerFlashLightEnabled = enabled;

    protected override void OnEnable()
    {
        onFootHud = Scene.Find<FPSCanvas>();
        carHud = Scene.Find<CarCanvas>();
        carSpawn = Scene.Find<CarSpawnPoint>();
        money = Scene.Find<PlayerMoney>();
        trunk = Scene.Find<CarTrunkController>();
        unloadPlace = Scene.Find<UnloadPlace>();
        ui = Scene.Find<GameUIHolder>();
        player = Scene.Find<PlayerController>();
        trapPlacer = Scene.Find<TrapPlacer>();
        // Needs the player from the lookup above. Inactive children are searched too, so a light
        // that is switched off is still found.
        flashLight = player?.GetBelow<Light>(includeInactive: true);
        VehicleSettings.Instance.controllerType = ControllerType.Mobile;

        // Each subscription needs its counterpart in OnDisable. One left behind would run twice
        // after the next enabling, and the money of one unloading would be added twice.
        GlobalEvents.onAnimalPickedUp += GlobalEvents_onAnimalPickedUp;
        GlobalEvents.onPlayerHit += GlobalEvents_onPlayerHit;
        GlobalEvents.onPlayerInCar += GlobalEvents_onPlayerInCar;
        GlobalEvents.onPlayerUnloadTrunk += GlobalEvents_onPlayerUnloadTrunk;
        GlobalEvents.onTrailerSpawned += GlobalEvents_onTrailerSpawned;

        ShowDamage(false);
        onFootHud?.UpdateTrapsUI();
        BackButton.IsActive = true;
        ReportEquipment();
    }

    protected override void OnDisable()
    {
        GlobalEvents.onAnimalPickedUp -= GlobalEvents_onAnimalPickedUp;
        GlobalEvents.onPlayerHit -= GlobalEvents_onPlayerHit;
        GlobalEvents.onPlayerInCar -= GlobalEvents_onPlayerInCar;
        GlobalEvents.onPlayerUnloadTrunk -= GlobalEvents_onPlayerUnloadTrunk;
        GlobalEvents.onTrailerSpawned -= GlobalEvents_onTrailerSpawned;
    }

    protected override void OnStart()
    {
        ShowTonnage();
        // The event reports only changes, so the car HUD gets its first state here.
        carHud?.Object.SetActive(IsPlayerInCar);
    }

    /// <summary>
    /// Covers a share of the remaining gap each frame, so the light fades rather than jumps. With a
    /// delta of 0.02 the share is 0.4: from 0 the intensity goes to 3.2, then to 5.12, towards 8.
    /// Without a light the right side is not evaluated.
    /// </summary>
    protected override void OnFrame() => flashLight?.intensity =
        Maths.Lerp(flashLight.intensity, PlayerFlashLightEnabled ? FlashLightIntensity : 0, Time.Delta * 20);

    private static void ReportEquipment()
    {
        var catalogue = HuntingGunsSettings.Instance;
        // An id that the catalogue does not know falls back to its first gun. With no catalogue or
        // no guns this stays null, and the skin is reported as "none".
        var gun = catalogue?.FindById(PlayerInfo.CurrentGun) ?? catalogue?.guns.FirstOrDefault();
        string skin = gun is { CurrentSkinIndex: not 0, CurrentSkin.texture: { } texture }
            ? $"{gun.id} : {texture.Name}"
            : "none";
        Analytics.Send(AnalyticsEvent.USE_CAR, "car", PlayerInfo.CurrentCar);
        Analytics.Send(AnalyticsEvent.USE_GUN, "gun", gun?.id);
        Analytics.Send(AnalyticsEvent.USE_TRAILER, "trailer", PlayerInfo.CurrentTrailer);
        Analytics.Send(AnalyticsEvent.USE_SKIN, "skin", skin);
    }

    /// <summary>Whether the catch button would act on something in reach now, rather than refuse.</summary>
    public bool CanTakeFocused
    {
        get
        {
            if (GlobalEvents.Instance?.focusedObjects is not { } focused)
                return false;
            // Asks Fits and not TryTake, because UnloadPrompt reads this on each GUI pass and must
            // not set off a pickup or a warning.
            foreach (var thing in focused)
            {
                if (Fits(thing))
                    return true;
            }
            return false;
        }
    }

    /// <summary>
    /// The limit itself still fits: with 80 in the trunk and a tonnage of 100, a carcass of 20 is
    /// taken and one of 21 is not. A missing trunk counts as empty, and a missing spawn point as a
    /// tonnage of 0.
    /// </summary>
    private bool Fits(InteractiveObject focused) =>
        focused.IsLive && (focused is not Animal animal || (trunk?.TotalWeight ?? 0) + animal.weight <= Tonnage);

    private bool TryTake(InteractiveObject focused)
    {
        if (!focused.IsLive)
            return false;
        if (focused is not Animal animal)
            return true;
        if (Fits(animal))
        {
            // Announced before the caller runs Interact, so listeners still find the carcass in
            // the scene.
            GlobalEvents.OnAnimalPickedUp(animal);
            return true;
        }
        ui?.HighlightTonnageGUI();
        unloadPlace?.SetHighlited(true);
        return false;
    }

    /// <summary>
    /// Sets only the end of the bar, which GameUIHolder fills and colours. It runs again when a
    /// trailer spawns, to read the tonnage afresh.
    /// </summary>
    private void ShowTonnage() => ui?.tonnageSlider?.max = Tonnage;

    private void ShowDamage(bool shown)
    {
        ui?.damageImage?.Object.SetActive(shown);
        ui?.damageUI?.Object.SetActive(shown);
    }

    private void GlobalEvents_onAnimalPickedUp(Animal animal) => AdsShower.Instance.IfAlive()?.ShowAd();

    private void GlobalEvents_onPlayerHit(Animal? attacker, int damage)
    {
        ShowDamage(true);
        // Health has no floor here: 10 less a damage of 15 leaves -5, so readers must test for
        // zero or less, not for zero.
        if (player != null && (player.health -= damage) <= 0)
            onPlayerDead.Raise();
    }

    private void GlobalEvents_onPlayerInCar(bool inCar)
    {
        onFootHud?.Object.SetActive(!inCar);
        carHud?.Object.SetActive(inCar);
    }

    private void GlobalEvents_onPlayerUnloadTrunk(int unloadedCost) => money?.AddMoney(unloadedCost);

    private void GlobalEvents_onTrailerSpawned(CarsSettings.TrailerState state, SceneObject trailer) => ShowTonnage();
}
