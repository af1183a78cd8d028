namespace Tallgrass.Hunt;

/// <summary>Makes the car a target while the player drives it. A strike shoves it.</summary>
public sealed class CarAttackEntity : AttackEntity
{
    /// <summary>Newtons for each point of damage and each metre between attacker and car.</summary>
    private const float Shove = 3000;

    private CarController? Car => field ??= GetAbove<CarController>();

    public override bool IsActive() => Car?.hasControl == true;

    public override bool IsDead() => !IsActive();

    public override void ApplyDamage(int damage, SceneObject attacker)
    {
        if (Car?.Get<Body>() is { } body)
            body.AddForce((body.Transform.Position - attacker.Transform.Position).Level * damage * Shove);
    }

    public override void DestroyEntity() { }
}
