namespace Tallgrass.Hunt;

/// <summary>Tells an animal when the renderer on this object comes into view and when it leaves it.</summary>
public sealed class AnimalRenderer : Component
{
    public delegate void VisibleStateDelegate(Renderer renderer, bool visible);

    public event VisibleStateDelegate? onVisibleStateChanged;

    protected override void OnCreate()
    {
        var selfRenderer = Require<Renderer>();
        selfRenderer.VisibilityChanged += visible => onVisibleStateChanged?.Invoke(selfRenderer, visible);
    }
}
