namespace Tallgrass.Hunt;

/// <summary>Something that the player can act on with the catch action.</summary>
public abstract class InteractiveObject : Component
{
    /// <summary>Asked while the object is within reach and not yet in focus.</summary>
    public abstract bool CanInteract();

    public abstract void Interact();
}
