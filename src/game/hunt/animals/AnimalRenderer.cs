namespace Tallgrass.Hunt;

/// <summary>Tells an animal when the renderer on this object comes into view and when it leaves it.</summary>
public sealed class AnimalRenderer : Component
{
    public delegate void VisibleStateDelegate(Renderer renderer, bool visible);

    public event VisibleStateDelegate? onVisibleStateChanged;

    public Renderer selfRenderer => Require<Renderer>();

    protected override void OnCreate() =>
        selfRenderer.VisibilityChanged += visible => onVisibleStateChanged?.Invoke(selfRenderer, visible);
}
