namespace Tallgrass.Engine;

/// <summary>A button that is asked whether it is held, such as a trigger or a pedal.</summary>
public sealed class HoldButton : DragArea
{
    public bool pressing => IsPressed;
}
