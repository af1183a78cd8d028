/*
 * Runs a hunting gun as a small state machine: callers ask through Shoot, Reload and Zoom, and
 * OnFrame moves gunState on through Advance as stateTimer passes the handling times. A
 * ROLLING_SHUTTER gun empties its chamber with each shot and works the bolt to refill it from
 * Clip, while the other types load themselves within Shoot. Clip is refilled from AmmoPack by
 * FillClip. OnPhysicsStep only sways the model, and zooming blends the camera's field of view in
 * OnFrame.
 */
namespace Tallgrass.Hunt;

/// <summary>
/// The older weapon: it plays named clips, keeps one cartridge chambered apart from the clip, and zooms by steps.
/// </summary>
public sealed class Gun : GunBehaviour
{
    /// <summary>How long working the bolt takes, and reloading.</summary>
    public const float HandlingSeconds = 0.9f;

    private const float HandlingFade = 0.5f;

    public bool Active = true;
    public Template? bullet;
    public Template? Shell;
    public Transform? ShellSpawn;
    public int damage = 10;

    /// <summary>The force that pushes each bullet once.</summary>
    public float bulletSpeed = 50000;

    /// <summary>The least seconds between two shots.</summary>
    public float FireRate = 0.2f;

    public float shootSoundDistance = 1000;
    public GunType gunType = GunType.ROLLING_SHUTTER;
    public bool HideGunWhileZooming = true;
    public bool InfinityAmmo = true;
    public int ClipSize = 30;
    public int Clip = 30;
    public int AmmoPack = 90;

    /// <summary>Cartridges in the chamber.</summary>
    public int AmmoIn = 1;

    public int IndexZoom;
    public bool Zooming;
    public int BulletNum = 1;

    /// <summary>In thousandths.</summary>
    public int Spread;

    public float KickPowerVertical = 10, KickPowerHorizontal = 10;

    /// <summary>Seconds from a shot until the bolt is worked, and from then until the casing flies.</summary>
    public float CooldownTime = 0.8f, BoltTime = 0.35f;

    /// <summary>The field of view at each zoom step.</summary>
    public List<float> ZoomFOVLists = [];

    public string IdlePose = "Idle", ShootPose = "Shoot", ReloadPose = "Reload", BoltPose = "Bolt";
    public Sound? SoundGunFire, SoundBoltStart, SoundBoltEnd, SoundReloadStart, SoundReloadEnd;
    public Camera? NormalCamera;

    /// <summary>
    /// Set once the casing of the current shot has flown, so that WorkBolt throws one at most;
    /// Shoot clears it.
    /// </summary>
    private bool boltout;
    private float timefire;
    private float stateTimer;
    /// <summary>
    /// The camera's unzoomed field of view, taken in OnStart and restored when a zoom ends. It is 0
    /// before that, or without a camera.
    /// </summary>
    private float fovTemp;
    private Vector3 restPosition, restAngles;
    private ClipPlayer? clips;
    private AudioSource? speaker;

    public enum GunType { SEMI_AUTO, AUTO, ROLLING_SHUTTER }

    public enum GunState { IDLE, RELOADING }

    public enum Step { Ready, CoolingDown, WorkingBolt, ReloadWanted, Reloading }

    public FPSController? FPSmotor { get; private set; }
    public HuntingGunsSettings.GunState? State { get; set; }
    public GunState state { get; set; }

    /// <summary>
    /// Each assignment also zeroes stateTimer, even when the step stays the same, so the timer
    /// measures the seconds since the last one.
    /// </summary>
    public Step gunState
    {
        get;
        private set => (field, stateTimer) = (value, 0);
    }

    public override int GetDamage() => damage;

    public override float GetShootSoundDistance() => shootSoundDistance;

    /// <summary>A field of view, not a magnification.</summary>
    public override float GetZoomFactor() => ZoomFOVLists.Count > 0 ? ZoomFOVLists[IndexZoom] : fovTemp;

    public void SetActive(bool active)
    {
        Active = active;
        Object.SetActive(active);
        (Zooming, IndexZoom) = (false, 0);
        Lower();
        // Before OnStart there is no field of view to restore, and writing the 0 would spoil the
        // camera's own.
        if (fovTemp > 0)
            NormalCamera?.fieldOfView = fovTemp;
    }

    public void Shoot()
    {
        // FireRate is a floor for all types. A ROLLING_SHUTTER gun is held back longer, by
        // CooldownTime and then the bolt: by default about 0.8 + 0.9 = 1.7 seconds.
        if (!Active || Time.Now <= timefire + FireRate || gunState != Step.Ready || AmmoIn <= 0)
            return;
        FPSmotor?.Stun(KickPowerVertical, KickPowerHorizontal);
        speaker?.PlayOneShot(SoundGunFire);
        // Each bullet strays on its own by up to Spread thousandths on each axis: a Spread of 20
        // adds at most about 0.02 to each part of the direction.
        for (int i = 0; i < BulletNum && bullet != null && NormalCamera?.Transform is { } eye; i++)
            Launch(bullet, eye.Position, eye.Forward + new Vector3(Stray(), Stray(), Stray()) * 0.001f, bulletSpeed);

        (boltout, timefire) = (false, Time.Now);
        clips?.Stop();
        clips?.Play(ShootPose);
        if (gunType == GunType.ROLLING_SHUTTER)
            (gunState, AmmoIn) = (Step.CoolingDown, AmmoIn - 1);
        else
            LoadItself();
        GlobalEvents.OnShoot(this, Transform.Position);
    }

    /// <summary>
    /// Only records the wish, and only from Ready, so it cannot cut short a cooldown, the bolt or a
    /// running reload. Advance begins the reload once there is a ReloadPose and AmmoPack is above
    /// zero, which holds for InfinityAmmo too.
    /// </summary>
    public void Reload()
    {
        if (gunState == Step.Ready)
            gunState = Step.ReloadWanted;
    }

    public void Zoom() => SetZooming(!Zooming);

    /// <summary>It can only end a zoom.</summary>
    public void Zoom(bool zooming)
    {
        if (Zooming)
            SetZooming(zooming);
    }

    /// <summary>
    /// Only the sign of plus counts, and zero steps down. The limits keep IndexZoom valid for
    /// GetZoomFactor: with three entries it stays within 0 to 2.
    /// </summary>
    public void ZoomDelta(int plus)
    {
        if (Active && (plus > 0 ? IndexZoom < ZoomFOVLists.Count - 1 : IndexZoom > 0))
            IndexZoom += plus > 0 ? 1 : -1;
    }

    protected override void OnCreate()
    {
        (restPosition, restAngles) = (Transform.LocalPosition, Transform.LocalAngles);
        // Has to follow the line above, as Lower works from restPosition.
        Lower();
    }

    protected override void OnStart()
    {
        (clips, speaker, FPSmotor) = (Get<ClipPlayer>(), Get<AudioSource>(), GetAbove<FPSController>());
        (Zooming, AmmoIn) = (false, Math.Min(AmmoIn, 1));
        fovTemp = NormalCamera?.fieldOfView ?? 0;
    }

    protected override void OnPhysicsStep()
    {
        if (FPSmotor == null || !Active)
            return;
        // Half the speed picks the sway: 5 gives 2.5 and the quick, wide one, 3 gives 1.5 and the
        // middle one. Below a speed of 2 the rate is 0, so the gun rests at a steady offset of 0.3
        // * 0.05 = 0.015 upwards.
        var (rate, reach) = ((FPSmotor.motor?.Velocity.Length() ?? 0) * 0.5f) switch
        {
            > 2 => (1.4f, 0.2f),
            >= 1 => (1, 0.1f),
            _ => (0, 0.05f),
        };
        var bob = new Vector3(0.2f * MathF.Sin(rate * Time.Now * 5), 0.3f * MathF.Cos(rate * Time.Now * 10), 0) * reach;
        var lean = Quaternion.Euler(restAngles + FPSmotor.rotationDif with { Z = FPSmotor.direction.X * 7 });
        Transform.LocalPosition = Transform.LocalPosition.Blend(restPosition + bob, Time.Delta * 4);
        Transform.LocalRotation = Transform.LocalRotation.Blend(lean, Time.Delta * 3);
    }

    protected override void OnFrame()
    {
        if (HideGunWhileZooming && NormalCamera is { Enabled: true })
            FPSmotor?.SetGunVisible(!Zooming);
        // An inactive gun stops here, so its timer and its step stand still until it is active
        // again.
        if (clips == null || !Active)
            return;
        stateTimer += Time.Delta;
        Advance(clips);
        FPSmotor?.Noise = Zooming;
        // A zoom without any steps leaves the camera alone.
        if (NormalCamera != null && (!Zooming || ZoomFOVLists.Count > 0))
            NormalCamera.fieldOfView = Maths.Lerp(NormalCamera.fieldOfView, Zooming ? GetZoomFactor() : fovTemp, Time.Delta * 20);
        // The sound deepens in slow motion, down to half pitch.
        speaker?.pitch = MathF.Max(Time.Scale, 0.5f);
    }

    /// <summary>
    /// Takes at most one transition a frame. A bolt gun with Clip 30 goes from CoolingDown to Ready
    /// with AmmoIn 0, then to WorkingBolt with Clip 29, and back to Ready with AmmoIn 1.
    /// </summary>
    private void Advance(ClipPlayer hands)
    {
        switch (gunState)
        {
            // Must stand before the next case, which would otherwise work the bolt on an empty
            // clip and take Clip to -1.
            case Step.Ready when AmmoIn <= 0 && Clip <= 0:
                gunState = Step.ReloadWanted;
                break;
            case Step.Ready when AmmoIn <= 0:
                Begin(Step.WorkingBolt, BoltPose, SoundBoltStart);
                JoltScope(roll: 20, kick: 0.2f);
                // The cartridge leaves the clip here but counts in AmmoIn only when WorkBolt ends,
                // so in between it is in neither.
                Clip--;
                break;
            case Step.CoolingDown when stateTimer > CooldownTime:
                gunState = Step.Ready;
                break;
            case Step.WorkingBolt:
                WorkBolt(hands);
                break;
            case Step.ReloadWanted when hands.Has(ReloadPose) && AmmoPack > 0:
                Begin(Step.Reloading, ReloadPose, SoundReloadStart);
                Zoom(false);
                break;
            case Step.Reloading when hands.Has(ReloadPose) && stateTimer > HandlingSeconds:
                FillClip();
                break;
        }
    }

    private void Begin(Step step, string pose, Sound? sound)
    {
        gunState = step;
        clips?.defaultClip = pose;
        clips?.CrossFade(pose, HandlingFade);
        speaker?.PlayOneShot(sound);
    }

    private void Settle(Sound? sound)
    {
        clips?.CrossFade(IdlePose);
        speaker?.PlayOneShot(sound);
    }

    private void WorkBolt(ClipPlayer hands)
    {
        if (!hands.IsPlaying && stateTimer <= HandlingSeconds)
            hands.Play();
        // ThrowCasing comes last because it has an effect. Without a Shell or ShellSpawn it
        // returns false, and the scope is not jolted either.
        if (stateTimer > BoltTime && !boltout && ThrowCasing())
        {
            boltout = true;
            JoltScope(roll: -5, kick: 0.1f);
        }
        if (stateTimer <= HandlingSeconds)
            return;
        (gunState, AmmoIn) = (Step.Ready, 1);
        Settle(SoundBoltEnd);
    }

    /// <summary>
    /// With ClipSize 30, Clip 5 and AmmoPack 10, it takes 10 and leaves Clip 15 and AmmoPack 0.
    /// InfinityAmmo fills the clip and leaves the pack as it was.
    /// </summary>
    private void FillClip()
    {
        gunState = Step.Ready;
        // A short pack tops the clip up: what was left in it stays, rather than being lost with the old clip.
        int taken = InfinityAmmo ? 0 : Math.Min(ClipSize - Clip, AmmoPack);
        (Clip, AmmoPack) = (InfinityAmmo ? ClipSize : Clip + taken, AmmoPack - taken);
        if (Clip > 0)
            Settle(SoundReloadEnd);
    }

    private void LoadItself()
    {
        ThrowCasing();
        // With the clip empty AmmoIn stays at 1, so the gun can fire right after the reload, with
        // no bolt to work.
        if (Clip <= 0)
            gunState = Step.ReloadWanted;
        else
            (AmmoIn, Clip) = (1, Clip - 1);
    }

    private bool ThrowCasing()
    {
        if (Shell == null || ShellSpawn == null)
            return false;
        var casing = Shell.Create(ShellSpawn.Position, ShellSpawn.Rotation);
        casing.Get<Body>()?.AddForce(ShellSpawn.Right * 2);
        casing.Get<Body>()?.AddTorque((Flair.InCube(180) + new Vector3(180)) * 10);
        casing.Destroy(after: 5);
        return true;
    }

    /// <summary>
    /// Handling shakes the view only through the scope; unzoomed, it shows in the clips alone.
    /// </summary>
    private void JoltScope(float roll, float kick)
    {
        if (!Zooming)
            return;
        FPSmotor?.CameraForceRotation(new(0, 0, roll));
        FPSmotor?.Stun(kick, 0);
    }

    private void SetZooming(bool zooming)
    {
        Zooming = zooming;
        FPSmotor?.SetGunVisible(zooming);
    }

    private int Stray() => Rng.Range(-Spread, Spread);

    /// <summary>Out of sight, from where the sway brings it up.</summary>
    private void Lower() => Transform.LocalPosition = restPosition + Vector3.Down;
}
