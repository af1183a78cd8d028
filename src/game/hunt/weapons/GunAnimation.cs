/*
 * Drives the weapon's animator and muzzle effect from the settings and zoom state of its GunV2.
 * Attach has to come first, since it finds the animator, builds the effect and records the resting
 * pose. The Show methods then set animator parameters, while Carry moves the same model's
 * transform. Without an animator or effect, the calls concerned do nothing.
 */
namespace Tallgrass.Hunt;

/// <summary>What is seen of one weapon: how its model moves and is carried, and the flash at its muzzle.</summary>
internal sealed class GunAnimation(GunV2 gun)
{
    private SceneObject? fireParticle;
    private StateAnimator? animator;
    private Pose idlePose;

    public void Attach()
    {
        fireParticle = Declaration.Build(CreateMuzzleEffect);
        animator = gun.GetBelow<StateAnimator>();
        // Taken before Carry shifts the model, because this is the pose it returns to.
        if (animator != null)
            idlePose = new(animator.Transform.LocalPosition, animator.Transform.LocalRotation);
    }

    public void ShowFiring()
    {
        // An automatic weapon holds a firing state until ShowRest overwrites it; the others get
        // one trigger for each call.
        if (gun.shutterType == GunV2.ShutterType.AUTO)
            animator?.SetInt(gun.stateTag, gun.fireAnimState);
        else
            animator?.SetTrigger(gun.fireTrigger);
    }

    public void ShowRelease()
    {
        animator?.ResetTrigger(gun.fireTrigger);
        ShowRest();
    }

    public void ShowRest() => animator?.SetInt(gun.stateTag, gun.IsOverSights ? gun.zoomInScopeAnimState : gun.idleAnimState);

    public void ShowReload(bool underWay)
    {
        if (underWay)
            animator?.SetTrigger(gun.reloadTrigger);
        else
            animator?.ResetTrigger(gun.reloadTrigger);
    }

    public void Flash()
    {
        // Switching it off first makes the activation a fresh one, even if the last flash is still
        // on.
        fireParticle?.Deactivate();
        fireParticle?.Activate();
    }

    /// <summary>Brings the model a share of the way up to the eye, or back to where it is carried.</summary>
    public void Carry(float ease)
    {
        // While zoomed without being over the sights, neither branch runs and the model stays
        // where it is.
        if (!gun.Zooming)
            Move(idlePose.Position, idlePose.Rotation, ease);
        else if (gun.IsOverSights && gun.animatorInSightTransform is { } sight)
            Move(sight.LocalPosition, sight.LocalRotation, ease);
    }

    private void Move(Vector3 position, Quaternion rotation, float ease)
    {
        if (animator?.Transform is not { } model)
            return;
        // The share is of what remains: at an ease of 0.5, a gap of 1 shrinks to 0.5, then 0.25.
        model.LocalPosition = model.LocalPosition.Blend(position, ease);
        model.LocalRotation = model.LocalRotation.Blend(rotation, ease);
    }

    private SceneObject? CreateMuzzleEffect()
    {
        var effect = gun.fireParticleTemplate?.Create(gun.fireParticleContainer);
        effect?.AllBelow<ParticleEmitter>(includeInactive: true)
            .ForEach(emitter => emitter.Object.Add<ParticleSystemController>());
        effect?.Deactivate();
        return effect;
    }
}
