namespace Tallgrass.Content;

/// <summary>Buttons. One with a text id is named after it, which is how a playtester finds it.</summary>
public static class Buttons
{
    public static RectTransform Button(string id, Action? action = null, Sprite? icon = null) =>
        Button(id, action, icon == null ? null : Icon(icon, 20), Label(id).Set<Text>(text => text.weight = FontWeight.SemiBold));

    /// <summary>A button around any row of things, such as a label and a price.</summary>
    public static RectTransform Button(
        string name, Action? action, RectTransform? first, params IEnumerable<RectTransform?> others) =>
        Row([first, .. others]).Named(name).Along(Align.Centre).Pad(Space.Large, 0).High(Space.ControlHeight)
            .On(Fill.Button).Clickable(action);

    public static RectTransform IconButton(string name, Sprite icon, Action? action = null, float size = Space.ControlHeight) =>
        Element(name, Icon(icon, size * 0.5f).At(Anchor.Centre)).Sized(size).On(Fill.Button).Clickable(action);

    /// <summary>The cross of a panel, which Esc clicks too.</summary>
    public static RectTransform CloseButton(Action close) => IconButton("Close", Icons.Close, close, 38).Rounded().AsBackButton();

    extension(RectTransform element)
    {
        /// <summary>Makes any element a button. Its own surface, if it has one, lights up under the pointer.</summary>
        public RectTransform Clickable(Action? action = null)
        {
            var button = element.Object.Add(new Button { onClick = { Click } });
            if (action != null)
                button.onClick.Bind(action);
            return element;
        }

        /// <summary>The one thing on a screen that the player most likely wants: amber, with dark contents.</summary>
        public RectTransform Primary()
        {
            foreach (var themed in element.AllBelow<ColorableGraphic>(includeInactive: true))
            {
                if (themed.graphicType == ColorableGraphicSettings.GraphicType.Text
                    && themed.Transform.Parent?.Object.Name != "Key")
                    ((RectTransform)themed.Transform).In(Ink.OnAccent);
            }
            return element.In(Fill.Accent).Set<Image>(image => image.lowerTint = new(0.96f, 0.88f, 0.74f));
        }
    }

    internal static void Click() => Audio.PlayInterface(InterfaceSounds.Click);
}
