namespace Tallgrass.Engine;

/// <summary>A sprite tinted by the colour or, without one, a box of that colour.</summary>
public class Image : Graphic
{
    public Sprite? sprite;
    public bool keepAspect;

    /// <summary>Half the shorter side, or more, rounds the ends fully.</summary>
    public float cornerRadius;

    public float borderWidth;
    public Color borderColor = Color.White;

    /// <summary>A box's colour is multiplied by this at its lower edge, and less so on the way up.</summary>
    public Color lowerTint = Color.White;

    public FillMethod fillMethod;

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float fillAmount = 1;
}
