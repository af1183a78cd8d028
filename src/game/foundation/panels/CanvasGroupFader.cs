/*
 * Each enabling restarts a routine that raises the group's alpha from 0 to 1 over fadeDuration.
 */
namespace Tallgrass.Foundation;

/// <summary>Fades its canvas group in whenever it is enabled.</summary>
public sealed class CanvasGroupFader : Component
{
    public float fadeDuration = 1;

    protected override void OnEnable() => StartRoutine(Fade(Require<CanvasGroup>()));

    protected override void OnDisable() => StopRoutines();

    private IEnumerator<Wait> Fade(CanvasGroup group)
    {
        group.alpha = 0;
        // The alpha is set before the test, so the pass that exceeds 1 still leaves it at 1.
        for (float bias = 0; bias <= 1; group.alpha = Maths.Clamp01(bias))
        {
            yield return Wait.Frame;
            bias += Time.Delta / fadeDuration;
        }
    }
}
