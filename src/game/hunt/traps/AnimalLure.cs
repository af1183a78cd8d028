namespace Tallgrass.Hunt;

/// <summary>The bait that draws animals to the trap on its object while that is set.</summary>
public sealed class AnimalLure : Component
{
    public Trap? trap => Get<Trap>();

    public bool IsActive() => trap?.CanInteract() == false;
}
