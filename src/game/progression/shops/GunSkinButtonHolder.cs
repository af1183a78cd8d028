namespace Tallgrass.Progression;

/// <summary>A paint in the list of the previewed gun's paints.</summary>
public sealed class GunSkinButtonHolder : ShopEntry;
