/*
 * Drives the clip player, the state animator or both, whichever CreateFrom finds below the animal;
 * before that, CrossFade only records the name and Stop does nothing.
 */
namespace Tallgrass.Hunt;

/// <summary>Plays an animal's animations by name on whichever kind of player its model has.</summary>
internal sealed class AnimalAnimator
{
    private ClipPlayer? animation;
    private StateAnimator? animator;
    private string? currentPlayingAnim;

    /// <summary>
    /// A state animator counts as playing for as long as it is enabled, even when its motion has
    /// ended.
    /// </summary>
    public bool isPlaying => animation is { Enabled: true, IsPlaying: true } || animator is { Enabled: true };

    public bool IsHoldingPose => animation is { Enabled: true, IsHoldingPose: true };

    public void CreateFrom(SceneObject animal)
    {
        animation = animal.GetBelow<ClipPlayer>(includeInactive: true);
        animator = animal.GetBelow<StateAnimator>(includeInactive: true);
    }

    public void Stop()
    {
        animation?.Enabled = false;
        animator?.Enabled = false;
    }

    public void CrossFade(string? name, float fade, float speed)
    {
        if (name == null)
            return;
        if (animation != null)
        {
            animation.Enabled = true;
            animation.CrossFade(name, fade);
            animation.SetSpeed(name, speed);
        }
        if (animator != null)
        {
            animator.Enabled = true;
            // The last trigger may still be pending and would fire after the new one; on the first
            // call there is none, so the name resets itself.
            animator.ResetTrigger(currentPlayingAnim ?? name);
            animator.SetTrigger(name);
            animator.SetFloat("speed", speed);
        }
        currentPlayingAnim = name;
    }
}
