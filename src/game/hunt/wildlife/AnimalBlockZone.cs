namespace Tallgrass.Hunt;

/// <summary>A trigger that takes stray animals out of the scene; their spawner replaces them.</summary>
public sealed class AnimalBlockZone : Component
{
    public LayerMask mask;
    public bool logCollisions;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Utilities.IsMaskContainsLayer(mask, other.Layer))
            return;
        if (logCollisions)
            Log.Info($"ENTER. self: {Name} collision {other.Name}");
        other.GetAbove<Animal>()?.Object.Deactivate();
    }
}
