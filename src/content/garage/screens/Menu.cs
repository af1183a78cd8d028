namespace Tallgrass.Content;

/// <summary>A page or a dialog of the garage, and the way into it.</summary>
internal sealed record Menu(RectTransform Root, Action Open);
