namespace Tallgrass.Hunt;

/// <summary>
/// The weapon mount: it builds the player's gun from the catalogue, passes the controls on to it and reads the range.
/// </summary>
public sealed class GunHanddle : Component
{
    public Camera? FPScamera;
    public Scope? zoomScope;
    public GunV2? CurrentGun;
    public Transform? gunContainer;
    public LayerMask distanceCounterMask;

    /// <summary>How far the range finder reaches.</summary>
    public float maxDistance = 2000;

    /// <summary>Whether the hunter now aims, through a scope or along the sights.</summary>
    public readonly SceneEvent<bool> onAimingChanged = new();

    private float distanceToFrontObject;
    private bool aiming;

    public void InitializeGun()
    {
        gunContainer?.DestroyChildren();
        if (ChosenGun() is not { template: { } template } state)
            return;

        var holder = gunContainer ?? Transform;
        var gun = CurrentGun = template.Create(holder.Position, holder.Rotation, holder).Require<GunV2>();
        int ammo = Math.Max(state.Ammo, 0);
        gun.State = state;
        gun.packSize = state.maxPackSize;
        gun.clipSize = state.clipSize;
        gun.clip = Math.Min(state.clipSize, ammo);
        gun.pack = ammo - gun.clip;
        gun.damage = state.damage / gun.bulletsPerShot;
        gun.fireAnimTime = state.FireTime;
        gun.fireRate = state.fireRate;
        gun.spread = state.spreadSM / 1000;
        gun.scope = zoomScope;

        zoomScope?.scopeImage?.sprite = gun.opticalSightSprite;
        gun.SetZooming(false);
        Paint(gun, state.CurrentSkin);
    }

    public void Fire(bool firing) => CurrentGun.IfAlive()?.Fire(firing);

    public void Zoom() => CurrentGun.IfAlive()?.ChangeZoomState();

    public void AutoZoom() => CurrentGun.IfAlive()?.ChangeZoomFactor();

    public void Reload() => CurrentGun.IfAlive()?.Reload();

    /// <summary>Scales the aiming sway: 0 holds the breath, 1 lets it go.</summary>
    public void HoldBreath(int noiseMult) => CurrentGun.IfAlive()?.FPSmotor?.Holdbreath(noiseMult);

    public float CurrentZoomFactor() => CurrentGun.IfAlive()?.GetZoomFactor() ?? 1;

    /// <summary>The player carries one gun into a hunt, fired and zoomed by the operations above, so these do nothing.</summary>
    public void SwitchGun() { }
    public void SwitchGun(int index) { }
    public void Shoot() { }
    public void ZoomAdjust(int delta) { }

    protected override void OnEnable()
    {
        if (!CurrentGun.IsAlive())
            InitializeGun();
        StartRoutine(FindRange());
    }

    protected override void OnDisable() => StopRoutines();

    protected override void OnGuiPass()
    {
        if (aiming != CurrentGun.IfAlive() is { Zooming: true })
        {
            onAimingChanged.Raise(aiming = !aiming);
            if (aiming)
                MeasureRange();
        }
        if (!aiming || zoomScope?.distanceText is not { } reading)
            return;
        if (distanceToFrontObject > maxDistance)
            reading.Value = LangManager.Translate("hud_range_none", "INF");
        else if (distanceToFrontObject > 1000)
            reading.Format(LangManager.Translate("hud_kilometres", "{0:0.0}km"), distanceToFrontObject / 1000);
        else
            reading.Format(LangManager.Translate("hud_metres", "{0}m"), (int)distanceToFrontObject);
    }

    private static HuntingGunsSettings.GunState? ChosenGun()
    {
        var catalogue = HuntingGunsSettings.Instance;
        if (catalogue?.FindById(PlayerInfo.CurrentGun) is { } stored)
            return stored;
        var first = catalogue?.guns.FirstOrDefault();
        PlayerInfo.CurrentGun = first?.id;
        return first;
    }

    private static void Paint(GunV2 gun, HuntingGunsSettings.GunSkin? skin)
    {
        foreach (var part in gun.AllBelow<SkinnableRenderer>(includeInactive: true))
        {
            if ((!part.secondary ? skin?.texture : skin is { secondary: true } ? skin.secondaryTexture : null) is { } texture)
                part.skinnedTexture = texture;
        }
    }

    private IEnumerator<Wait> FindRange()
    {
        while (FPScamera?.Transform is { } eye)
        {
            if (CurrentGun.IfAlive() is { Zooming: true })
                MeasureRange();
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>Once a second while aiming, and at once when the aim begins, so that no reading of nothing is shown.</summary>
    private void MeasureRange()
    {
        if (FPScamera?.Transform is not { } eye)
            return;
        bool found = Physics.Ray(eye.Position, eye.Forward, maxDistance, distanceCounterMask, out var hit);
        distanceToFrontObject = found ? eye.Position.DistanceTo(hit.Point) : float.MaxValue;
    }
}
