namespace Tallgrass.Hunt;

/// <summary>Something that an animal or a trap can damage.</summary>
public abstract class AttackEntity : Component
{
    public abstract bool IsDead();

    public virtual bool IsActive() => Object.IsActive;

    public abstract void ApplyDamage(int damage, SceneObject attacker);

    /// <summary>Called when a predator has eaten it.</summary>
    public abstract void DestroyEntity();
}
