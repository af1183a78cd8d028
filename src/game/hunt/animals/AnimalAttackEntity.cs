namespace Tallgrass.Hunt;

/// <summary>Makes an animal a target for traps and predators. It sits on a collider's own object.</summary>
public sealed class AnimalAttackEntity : AttackEntity
{
    public Animal? selfAnimal { get; private set; }
    public Animal.AnimalType type { get; private set; }

    public override bool IsDead() => selfAnimal?.Stage == Animal.AnimalStage.DEAD;

    public override void ApplyDamage(int damage, SceneObject attacker) => selfAnimal?.ApplyDamage(damage, Vector3.Zero);

    public override void DestroyEntity() => selfAnimal?.Object.Destroy();

    protected override void OnEnable()
    {
        selfAnimal = GetAbove<Animal>();
        type = selfAnimal?.animalType ?? default;
    }
}
