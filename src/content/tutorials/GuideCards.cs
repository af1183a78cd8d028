namespace Tallgrass.Content;

/// <summary>What the tutorials speak with. The card <c>x</c> has the texts <c>x</c> and <c>x_about</c>.</summary>
internal static class GuideCards
{
    private const float Width = 400, RingGap = 6;

    /// <summary>Declares the overlay, and returns its screen for the popups to go on.</summary>
    public static RectTransform Overlay(int order, out Image veil)
    {
        var canvas = new TutorialCanvas { overlay = new() { fadeDuration = 0.2f }, onCopied = { copy => Ring(copy) } };
        var overlay = Layer("Overlay").On(Fill.Veil, 0).In(Theme.Of(Fill.Veil) with { A = 0.55f }).Solid().Out(out veil);
        return Screen("Guide", order, overlay.With(new CanvasGroup(), canvas.overlay).Inactive()).With(canvas);
    }

    /// <summary>A card that has the player's whole attention. It is hidden until its step.</summary>
    public static RectTransform Popup(string id, Sprite icon, params IEnumerable<RectTransform?> rest) =>
        Panel(id, [Head(id, icon, 44), Words(id), .. rest]).Wide(Width).With(new Modal()).Appearing();

    /// <summary>
    /// A card that lies in a page's top bar, filling the room between its title and the purse, so that all of the page below
    /// is there to be seen. What it asks of the player goes on its right, as wide as its words.
    /// </summary>
    public static RectTransform Banner(string id, Sprite icon, RectTransform title, RectTransform purse,
        params IEnumerable<RectTransform?> asks) =>
        Row(
                Element("Badge", Icon(icon, 20, Ink.OnAccent).At(Anchor.Centre)).Sized(34).On(Fill.Accent, Space.Round),
                Column(Heading(id).FontSize(15), Words(id).FontSize(13)).Gap(0).Grow(),
                Column(asks).Gap(Space.Tiny))
            .Named(id).Gap(Space.Medium).Pad(Space.Large, Space.Small).At(Anchor.Top, 0, Space.Small)
            .With(new Between { left = title, right = purse, gap = Space.Large })
            .On(Fill.Panel, Space.PanelCorner).Solid().With(new Modal()).Appearing();

    /// <summary>A card that stays on the HUD while the player does as it says.</summary>
    public static RectTransform Errand(string id, Sprite icon, RectTransform progress, params IEnumerable<RectTransform?> rest) =>
        Column([Head(id, icon, 34).Holding(progress), Words(id), .. rest]).Named(id).Pad(Space.Large, Space.Medium).Wide(440)
            .On(Fill.Panel, Space.PanelCorner).Appearing().Sounding(() => InterfaceSounds.Notice);

    /// <summary>A dot for each step, lit as far as this one, counting from 1.</summary>
    public static RectTransform Dots(int step, int of) => Row(Enumerable.Range(1, of).Select(dot =>
        Element("Dot").Sized(dot == step ? 16 : 6, 6).On(dot <= step ? Fill.Accent : Fill.Button, Space.Round))).Gap(Space.Tiny);

    /// <summary>A popup's main button, which Enter presses too.</summary>
    public static RectTransform Onward(string id, Action? action = null) =>
        Button(id, action, Label(id).Set<Text>(text => text.weight = FontWeight.SemiBold), KeyCap(Key.Enter))
            .Primary().OnKey(Key.Enter).With(new TutorialButton());

    /// <summary>Draws a throbbing line round an element, and returns the line.</summary>
    public static RectTransform Ring(RectTransform element)
    {
        var ring = Element("Ring").On(Fill.Card, (element.Get<Image>()?.cornerRadius ?? Space.Round) + RingGap)
            .In(Color.Clear).Outlined(Theme.Of(Fill.Accent), 3).With(new CanvasGroup(), new Throb());

        // Under the key and the count that hang over a button's edge.
        foreach (var child in element.Children.Prepend(ring).ToArray())
            child.SetParent(element);
        return ring.Cover(-RingGap);
    }

    /// <summary>The element of that name on a screen, for a tutorial to point at.</summary>
    public static RectTransform Part(this RectTransform screen, string name) =>
        screen.Children.OfType<RectTransform>().SelectMany(Family).First(element => element.Object.Name == name);

    private static IEnumerable<RectTransform> Family(RectTransform element) =>
        element.Children.OfType<RectTransform>().SelectMany(Family).Prepend(element);

    private static RectTransform Head(string id, Sprite icon, float size) => Row(
            Element("Badge", Icon(icon, size * 0.58f, Ink.OnAccent).At(Anchor.Centre)).Sized(size).On(Fill.Accent, Space.Round),
            Heading(id).Wrapping().Grow())
        .Gap(Space.Medium);

    private static RectTransform Words(string id) => Paragraph($"{id}_about").In(Ink.Plain);

    private static RectTransform Appearing(this RectTransform card) => card.Outlined(Theme.Of(Fill.Accent) with { A = 0.55f })
        .With(new CanvasGroup(), new CanvasGroupFader { fadeDuration = 0.18f }).Inactive();
}
