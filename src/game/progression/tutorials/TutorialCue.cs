namespace Tallgrass.Progression;

/// <summary>Starts a tutorial that is due, but not before the player has closed whatever dialog the scene opened with.</summary>
public sealed class TutorialCue : Component
{
    /// <summary>A dialog that opens by itself has done so within this many frames.</summary>
    private const int Grace = 4;

    public TutorialBehaviour? tutorial;

    private int frames;

    protected override void OnFrame()
    {
        if (++frames <= Grace || Modal.AnyOpen)
            return;
        Enabled = false;
        tutorial?.StartIfNeed();
    }
}
