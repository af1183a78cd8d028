namespace Tallgrass.Hunt;

/// <summary>The icon of a fixed place.</summary>
public sealed class PlaceMapProjectable : MapProjectable;
