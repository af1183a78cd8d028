/*
 * Counts damage against hp and, on the hit that uses it up, has Dead spawn a body from the
 * deadbody templates. Dead points the action camera at the corpse, copies the pose of the whole
 * hierarchy onto it and only then destroys this object. The two ApplyDamage overloads differ just
 * in whether the body is drawn at random or named by the caller.
 */
namespace Tallgrass.Hunt;

/// <summary>Hit points which, once gone, replace their object with a dead body in the same pose.</summary>
public sealed class EntityStatus : Component
{
    public Template[] deadbody = [];
    public Sound[] hitsound = [];
    public int hp = 100;

    /// <summary>The velocity of the last damage.</summary>
    public Vector3 velositydamage;

    public ActionCamera? actioncam;
    public RagdollReplace? ragdollReplace;

    public void ApplyDamage(int damage, Vector3 velocity)
    {
        if (Succumbs(damage, velocity))
            Dead(Flair.Range(0, deadbody.Length));
    }

    public void ApplyDamage(int damage, Vector3 velocity, int deadIndex)
    {
        if (Succumbs(damage, velocity))
            Dead(deadIndex);
    }

    public void Dead(int index)
    {
        // An index outside deadbody changes nothing: the object stays, without a corpse.
        if (index < 0 || index >= deadbody.Length)
            return;
        var corpse = deadbody[index].Create(Transform.Position, Quaternion.Identity);
        (ragdollReplace, actioncam) = (corpse.Get<RagdollReplace>(), Scene.Find<ActionCamera>());
        actioncam?.lookAt = corpse;
        // Needs actioncam and ragdollReplace already set, because it reads both, and must come
        // before the Destroy that ends the source pose.
        CopyTransformsRecurse(Transform, corpse);
        Object.Destroy();
    }

    public void CopyTransformsRecurse(Transform source, SceneObject target)
    {
        target.Transform.SetPose(source.Position, source.Rotation);
        if (actioncam != null && actioncam.lookAtRoot == Object && ragdollReplace != null)
            actioncam.lookAt = ragdollReplace.lookAt;
        foreach (var child in target.Transform.Children)
        {
            // Parts are paired by name under the same parent; one without a twin keeps its pose
            // from the template, and so do its children.
            if (source.Children.FirstOrDefault(own => own.Object.Name == child.Object.Name) is { } twin)
                CopyTransformsRecurse(twin, child.Object);
        }
    }

    private bool Succumbs(int damage, Vector3 velocity)
    {
        // Only the hit that crosses zero returns true: with hp at 10, damage 15 leaves -5 and
        // kills, and later hits stop here without a cry.
        if (hp <= 0)
            return false;
        HurtCry.From(this, hitsound);
        velositydamage = velocity;
        return (hp -= damage) <= 0;
    }
}
