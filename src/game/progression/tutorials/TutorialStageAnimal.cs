/*
 * Listens to the game-wide hit and pick-up events while the stage runs, and whichever handler
 * finds its condition met calls Complete, which unsubscribes before the base ends the stage.
 */
namespace Tallgrass.Progression;

/// <summary>Completes when one particular animal is shot dead, or picked up.</summary>
public sealed class TutorialStageAnimal : TutorialStage
{
    public bool kill = true;
    public bool grab;
    public Animal? target;

    /// <summary>The id of the marker's title.</summary>
    public string targetTextId = "";

    public override void Activate()
    {
        base.Activate();
        Mark(target, targetTextId);
        GlobalEvents.onAnimalHit += GlobalEvents_onAnimalHit;
        GlobalEvents.onAnimalPickedUp += GlobalEvents_onAnimalPickedUp;
    }

    public override void Complete()
    {
        StopListening();
        base.Complete();
    }

    protected override void OnDisable() => StopListening();

    /// <summary>
    /// Runs on completion and again on disabling; removing a handler that is not subscribed does
    /// nothing, so the order does not matter.
    /// </summary>
    private void StopListening()
    {
        GlobalEvents.onAnimalHit -= GlobalEvents_onAnimalHit;
        GlobalEvents.onAnimalPickedUp -= GlobalEvents_onAnimalPickedUp;
    }

    private void GlobalEvents_onAnimalHit(Animal animal, Bullet? bullet)
    {
        // IsDead is read at the moment of the report, so a hit that only wounds leaves the stage
        // running, as does a death without a bullet.
        if (kill && animal == target && animal.IsDead && bullet != null)
            Complete();
    }

    private void GlobalEvents_onAnimalPickedUp(Animal animal)
    {
        if (grab && animal == target)
            Complete();
    }
}
