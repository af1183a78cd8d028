namespace Tallgrass.Desktop;

/// <summary>A run of entries in a list.</summary>
internal readonly record struct Slice(int Start, int Count);
