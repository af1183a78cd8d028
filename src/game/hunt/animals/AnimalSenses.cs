namespace Tallgrass.Hunt;

/// <summary>One animal's look around for things to flee from, to attack and to be drawn to.</summary>
internal sealed class AnimalSenses(Animal animal)
{
    private readonly List<Collider> nearby = [];

    /// <summary>Once found, a lure is remembered at any distance until it is destroyed.</summary>
    public AnimalLure? lureNear { get => field.IfAlive(); private set; }

    /// <summary>One routine serves a whole life: started again, it looks around at once.</summary>
    public IEnumerator<Wait> Updatebehaviour()
    {
        while (!animal.IsDead)
        {
            yield return Wait.Seconds(animal.updateBehaviourTime);
            if (animal.useOverlap && !animal.IsDead)
                LookAround();
        }
    }

    private void LookAround()
    {
        var position = animal.Transform.Position;
        var noticed = animal.escapeLayerMask | animal.attackLayerMask | animal.lureLayerMask;
        animal.overlapRange = MathF.Max(animal.attackRange, MathF.Max(animal.escapeRange, animal.lureRange));
        Physics.Overlap(position, animal.overlapRange, noticed, nearby);
        foreach (var other in nearby)
            Notice(other, position.DistanceTo(other.Transform.Position));
        nearby.Clear();
    }

    private void Notice(Collider other, float distance)
    {
        if (animal.escapeLayerMask.Contains(other.Layer) && animal.attackEntity == null && distance < animal.escapeRange)
            animal.ChangeStage(Animal.AnimalStage.ESCAPE);

        if (animal.canAttack && animal.attackLayerMask.Contains(other.Layer) && distance < animal.attackRange
            && other.Get<AttackEntity>() is { } target && !target.IsDead() && IsPrey(target))
        {
            animal.attackEntity = target;
            animal.ChangeStage(Animal.AnimalStage.ATTACK_IDLE);
        }

        if (animal.canBeLured && lureNear == null && animal.lureLayerMask.Contains(other.Layer) && distance < animal.lureRange)
            lureNear = other.Get<AnimalLure>();
    }

    private bool IsPrey(AttackEntity target) => target is AnimalAttackEntity prey
        ? animal.attackAnimals.Contains(prey.type)
        : target is PlayerAttackEntity or CarAttackEntity && animal.canAttackPlayer;
}
