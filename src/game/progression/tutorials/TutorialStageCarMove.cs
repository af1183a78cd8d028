namespace Tallgrass.Progression;

/// <summary>Completes when the car has come to a place.</summary>
public sealed class TutorialStageCarMove : TutorialStage
{
    public Transform? target;

    /// <summary>The id of the marker's title.</summary>
    public string textId = "";

    public float distanceTreshold = 1;

    public override void Activate()
    {
        base.Activate();
        Mark(target, textId);
    }

    protected override void OnPhysicsStep()
    {
        if (IsActive && target != null && PlayerCar?.Transform.Position.DistanceTo(target.Position) < distanceTreshold)
            Complete();
    }
}
