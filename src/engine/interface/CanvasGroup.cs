namespace Tallgrass.Engine;

/// <summary>Fades its object and everything below it as one.</summary>
public sealed class CanvasGroup : Widget
{
    public float alpha = 1;

    /// <summary>Off, pointers pass through all of it.</summary>
    public bool blocksPointer = true;
}
