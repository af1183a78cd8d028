namespace Tallgrass.Engine;

/// <summary>Raises its event when it is pressed and let go.</summary>
public sealed class Button : Control
{
    public readonly SceneEvent onClick = new();

    internal override void OnClick() => onClick.Raise();
}
