namespace Tallgrass.Platform;

/// <summary>A message and a picture, offered for sharing under a title.</summary>
public sealed record Shared(string Title, string Text, string? ImagePath, Texture? Picture);
