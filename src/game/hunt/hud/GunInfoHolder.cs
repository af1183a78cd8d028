namespace Tallgrass.Hunt;

/// <summary>The HUD's widgets for the gun.</summary>
public sealed class GunInfoHolder : Component
{
    public Text? ammoText;
    public Text? gunNameText;
    public Image? gunImage;
}
