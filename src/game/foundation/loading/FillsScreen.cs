namespace Tallgrass.Foundation;

/// <summary>Enlarges a picture until it covers a screen of any shape; what is too much is cut off.</summary>
public sealed class FillsScreen : Widget
{
    protected override void OnGuiPass()
    {
        var needed = Device.ScreenSize / Canvas.ScaleFactor / RectTransform.Size;
        Transform.LocalScale = new(MathF.Max(needed.X, needed.Y));
    }
}
