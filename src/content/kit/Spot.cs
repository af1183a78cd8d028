namespace Tallgrass.Content;

/// <summary>A place on the screen, measured inward from an anchor.</summary>
internal readonly record struct Spot(Anchor Anchor, float X, float Y, Vector2 Size = default)
{
    public RectTransform Place(RectTransform element, float scale = 1) =>
        element.Sized(Size.X * scale, Size.Y * scale).At(Anchor, X * scale, Y * scale);
}
