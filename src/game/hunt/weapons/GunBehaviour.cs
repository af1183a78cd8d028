namespace Tallgrass.Hunt;

/// <summary>A weapon, as bullets, animals and the aim see it.</summary>
public abstract class GunBehaviour : Component
{
    /// <summary>Added to each bullet's own damage.</summary>
    public abstract int GetDamage();

    /// <summary>Within how many metres animals hear a shot.</summary>
    public abstract float GetShootSoundDistance();

    public abstract float GetZoomFactor();

    /// <summary>Makes one bullet that faces along the direction, and pushes it once.</summary>
    protected void Launch(Template template, Vector3 origin, Vector3 direction, float force)
    {
        var made = template.Create(origin, Quaternion.Facing(direction));
        if (made.Get<Bullet>() is not { } bullet)
            return;
        bullet.SetOwner(this);
        made.Get<Body>()?.AddForce(made.Transform.Forward * force);
    }
}
