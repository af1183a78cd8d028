namespace Tallgrass.Hunt;

/// <summary>
/// Joins the HUD to the older <see cref="Gun"/>: it passes the controls on and shows cartridges, zoom and range.
/// </summary>
public sealed class GunControls : Component
{
    private const float RangeFinderReach = 999;

    public Gun? gun;
    public Text? ammoText, zoomText, distanceText;
    public LayerMask rangeFinderMask;

    /// <summary>Shown while there is no cartridge left at all.</summary>
    public SceneObject? emptyNotice;

    /// <summary>Hidden while zooming.</summary>
    public RectTransform? crosshair;

    /// <summary>Activated by every shot; it has to hide itself again.</summary>
    public SceneObject? muzzleFlash;

    /// <summary>While it has the screen, the trigger cuts it short.</summary>
    public ActionCamera? film;

    public Sound? drySound, zoomSound;

    private float plainView;

    private Gun Gun => gun ?? throw new InvalidOperationException($"{this} has no gun.");
    private bool IsEmpty => Gun.AmmoIn + Gun.Clip + Gun.AmmoPack == 0;
    private bool HasView => Time.Scale > 0 && Gun.NormalCamera is { Enabled: true };

    public void Fire()
    {
        if (!HasView)
            film?.Stop();
        else if (IsEmpty)
            Audio.Play(drySound);
        else
            Gun.Shoot();
    }

    /// <summary>Asked to reload from an empty pack, the gun would wait for cartridges and not fire those that it has.</summary>
    public void Reload()
    {
        if (HasView && Gun.AmmoPack > 0 && Gun.Clip < Gun.ClipSize)
            Gun.Reload();
    }

    /// <summary>Raises the scope, goes through its steps and lowers it again.</summary>
    public void NextZoom()
    {
        if (!HasView)
            return;
        Audio.Play(zoomSound);
        if (Gun.Zooming && Gun.IndexZoom < Gun.ZoomFOVLists.Count - 1)
        {
            Gun.ZoomDelta(1);
            return;
        }
        Gun.Zoom();
        Gun.IndexZoom = 0;
    }

    protected override void OnEnable() => GlobalEvents.onShoot += Flash;

    protected override void OnDisable() => GlobalEvents.onShoot -= Flash;

    protected override void OnStart() => plainView = Gun.NormalCamera?.fieldOfView ?? 60;

    protected override void OnGuiPass()
    {
        float magnification = Gun.Zooming ? plainView / Gun.GetZoomFactor() : 1;
        Gun.FPSmotor?.Get<FPSInputController>()?.zoomFactorSensMult = 1 / magnification;
        ammoText?.Format("{0} / {1}", Gun.AmmoIn + Gun.Clip, Gun.AmmoPack);
        emptyNotice?.SetActive(IsEmpty);
        crosshair?.hidden = Gun.Zooming;
        if (!Gun.Zooming || !HasView || Gun.NormalCamera?.Transform is not { } eye)
            return;

        if (Input.Wheel != 0)
            Gun.ZoomDelta(MathF.Sign(Input.Wheel));
        zoomText?.Format("×{0}", (int)MathF.Round(magnification));
        if (Physics.Ray(eye.Position, eye.Forward, RangeFinderReach, rangeFinderMask, out var hit))
            distanceText?.Format(LangManager.Translate("hud_metres", "{0}m"), (int)hit.Distance);
        else
            distanceText?.Value = LangManager.Translate("hud_range_none", "INF");
    }

    private void Flash(GunBehaviour fired, Vector3 from) => muzzleFlash?.Activate();
}
