namespace Tallgrass.Progression;

/// <summary>Completes when the player could act on the target.</summary>
public sealed class TutorialStageMoveToInteractive : TutorialStagePlayerMove
{
    private InteractiveObject? io;

    protected override bool HasArrived => io != null && GlobalEvents.Instance?.focusedObjects.Contains(io) == true;

    protected override void OnCreate()
    {
        base.OnCreate();
        io = target?.GetBelow<InteractiveObject>(includeInactive: true);
    }
}
