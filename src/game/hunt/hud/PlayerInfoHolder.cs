namespace Tallgrass.Hunt;

/// <summary>The HUD's widgets for the player's health.</summary>
public sealed class PlayerInfoHolder : Component
{
    public Slider? healthSlider;
    public Text? healthText;
}
