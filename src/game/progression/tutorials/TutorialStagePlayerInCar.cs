/*
 * Marks the car and waits for the game-wide event that reports the player getting in or out;
 * completing or disabling the stage ends the subscription.
 */
namespace Tallgrass.Progression;

/// <summary>Completes when the player gets into the car.</summary>
public sealed class TutorialStagePlayerInCar : TutorialStage
{
    /// <summary>The id of the marker's title.</summary>
    public string textId = "";

    public override void Activate()
    {
        base.Activate();
        Mark(PlayerCar, textId);
        GlobalEvents.onPlayerInCar += GlobalEvents_onPlayerInCar;
    }

    public override void Complete()
    {
        StopListening();
        base.Complete();
    }

    protected override void OnDisable() => StopListening();

    private void StopListening() => GlobalEvents.onPlayerInCar -= GlobalEvents_onPlayerInCar;

    private void GlobalEvents_onPlayerInCar(bool inCar)
    {
        // The same event also reports getting out, with false, which must not complete the stage.
        if (inCar)
            Complete();
    }
}
