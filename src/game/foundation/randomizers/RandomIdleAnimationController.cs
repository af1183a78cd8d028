namespace Tallgrass.Foundation;

/// <summary>Asks its animator for another idle every few seconds, until it is first disabled.</summary>
public sealed class RandomIdleAnimationController : Component
{
    public string animatorTag = "state";
    public float duration = 5;
    public int maxStates = 1;

    protected override void OnStart() => StartRoutine(Fidget(Require<StateAnimator>()));

    protected override void OnDisable() => StopRoutines();

    private IEnumerator<Wait> Fidget(StateAnimator animator)
    {
        while (true)
        {
            animator.SetInt(animatorTag, Flair.Range(0, maxStates));
            yield return Wait.Seconds(duration);
        }
    }
}
