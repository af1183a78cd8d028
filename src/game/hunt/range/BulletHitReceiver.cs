/*
 * Relays strikes on body parts to the creature that owns them. While enabled it listens to onHit
 * of the BulletHitZone components below it; OnHit then hurts an Enemy2 above, spawns the effects,
 * and last hurts a CreatureControl on its own object. The two kinds of creature scale the damage
 * by different rules.
 */
namespace Tallgrass.Hunt;

/// <summary>Gathers the hits of all the zones below it, and turns them into damage and effects.</summary>
public sealed class BulletHitReceiver : Component
{
    private const float SoundSeconds = 3;

    public List<BulletHitZone> hitters = [];

    /// <summary>For zones without their own.</summary>
    public Template? ParticleHit, DecayFX;

    public float DecayDuration = 10;

    public void OnHit(BulletHitZone zone, Vector3 point, Projectile projectile)
    {
        if (zone.hitType is BulletHitZone.HitType.BODY or BulletHitZone.HitType.HAND)
        {
            // For an Enemy2 the hitType alone counts, not damageMultiplier: a projectile with
            // damage 20 takes 20 on BODY and 60 on HAND, and the other types pass it nothing.
            int factor = zone.hitType == BulletHitZone.HitType.HAND ? 3 : 1;
            GetAbove<Enemy2>()?.ApplyDamage(projectile.damage * factor, projectile.Transform.Forward * projectile.hitForce);
        }
        AddFX(zone, point, projectile);
        if (Get<CreatureControl>() is not { } creature)
            return;
        Log.Info(creature.Name);
        creature.ApplyDamage(zone.damageMultiplier * projectile.damage);
    }

    public void AddFX(BulletHitZone zone, Vector3 point, Projectile projectile)
    {
        (zone.ParticleHit ?? ParticleHit)?.Create(point, Quaternion.Identity);
        if ((zone.DecayFX ?? DecayFX)?.Create(point, Quaternion.Identity) is { } mark)
        {
            mark.Transform.Forward = projectile.Transform.Forward - Vector3.Up * 0.5f;
            mark.Destroy(zone.DecayFX != null ? zone.DecayDuration : DecayDuration);
        }
        AddAudio(point, projectile.hitSound);
    }

    public void AddAudio(Vector3 point, Template? sound) => sound?.Create(point, Quaternion.Identity).Destroy(SoundSeconds);

    protected override void OnEnable()
    {
        // OnDisable unsubscribes through this same list, so replacing it while enabled would leave
        // the old zones subscribed.
        hitters = AllBelow<BulletHitZone>();
        hitters.ForEach(zone => zone.onHit += OnHit);
    }

    protected override void OnDisable() => hitters.ForEach(zone => zone.onHit -= OnHit);
}
