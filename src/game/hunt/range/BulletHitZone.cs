namespace Tallgrass.Hunt;

/// <summary>A part of a target that a <see cref="Projectile"/> can strike. It sits on its collider's own object.</summary>
public class BulletHitZone : ProjectileTarget
{
    public HitType hitType = HitType.DEFAULT;

    /// <summary>Counts only for a <see cref="CreatureControl"/>.</summary>
    public float damageMultiplier = 1;

    /// <summary>When set, they replace the receiver's.</summary>
    public Template? ParticleHit, DecayFX;

    public float DecayDuration = 10;

    public delegate void HitDelegate(BulletHitZone zone, Vector3 point, Projectile projectile);

    public event HitDelegate? onHit;

    public enum HitType { BODY, HEAD, LEG, HAND, DEFAULT }

    public override SceneObject? RootObject => GetAbove<BulletHitReceiver>()?.Object;

    public override void OnHit(RayHit hit, Projectile projectile) => onHit?.Invoke(this, hit.Point, projectile);

    /// <summary>A plain bullet does nothing to these targets.</summary>
    public void OnHit(Vector3 point, Bullet bullet) { }
}
