namespace Tallgrass.Content;

/// <summary>One way to finish a gun.</summary>
internal sealed record GunPaint(Texture Stock, Texture Metal);
