namespace Tallgrass.Content;

/// <summary>The theme's colours for texts and icons, in the order of its list.</summary>
public enum Ink { Plain, Muted, Accent, OnAccent, Good, Bad }
