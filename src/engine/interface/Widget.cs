namespace Tallgrass.Engine;

/// <summary>A component on an object of the interface.</summary>
public abstract class Widget : Component
{
    public RectTransform RectTransform => (RectTransform)Transform;
}
