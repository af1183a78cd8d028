namespace Tallgrass.Foundation;

/// <summary>Lets a scene react to an object being switched on and off.</summary>
public sealed class ObjectEvents : Component
{
    public readonly SceneEvent onEnabled = new();
    public readonly SceneEvent onDisabled = new();

    protected override void OnEnable() => onEnabled.Raise();

    protected override void OnDisable() => onDisabled.Raise();
}
