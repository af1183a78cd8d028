namespace Tallgrass.Content;

/// <summary>Texts. They take an id of the language document; without one, a rule or <see cref="Saying"/> fills them in.</summary>
public static class Labels
{
    /// <summary>The scene's language manager. Every scene that shows texts declares one.</summary>
    public static LangManager Languages() => new SceneObject("Languages")
        .Add(new LangManager { langFile = Resources.Require<string>(LocalizationSettings.TEXTS_FILENAME) });

    public static RectTransform Title(string id = "") => Words(id, 28, FontWeight.Bold);

    public static RectTransform Heading(string id = "") => Words(id, 20, FontWeight.SemiBold);

    public static RectTransform Label(string id = "") => Words(id, 16, FontWeight.Medium);

    /// <summary>Small spaced capitals that name a group or a figure.</summary>
    public static RectTransform Caption(string id = "") =>
        Words(id, 12, FontWeight.SemiBold).In(Ink.Muted).Set<Text>(text => (text.capitals, text.tracking) = (true, 0.08f));

    public static RectTransform Paragraph(string id = "") =>
        Words(id, 15, FontWeight.Regular).In(Ink.Muted).Set<Text>(text => (text.wraps, text.vertical) = (true, Align.Start));

    /// <summary>A number that a rule keeps up to date.</summary>
    public static RectTransform Figure(float size = 18) => Words("", size, FontWeight.Bold);

    /// <summary>A coin and a sum; its text is the first below it.</summary>
    public static RectTransform Price(float size = 18, Ink ink = Ink.Accent) =>
        Row(Icon(Icons.Coin, size + 2, ink), Figure(size).In(ink)).Named("Price").Gap(6);

    /// <summary>A small bright pill, such as "New" or "Sale".</summary>
    public static RectTransform Badge(string id = "") =>
        Row(Caption(id).FontSize(11).In(Ink.OnAccent))
            .Named("Badge").Pad(Space.Small, 3).Along(Align.Centre).On(Fill.Accent, Space.Round);

    /// <summary>A key as it is printed on the keyboard. Shown only to a player who uses one.</summary>
    public static RectTransform KeyCap(Key key) => key switch
    {
        Key.MouseLeft => Icon(Icons.MouseLeft).ForMouse(),
        Key.MouseRight => Icon(Icons.MouseRight).ForMouse(),
        Key.Escape => KeyCap("Esc"),
        Key.Space or Key.Shift or Key.Enter =>
            Cap(Words($"key_{key.ToString().ToLowerInvariant()}", 11, FontWeight.Bold)).Pad(6, 0),
        _ => KeyCap(key.ToString()),
    };

    /// <summary>A key whose legend is the same on every keyboard.</summary>
    public static RectTransform KeyCap(string legend)
    {
        var cap = Cap(Figure(11).Saying(legend));
        return legend.Length == 1 ? cap.Wide(20) : cap.Pad(6, 0);
    }

    extension(RectTransform element)
    {
        /// <summary>For what is the same in every language.</summary>
        public RectTransform Saying(string words) => element.Set<Text>(text => text.Value = words);

        public RectTransform FontSize(float size) => element.Set<Text>(text => text.fontSize = size);

        public RectTransform Aligned(Align align) => element.Set<Text>(text => text.horizontal = align);

        public RectTransform Centred() => element.Aligned(Align.Centre);

        public RectTransform Wrapping() => element.Set<Text>(text => text.wraps = true);

        public RectTransform Shadowed() => element.Set<Graphic>(graphic => graphic.shadowed = true);
    }

    private static RectTransform Cap(RectTransform legend) =>
        Row(legend).Named("Key").Along(Align.Centre).High(20)
            .On(Fill.Panel, 5).Outlined(Theme.Of(Ink.Plain) with { A = 0.45f }).ForMouse();

    private static RectTransform Words(string id, float size, FontWeight weight) =>
        Element(id == "" ? "Text" : $"{id} text").With(new LocalizedText { id = id, fontSize = size, weight = weight })
            .In(Ink.Plain);
}
