using static Tallgrass.Hunt.Animal.AnimalStage;

namespace Tallgrass.Hunt;

/// <summary>One animal's way with its target, from the charge to the kill.</summary>
internal sealed class AnimalAttack(Animal animal)
{
    /// <summary>Seconds before a strike lands, and from then until the next one begins.</summary>
    private const float WindUp = 0.3f, Recovery = 0.7f;

    /// <summary>Strikes a target that has been reached, gives up one that is gone, and stands over one that is dead.</summary>
    public void Pursue()
    {
        if (animal.attackEntity == null && animal.Stage != ATTACK_RUN)
            return;
        float distance = animal.DistanceToTarget;
        bool inReach = distance < animal.attackMeeleeRange;
        if (animal.Stage == ATTACK_RUN)
        {
            if (inReach)
                animal.ChangeStage(ATTACK);
            if (distance > animal.stopAttackingRange)
                animal.ChangeStage(WALK);
        }
        if (animal.attackEntity?.IsActive() == false)
            animal.ChangeStage(WALK);
        if (animal.attackEntity?.IsDead() == true && inReach && animal.Stage != EATING)
            animal.ChangeStage(animal.canEat ? EATING : IDLE);
    }

    public IEnumerator<Wait> AttackLoop()
    {
        yield return Wait.Frame;
        do
        {
            yield return Wait.Seconds(WindUp);
            animal.attackEntity?.ApplyDamage(animal.attackDamage, animal.Object);
            yield return Wait.Seconds(Recovery);
        }
        while (animal.UpdateAttackTarget());
    }
}
