namespace Tallgrass.Hunt;

/// <summary>
/// A projectile that looks ahead with a ray in every physics step. The first thing that the ray finds ends its flight.
/// </summary>
public sealed class Bullet : Component
{
    public float lifeTime = 60;
    public int damage;

    /// <summary>Set against an animal's <see cref="Animal.bulletAbsorbValue"/>.</summary>
    public float penetrationValue = 1;

    /// <summary>The length of the ray, which has to cover a whole step of the flight.</summary>
    public float forwardRayWidth = 30;

    public LayerMask collisionMask;
    public Template? groundHitParticle;
    public Template? hitParticle;

    private bool wasHit;

    /// <summary>The weapon that fired it, as long as that exists.</summary>
    public GunBehaviour? owner { get => field.IfAlive(); set; }

    public AnimalHit? bulletHit { get; private set; }

    public int Damage => damage + (owner?.GetDamage() ?? 0);

    public static SceneObject? CreateParticle(Template? template, Transform? parent, Vector3 position, Vector3 normal) =>
        template?.Create(position, Quaternion.Facing(normal), parent);

    public void SetOwner(GunBehaviour gun) => owner = gun;

    protected override void OnEnable() => Object.Destroy(lifeTime);

    protected override void OnPhysicsStep()
    {
        if (wasHit || !Physics.Ray(Transform.Position, Transform.Forward, forwardRayWidth, collisionMask, out var hit))
            return;
        wasHit = true;
        bulletHit = hit.Collider.Get<AnimalHit>();
        if (bulletHit != null)
        {
            bulletHit.OnHit(this, Get<Body>()?.Velocity ?? default);
            CreateParticle(hitParticle, null, hit.Point, hit.Normal);
        }
        else
        {
            CreateParticle(groundHitParticle, null, hit.Point, hit.Normal);
            GlobalEvents.OnBulletDrop(owner, this, hit.Point);
        }
        Object.Destroy();
    }
}
