namespace Tallgrass.Hunt;

/// <summary>An animal that flies from point to point until it is dead. A fright or wound only makes it pick a new one.</summary>
public sealed class Bird : Animal
{
    public override void ChangeStage(AnimalStage newStage) =>
        base.ChangeStage(newStage == AnimalStage.DEAD ? AnimalStage.DEAD : AnimalStage.WALK);

    protected override void OnFrame()
    {
        KeepDetail();
        selfRig?.isKinematic = !IsDead;
        if (IsDead || !TakeTurn(out float seconds))
            return;
        MoveTowardsTarget(currentStage?.moveSpeed ?? 0, seconds);
        KeepAnimating(1);
        TurnTowardsTarget(2, seconds);
    }
}
