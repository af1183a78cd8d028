namespace Tallgrass.Engine;

/// <summary>Hides its rectangle unless the player last used a certain kind of device.</summary>
public sealed class ShownFor : Widget
{
    /// <summary>Fingers; otherwise keys and the mouse.</summary>
    public bool touch;

    protected override void OnEnable() => OnGuiPass();

    protected internal override void OnGuiPass() => RectTransform.hidden = Input.UsingTouch != touch;
}
