namespace Tallgrass.Foundation;

/// <summary>A popup that starts over each time it has faded out.</summary>
public sealed class InfiniteTimedPopup : TimedPopup
{
    public readonly SceneEvent onPopupRestart = new();

    protected override void OnHidden()
    {
        onPopupRestart.Raise();
        (timer, stage) = (0, Stage.SHOWING);
    }
}
