namespace Tallgrass.Hunt;

/// <summary>What shots, bullets and collisions can do to a creature.</summary>
public abstract class AnimalBehaviour : InteractiveObject
{
    /// <param name="direction">From the gun to the animal.</param>
    public abstract void OnShootNear(Vector3 direction);

    public abstract void OnHit(AnimalHit.HitType type, int damage, Vector3 velocity);

    /// <summary>Another body ran into it.</summary>
    public abstract void OnHit(Body other);
}
