namespace Tallgrass.Hunt;

/// <summary>A part of an animal that bullets and heavy bodies can strike. It sits on its collider's own object.</summary>
public sealed class AnimalHit : Component
{
    public HitType type;

    public enum HitType { BODY, HEAD, LEG, HAND, DEFAULT }

    public Animal? animal => GetAbove<Animal>();

    public void OnHit(Bullet bullet, Vector3 velocity)
    {
        if (animal is not { Stage: not Animal.AnimalStage.DEAD } struck)
            return;
        int damage = bullet.Damage;
        if (struck.bulletAbsorbValue > 0 && bullet.penetrationValue < struck.bulletAbsorbValue)
            damage = Math.Max(0, (int)((1 - (struck.bulletAbsorbValue - bullet.penetrationValue)) * damage));
        struck.OnHit(type, damage, velocity);
        GlobalEvents.OnAnimalHit(struck, bullet);
    }

    protected override void OnCollisionEnter(Collider other)
    {
        if (other.Body is { } body)
            animal?.OnHit(body);
    }
}
