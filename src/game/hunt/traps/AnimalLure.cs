namespace Tallgrass.Hunt;

/// <summary>The bait that draws animals to the trap on its object while that is set.</summary>
public sealed class AnimalLure : Component
{
    public bool IsActive() => Get<Trap>()?.CanInteract() == false;
}
