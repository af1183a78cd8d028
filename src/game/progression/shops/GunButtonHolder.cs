namespace Tallgrass.Progression;

/// <summary>A gun in the shop's list.</summary>
public class GunButtonHolder : ShopEntry
{
    public Text? nameText;
}
