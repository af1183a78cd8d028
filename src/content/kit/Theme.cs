namespace Tallgrass.Content;

/// <summary>Colours things from the current theme.</summary>
public static class Theme
{
    public static Color Of(Ink ink) => ColorableGraphicSettings.Current?.textColors[(int)ink] ?? Color.White;

    public static Color Of(Fill fill) => ColorableGraphicSettings.Current?.buttonColors[(int)fill] ?? Color.Grey;

    public static RectTransform In(this RectTransform element, Ink ink) =>
        element.Themed(ColorableGraphicSettings.GraphicType.Text, (int)ink, Of(ink));

    public static RectTransform In(this RectTransform element, Fill fill) =>
        element.Themed(ColorableGraphicSettings.GraphicType.Button, (int)fill, Of(fill));

    /// <summary>Takes the element out of the theme: for a colour of its own, or one that a rule goes on to change.</summary>
    public static RectTransform In(this RectTransform element, Color color)
    {
        element.Get<ColorableGraphic>()?.DestroyNow();
        element.Require<Graphic>().color = color;
        return element;
    }

    private static RectTransform Themed(
        this RectTransform element, ColorableGraphicSettings.GraphicType type, int style, Color color)
    {
        var themed = element.Get<ColorableGraphic>() ?? element.Object.Add<ColorableGraphic>();
        (themed.graphicType, themed.style, element.Require<Graphic>().color) = (type, style, color);
        return element;
    }
}
