namespace Tallgrass.Hunt;

/// <summary>
/// Lets a plain <see cref="Bullet"/> count on the range's targets: where it ends, the projectile on its object strikes.
/// </summary>
public sealed class ProjectileCarrier : Component
{
    protected override void OnEnable() => GlobalEvents.onBulletDrop += Deliver;

    protected override void OnDisable() => GlobalEvents.onBulletDrop -= Deliver;

    private void Deliver(GunBehaviour? gun, Bullet bullet, Vector3 point)
    {
        if (bullet.Object == Object
            && Physics.Ray(Transform.Position, Transform.Forward, bullet.forwardRayWidth, bullet.collisionMask, out var hit))
            Require<Projectile>().Strike(hit);
    }
}
