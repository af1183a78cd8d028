/*
 * Assembles the held rifle in its constructor and exposes the Gun and its muzzle flash, which the
 * HUD hands to the controls. The order matters: the hold supplies the muzzle and port, the bolt
 * cycle's length must be known before the Gun is made, and the clips take their names from the
 * finished Gun. Casing runs later, when the Shell template creates a spent case.
 */
namespace Tallgrass.Content;

/// <summary>The range's own bolt-action rifle, in the player's hands.</summary>
internal sealed class PracticeRifle
{
    /// <summary>
    /// Has to be known to GunFeel, GunModels.All and the hunting guns, where Single throws unless
    /// exactly one gun has it.
    /// </summary>
    private const string Model = "woodsman";

    /// <summary>The gun twists a casing out so hard that one of true weight would be a blur.</summary>
    private const float CasingMass = 30;

    public PracticeRifle(WalkerRig player)
    {
        var feel = GunFeel.Of(Model);
        var root = player.Head.Child("Practice rifle");
        root.Layer = Layers.HeldGun;
        var (_, muzzle, port) = HeldGuns.DeclareHold(root, Listed);
        port.LocalAngles = new(0, 0, 50);
        Flash = MuzzleFlash.Of(size: 1).Create(muzzle);
        Flash.Deactivate();

        float cycle = GunAnimator.CycleSeconds(Mechanism.Bolt);
        // bulletSpeed holds a force: mass times velocity over the physics step, which brings the
        // bullet to feel.bulletSpeed when it acts for one step.
        Gun = root.Add(new Gun
        {
            NormalCamera = player.View, ZoomFOVLists = [20, 10, 5],
            bullet = Rounds.Plain(feel), bulletSpeed = Cartridges.BulletMass * feel.bulletSpeed / Time.PhysicsStep,
            Shell = new("Casing", Casing), ShellSpawn = port,
            InfinityAmmo = false, ClipSize = 5, Clip = 4, AmmoPack = 20,
            KickPowerVertical = feel.kickUp, KickPowerHorizontal = feel.kickAside, shootSoundDistance = 60,
            CooldownTime = 0.2f, BoltTime = cycle * GunMoves.Ejection,
            SoundGunFire = GunSounds.Rifle, SoundBoltStart = GunSounds.Bolt,
            SoundReloadStart = RangeSounds.MagazineOut, SoundReloadEnd = RangeSounds.MagazineIn,
        });

        var rest = Stance.AtRest(GunModels.All[Model]);
        root.Add<AudioSource>();
        // The kick's t * 0.4 repeats that clip's own length, so change both together. The reload
        // clip outlasts the handling, which ends at 76% of it: 1.9 seconds of handling make a clip
        // of 2.5.
        root.Add(new ClipPlayer
        {
            defaultClip = Gun.IdlePose,
            clips =
            [
                GunAnimator.ClipOf(Gun.IdlePose, 4, loops: true, t => rest.Breathing(t)),
                GunAnimator.ClipOf(Gun.ShootPose, 0.4f, loops: false, t => rest.Kicked(t * 0.4f, feel.shove)),
                GunAnimator.ClipOf(Gun.BoltPose, cycle, loops: false, t => rest.Cycling(t)),
                GunAnimator.ClipOf(Gun.ReloadPose, Gun.HandlingSeconds / 0.76f, loops: false, t => rest.Reloading(t)),
            ],
        });
    }

    /// <summary>The catalogue's gun that it looks like.</summary>
    public static HuntingGunsSettings.GunState Listed => HuntingGunsSettings.Required.guns.Single(gun => gun.id == Model);

    public static Sprite? Reticle => GunFeel.Of(Model).reticle;

    public Gun Gun { get; }
    public SceneObject Flash { get; }

    private static SceneObject Casing()
    {
        var casing = Cartridges.SpentBy(GunFeel.Report.Rifle).Create();
        casing.Require<Body>().mass = CasingMass;
        casing.Require<Casing>().speed = 2;
        return casing;
    }
}
