namespace Tallgrass.Platform;

/// <summary>Takes the projectiles that strike the collider on its object.</summary>
public abstract class ProjectileTarget : Component
{
    /// <summary>The whole of which this is a part.</summary>
    public abstract SceneObject? RootObject { get; }

    public abstract void OnHit(RayHit hit, Projectile projectile);
}
