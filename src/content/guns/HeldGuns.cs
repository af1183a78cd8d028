/*
 * Assembles a complete weapon from a gun's model, its handling and its catalogue entry, all found
 * by the same id. Of puts the weapon script on the root, with a sway object below it, and below
 * that the hold that DeclareHold fills with gun and hands. The script is made first, because the
 * sway and the animator's transitions refer to it, and its muzzle, port, bullet and speaker are
 * filled in once they exist.
 */
namespace Tallgrass.Content;

/// <summary>The weapons that the mount builds: a gun in the hunter's hands, with all that firing it needs.</summary>
internal static class HeldGuns
{
    /// <summary>Where the trigger is carried, from the eye.</summary>
    private static readonly Pose Carried = new(new(0.175f, -0.122f, 0.48f), Quaternion.Euler(-1.5f, -7, 1));

    public static Template Of(string id) => new(id, root =>
    {
        var model = GunModels.All[id];
        var feel = GunFeel.Of(id);
        // Throws unless exactly one catalogue entry has this id.
        var listed = HuntingGunsSettings.Required.guns.Single(entry => entry.id == id);

        root.Layer = Layers.HeldGun;
        var weapon = root.Add(Weapon(model, feel));
        var sway = root.Child("Sway");
        sway.Add(new GunSway { gun = weapon });
        // Offset by the eye point reversed and turned into metres, so that a gun placed here has
        // its eye point at the origin of the sway.
        weapon.animatorInSightTransform = sway.Child("Aimed", -model.Eye * GunModel.Millimetre).Transform;

        var (hold, muzzle, port) = DeclareHold(sway, listed);
        hold.Add(new StateAnimator
        {
            states = GunAnimator.States(model, feel, listed.FireTime),
            transitions = GunAnimator.Transitions(weapon),
        });

        (weapon.fireParticleContainer, weapon.sleeveSpawnPoint) = (muzzle, port);
        weapon.bulletTemplate = Cartridges.Bullet(feel, listed.penetrationValue);
        weapon.templateAudio = root.Child("Speaker").Add<AudioSource>();
    });

    /// <summary>Declares the gun and the hands where they are carried, below an object at the eye.</summary>
    public static (SceneObject Hold, Transform Muzzle, Transform Port) DeclareHold(
        SceneObject eye, HuntingGunsSettings.GunState listed)
    {
        // Needs no weapon script, so it can also show a held gun that does not fire. The caller
        // gets back the hold to animate and the points where flash and casing appear.
        var model = GunModels.All[listed.id];
        var hold = eye.Child("Hold", Carried.Position);
        hold.Transform.LocalRotation = Carried.Rotation;
        var gun = hold.Child(nameof(Stance.Gun));
        // The first skin listed, not the current one. A gun without skins gets null for both
        // textures.
        var paint = listed.skins.FirstOrDefault();
        GunBody.Declare(gun, model, paint?.texture, paint?.secondaryTexture);
        GunBody.DeclareHands(gun, model.Grip);
        // Has to come after the gun and the hands are declared, as it reaches only the renderers
        // that are there by now.
        hold.AllBelow<Renderer>(includeInactive: true).ForEach(renderer => renderer.castsShadows = false);
        var muzzle = gun.Child("Muzzle", Vector3.Forward * model.Muzzle * GunModel.Millimetre);
        return (hold, muzzle.Transform, gun.Child("Port", new(0.02f, 0.01f, 0.085f)).Transform);
    }

    /// <summary>
    /// The bullet force is the one that, acting for a single physics step, brings the bullet to its
    /// speed: 0.01 kg to 600 metres a second in 0.02 seconds takes 300 newtons. The zoom steps
    /// start with 1 for the unzoomed view, so two magnifications make three steps. A shove of 40
    /// gives a muzzle flash of size 1. The shutter time is the part of the mechanism's cycle that
    /// passes before ejection.
    /// </summary>
    private static GunV2 Weapon(GunModel model, GunFeel feel) => new()
    {
        shutterType = feel.action,
        bulletsPerShot = feel.pellets,
        bulletForce = Cartridges.BulletMass * feel.bulletSpeed / Time.PhysicsStep,
        shootSoundDistance = feel.loudness,
        kickPowerVertical = feel.kickUp,
        kickPowerHorizontal = feel.kickAside,
        reloadingTime = feel.reloadSeconds,
        reloadingInScope = false,
        rollingShutterTime = GunAnimator.CycleSeconds(model.Mechanism) * GunMoves.Ejection,

        zoomEnabled = true,
        zoomFactors = [1, .. feel.zoom],
        scopeType = feel.reticle == null ? GunV2.ScopeType.SIGHT : GunV2.ScopeType.OPTICAL,
        opticalSightSprite = feel.reticle,

        fireParticleTemplate = MuzzleFlash.Of(size: 0.5f + feel.shove / 80),
        sleeveTemplate = Cartridges.SpentBy(feel.report),
        sleeveForce = Vector3.Up * Cartridges.CasingMass * 1.4f,

        soundFire = Report(feel.report),
        soundFireDry = GunSounds.Dry,
        soundChangeZoomFactor = GunSounds.Zoom,
        soundReloadClip = model.HasTube ? GunSounds.ReloadRounds : GunSounds.ReloadMagazine,
        soundRollingShutter = model.Mechanism switch
        {
            Mechanism.Bolt => GunSounds.Bolt,
            Mechanism.Lever => GunSounds.Lever,
            Mechanism.Pump => GunSounds.Pump,
            _ => null,
        },
    };

    /// <summary>
    /// Rifle has no arm of its own and takes the default, as would a kind added without one.
    /// </summary>
    private static Sound Report(GunFeel.Report report) => report switch
    {
        GunFeel.Report.SmallBore => GunSounds.SmallBore,
        GunFeel.Report.Carbine => GunSounds.Carbine,
        GunFeel.Report.Shotgun => GunSounds.Shotgun,
        GunFeel.Report.Automatic => GunSounds.Automatic,
        GunFeel.Report.Heavy => GunSounds.Heavy,
        _ => GunSounds.Rifle,
    };
}
