namespace Tallgrass.Hunt;

/// <summary>A target with hit points, which plays its death when they are gone.</summary>
public sealed class Status2 : Component
{
    /// <summary>Where the clip player is.</summary>
    public Transform? Myself;

    public Sound[] hitsound = [];
    public int hp = 100;

    public void ApplyDamage(int damage, Vector3 velocity)
    {
        if (hp <= 0)
            return;
        HurtCry.From(this, hitsound);
        if ((hp -= damage) > 0)
            return;
        Myself?.Get<ClipPlayer>()?.CrossFade("death");
        Get<Body>()?.isKinematic = true;
    }
}
