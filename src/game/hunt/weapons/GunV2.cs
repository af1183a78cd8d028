namespace Tallgrass.Hunt;

/// <summary>The weapon in the player's hands: it fires by its action, counts clip and pack, reloads and zooms.</summary>
public sealed class GunV2 : GunBehaviour
{
    public Template? bulletTemplate;
    public Template? sleeveTemplate;
    public float bulletForce = 1000;
    public Transform? sleeveSpawnPoint;

    /// <summary>The impulse given to a casing, in the world's axes.</summary>
    public Vector3 sleeveForce = new(-300, 100, 0);

    public Transform? fireParticleContainer;
    public Template? fireParticleTemplate;

    public bool infinityClip;
    public int clipSize = 30;
    public bool infinityPack;
    public int packSize = 300;
    public bool autoReload = true;
    public ShutterType shutterType;
    public bool reloadingInScope = true;
    public float shootSoundDistance = 500;

    /// <summary>Shots a minute.</summary>
    public float fireRate = 0.2f;

    public float spread;
    public int bulletsPerShot = 1;
    public int damage = 10;
    public float kickPowerVertical = 10;
    public float kickPowerHorizontal = 10;

    public bool zoomEnabled;
    public ScopeType scopeType;
    public Sprite? opticalSightSprite;

    /// <summary>The pose that the model moves to while aiming over a <see cref="ScopeType.SIGHT"/>.</summary>
    public Transform? animatorInSightTransform;

    public float idleCameraFOV = 60;

    /// <summary>Magnifications; the first is the step without zoom.</summary>
    public float[] zoomFactors = [1];

    public int currentZoom;

    public string stateTag = "state";
    public int idleAnimState;
    public int zoomInScopeAnimState = 1;

    /// <summary>Seconds from a bolt-action shot to its casing.</summary>
    public float rollingShutterTime = 1;

    public string reloadTrigger = "reload";
    public float reloadingTime = 1;
    public int fireAnimState = 1;
    public string fireTrigger = "fire";

    /// <summary>The least time between two single shots.</summary>
    public float fireAnimTime = 0.2f;

    public AudioSource? templateAudio;
    public Sound? soundFire, soundFireDry, soundRollingShutter, soundReloadClip, soundChangeZoomFactor;
    public float soundFireVolume = 1, soundRollingShutterVolume = 1, soundReloadClipVolume = 1, soundChangeZoomFactorVolume = 1;

    public bool Zooming;
    public int clip;
    public int pack;

    private readonly GunAudio audio;
    private readonly GunAnimation animation;
    private bool isShotDone;
    private float stageTimer;
    private Routine? shootLoopRoutine;
    private Camera? cam;

    public GunV2() => (audio, animation) = (new(this), new(this));

    public enum ShutterType
    {
        /// <summary>Bolt action: one shot for each press, and a late casing.</summary>
        ROLLING,
        AUTO,
        SEMI_AUTO,
    }

    public enum ScopeType
    {
        /// <summary>Zooming shows the scope's overlay in place of the weapon.</summary>
        OPTICAL,

        /// <summary>Zooming brings the weapon up to the eye.</summary>
        SIGHT,
    }

    public bool IsFiring { get; private set; }
    public bool IsReloading { get; private set; }
    public FPSController? FPSmotor { get; private set; }
    public Scope? scope { get; set; }
    public HuntingGunsSettings.GunState? State { get; set; }

    internal bool IsOverSights => Zooming && scopeType == ScopeType.SIGHT;

    private bool IsLoaded => clip > 0 || infinityClip;
    private bool CanChangeZoom => zoomEnabled && (reloadingInScope || !IsReloading);

    public override int GetDamage() => damage;

    public override float GetShootSoundDistance() => shootSoundDistance;

    public override float GetZoomFactor() => zoomFactors[currentZoom];

    public bool CanFire() => !IsReloading && !IsFiring;

    /// <summary>The trigger, told in every frame whether it is down.</summary>
    public void Fire(bool fire)
    {
        if (!fire)
        {
            StopFiring();
            animation.ShowRelease();
        }
        else if (CanFire())
        {
            // The click answers a press that finds the clip empty, not the one that fires its last cartridge.
            bool empty = !IsLoaded;
            if (shutterType == ShutterType.AUTO || (!isShotDone && stageTimer >= fireAnimTime))
                StartFiring();
            if (empty)
                audio.ClickDry();
        }
    }

    /// <summary>A bare tap does nothing: firing goes by whether the trigger is held.</summary>
    public void Fire() { }

    public void Reload()
    {
        if (IsReloading || (pack <= 0 && !infinityPack))
            return;
        if (!reloadingInScope && zoomEnabled)
        {
            currentZoom = 0;
            SetZooming(false);
        }
        StopFiring();
        StartRoutine(ReloadRoutine());
    }

    public void OnStartReloading()
    {
        animation.ShowReload(true);
        audio.PlayReload();
    }

    public void OnFinishReloading()
    {
        int taken = infinityPack ? clipSize - clip : Math.Min(clipSize - clip, pack);
        clip += taken;
        if (!infinityPack)
            pack -= taken;
        animation.ShowReload(false);
    }

    public void SetZooming(bool zooming)
    {
        if (!CanChangeZoom)
            return;
        Zooming = zooming;
        ShowScope(zooming && scopeType == ScopeType.OPTICAL);
        if (scopeType == ScopeType.SIGHT)
            animation.ShowRest();
    }

    public void ChangeZoomState() => SetZooming(!Zooming);

    /// <summary>Steps through the magnifications and back to none.</summary>
    public void ChangeZoomFactor()
    {
        if (!CanChangeZoom)
            return;
        currentZoom = (currentZoom + 1) % zoomFactors.Length;
        SetZooming(currentZoom > 0);
        audio.PlayZoom();
    }

    /// <summary>Lowers the scope and lets go of the trigger, whatever the weapon is doing.</summary>
    public void PutAway()
    {
        (Zooming, currentZoom) = (false, 0);
        ShowScope(false);
        Fire(false);
    }

    public Transform GetBulletSpawnPosition() => cam?.Transform ?? Transform;

    public Vector3 GetBulletForwardDirection() => GetBulletSpawnPosition().Forward + Rng.InCube(spread) * 0.1f;

    protected override void OnCreate() => animation.Attach();

    protected override void OnEnable()
    {
        audio.InstantiateAudio();
        cam = Scene.Find<IdleCamera>()?.Get<Camera>();
        cam?.fieldOfView = idleCameraFOV;
        FPSmotor = GetAbove<FPSController>();
        Zooming = false;
        shootLoopRoutine = new Routine(ShootLoop());
    }

    protected override void OnDisable()
    {
        StopRoutines();
        IsFiring = IsReloading = false;
    }

    protected override void OnFrame()
    {
        stageTimer += Time.Delta;
        FPSmotor?.Noise = Zooming;

        float ease = Time.Delta * 10;
        cam?.fieldOfView = Maths.Lerp(cam.fieldOfView, Zooming ? idleCameraFOV / GetZoomFactor() : idleCameraFOV, ease);
        animation.Carry(ease);
    }

    private void StartFiring()
    {
        IsFiring = true;
        if (IsLoaded)
            animation.ShowFiring();
        if (shootLoopRoutine != null)
            StartRoutine(shootLoopRoutine);
        if (IsLoaded && shutterType == ShutterType.ROLLING)
            audio.PlayBolt();
    }

    private void StopFiring()
    {
        IsFiring = isShotDone = false;
        shootLoopRoutine?.Stop();
    }

    /// <summary>One routine serves every press: started again, it skips the wait that it was stopped in.</summary>
    private IEnumerator<Wait> ShootLoop()
    {
        yield return Wait.Frame;
        while (true)
        {
            if (shutterType == ShutterType.AUTO || !isShotDone)
            {
                Shoot();
                stageTimer = 0;
            }
            isShotDone = true;
            yield return Wait.Seconds(60 / fireRate);
        }
    }

    private void Shoot()
    {
        if (!IsLoaded)
        {
            if (autoReload)
                Reload();
            else
                audio.ClickDry();
            return;
        }

        if (!Zooming || IsOverSights)
            animation.Flash();
        for (int i = 0; i < bulletsPerShot && bulletTemplate != null; i++)
            Launch(bulletTemplate, GetBulletSpawnPosition().Position, GetBulletForwardDirection(), bulletForce);
        FPSmotor?.Stun(kickPowerVertical, kickPowerHorizontal);
        audio.PlayShot();
        GlobalEvents.OnShoot(this, Transform.Position);

        SpendCartridge();
        if (shutterType != ShutterType.ROLLING)
            StartRoutine(ThrowSleeve(0));
        else if (clip >= 1)
            StartRoutine(ThrowSleeve(rollingShutterTime));
    }

    private void SpendCartridge()
    {
        if (infinityClip)
            return;
        clip--;
        if (!infinityPack)
            State?.Ammo = pack + clip;
    }

    private IEnumerator<Wait> ThrowSleeve(float delay)
    {
        yield return Wait.Seconds(delay);
        if (sleeveSpawnPoint is { } port)
            sleeveTemplate?.Create(port.Position, Quaternion.Facing(port.Forward)).Get<Body>()?.AddImpulse(sleeveForce);
    }

    private IEnumerator<Wait> ReloadRoutine()
    {
        IsReloading = true;
        OnStartReloading();
        yield return Wait.Seconds(reloadingTime);
        OnFinishReloading();
        IsReloading = false;
    }

    private void ShowScope(bool shown)
    {
        scope?.Object.SetActive(shown);
        FPSmotor?.SetGunVisible(!shown);
    }
}
