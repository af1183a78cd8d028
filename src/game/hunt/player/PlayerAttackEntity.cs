namespace Tallgrass.Hunt;

/// <summary>Makes the player a target. The damage goes to the hub, and the scene controller takes it off the health.</summary>
public sealed class PlayerAttackEntity : AttackEntity
{
    public override bool IsDead() => !IsActive() || Require<PlayerController>().health <= 0;

    public override void ApplyDamage(int damage, SceneObject attacker) =>
        GlobalEvents.OnPlayerHit(attacker.Get<Animal>(), damage);

    public override void DestroyEntity() { }
}
