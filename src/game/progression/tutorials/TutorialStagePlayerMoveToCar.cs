namespace Tallgrass.Progression;

/// <summary>Completes when the player stands at the car. Without a target it marks the car, wherever that was left.</summary>
public sealed class TutorialStagePlayerMoveToCar : TutorialStagePlayerMove
{
    protected override bool HasArrived => fps?.IsPlayerCarNear == true;

    public override void Activate()
    {
        target ??= PlayerCar?.Transform;
        base.Activate();
    }
}
