/*
 * Marks the target on activation, then asks HasArrived at each physics step while the stage is
 * active; derived stages replace that test and keep the rest.
 */
namespace Tallgrass.Progression;

/// <summary>Completes when the player has come to a place.</summary>
public class TutorialStagePlayerMove : TutorialStage
{
    public Transform? target;

    /// <summary>The id of the marker's title.</summary>
    public string textId = "";

    public float distanceTreshold = 4;

    protected PlayerController? fps { get; private set; }

    /// <summary>
    /// A missing player makes the distance null, and null compares as false, so the stage goes on
    /// waiting.
    /// </summary>
    protected virtual bool HasArrived => target != null && fps?.Transform.Position.DistanceTo(target.Position) < distanceTreshold;

    public override void Activate()
    {
        base.Activate();
        Mark(target, textId);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        fps = Scene.Find<PlayerController>();
    }

    protected override void OnPhysicsStep()
    {
        if (IsActive && HasArrived)
            Complete();
    }
}
