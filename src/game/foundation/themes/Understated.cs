namespace Tallgrass.Foundation;

/// <summary>
/// Lets an amber button look like the others while another action is the one to take first, and gives it back its amber
/// after. Its own surface and its dark words change; a badge on it keeps its colour.
/// </summary>
public sealed class Understated : Component
{
    /// <summary>Styles of the theme: the surface of a plain button, the ink on it, and the ink on amber.</summary>
    public int surface, ink, inkOnAmber;

    private readonly List<(ColorableGraphic Part, int Style)> own = [];
    private Color tint = Color.White;
    private bool found;

    public void Set(bool understated)
    {
        if (!found)
            Find();
        foreach (var (part, style) in own)
        {
            part.style = !understated ? style : part.graphicType == ColorableGraphicSettings.GraphicType.Button ? surface : ink;
            if (part.IsLive)
            {
                part.Enabled = false;
                part.Enabled = true;
            }
        }
        Get<Image>()?.lowerTint = understated ? Color.White : tint;
    }

    /// <summary>On the first call, which may come before this has woken.</summary>
    private void Find()
    {
        found = true;
        foreach (var part in AllBelow<ColorableGraphic>(includeInactive: true))
        {
            bool ours = part.Object == Object
                ? part.graphicType == ColorableGraphicSettings.GraphicType.Button
                : part.graphicType == ColorableGraphicSettings.GraphicType.Text && part.style == inkOnAmber;
            if (ours)
                own.Add((part, part.style));
        }
        tint = Get<Image>()?.lowerTint ?? Color.White;
    }
}
