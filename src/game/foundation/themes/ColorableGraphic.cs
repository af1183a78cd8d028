namespace Tallgrass.Foundation;

/// <summary>Gives its object's graphic a colour of the current theme when it is enabled.</summary>
public sealed class ColorableGraphic : Component
{
    public ColorableGraphicSettings.GraphicType graphicType;

    /// <summary>An index into the theme's list of that type.</summary>
    public int style;

    public bool useCustomColor;
    public Color color = Color.White;

    /// <summary>Early, so that a colour which a rule sets on waking is the one that stays.</summary>
    protected override int Order => -800;

    protected override void OnEnable()
    {
        var colors = graphicType switch
        {
            ColorableGraphicSettings.GraphicType.Text => ColorableGraphicSettings.Current?.textColors,
            ColorableGraphicSettings.GraphicType.Button => ColorableGraphicSettings.Current?.buttonColors,
            _ => null,
        };
        if (colors == null)
            return;
        if (style >= 0 && style < colors.Count)
            Require<Graphic>().color = colors[style];
        else
            Log.Error($"{Name} : Cannot resolve {graphicType} color number {style}");
    }
}
