namespace Tallgrass.Hunt;

/// <summary>
/// An animal that keeps near the first of its kind in the zone, and takes along those that were there before it when it
/// charges. The first of a herd therefore charges alone, and the last takes them all.
/// </summary>
public sealed class HerdAnimal : Animal
{
    /// <summary>Farther than this from the leader, a follower heads back to it.</summary>
    public float herdRadius = 200;

    /// <summary>The herd as it was when this animal woke.</summary>
    private List<HerdAnimal> herdAnimals = [];

    /// <summary>A leader that is lost is not replaced.</summary>
    public HerdAnimal? herdLeader => herdAnimals.FirstOrDefault().IfAlive();

    public bool isHerdLeader => herdLeader == this;

    public override void ChangeStage(AnimalStage newStage)
    {
        base.ChangeStage(newStage);
        // A species without a charge falls back to standing, and would pass the call round the herd for ever.
        if (newStage != AnimalStage.ATTACK_RUN || Stage != newStage || IsDead || attackEntity is not { } target)
            return;
        foreach (var member in herdAnimals)
        {
            if (!member.IsLive || member.IsDead || member.Stage == AnimalStage.ATTACK_RUN)
                continue;
            // The next physics step judges the charge by the target's place, before the member has had a frame to look it up.
            (member.attackEntity, member.targetPosition) = (target, target.Transform.Position);
            member.ChangeStage(AnimalStage.ATTACK_RUN);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        var neighbours = animalZone?.AllBelow<HerdAnimal>() ?? Scene.FindAll<HerdAnimal>();
        herdAnimals = neighbours.FindAll(other => other.animalType == animalType);
    }

    protected override void UpdateTargetPosition()
    {
        if (herdLeader is { } leader && leader.Transform.Position.DistanceTo(Transform.Position) > herdRadius)
            targetPosition = leader.Transform.Position;
        else
            base.UpdateTargetPosition();
    }
}
