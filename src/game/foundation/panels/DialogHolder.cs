namespace Tallgrass.Foundation;

/// <summary>Marks a dialog and keeps its picture at hand.</summary>
public sealed class DialogHolder : Component
{
    public Image? image;
}
