namespace Tallgrass.Hunt;

/// <summary>The HUD's widgets for the gun.</summary>
public sealed class GunInfoHolder : Component
{
    public Text? ammoText;
    public Text? gunNameText;
    public Image? gunImage;

    /// <summary>Not read: the count keeps the theme's colour.</summary>
    public Gradient ammoTextGradient = new();
}
