namespace Tallgrass.Content;

/// <summary>The kinds of control that lie over the world.</summary>
internal static class HudWidgets
{
    public static readonly Vector2 PromptSize = new(280, 46);

    public static Color Rim => Theme.Of(Ink.Plain) with { A = 0.35f };

    /// <summary>A dark disc with an icon, as yet without a control.</summary>
    public static RectTransform Disc(string name, Sprite icon, float size) =>
        Element(name, Icon(icon).Cover(size * 0.25f)).Sized(size).On(Fill.Plate, Space.Round).Outlined(Rim, 1.5f);

    /// <summary>A small disc that shows its key to a player who has keys.</summary>
    public static RectTransform Tool(string name, Sprite icon, Key key) =>
        Element(name, Icon(icon, 22).At(Anchor.Centre), KeyCap(key).At(Anchor.Bottom, 0, -12))
            .Sized(Space.ControlHeight).On(Fill.Plate, Space.Round);

    /// <summary>An action that is offered only here and now.</summary>
    public static RectTransform Prompt(string name, string id, Sprite icon, Key key, Action action) =>
        Row(Icon(icon, 24, Ink.Accent), Label(id).Grow(), KeyCap(key)).Named(name).Gap(Space.Medium).Pad(Space.Large, 0)
            .Sized(PromptSize.X, PromptSize.Y).On(Fill.Plate, Space.Round).Outlined(Rim).Clickable(action).OnKey(key)
            .With(new CanvasGroup(), new HiddenUnderPanels());

    /// <summary>Turns the view when a finger is dragged where there is no other control.</summary>
    public static RectTransform LookArea(Action<PointerEvent> look) =>
        Layer("Look").With(new DragArea { onDrag = { look } }).ForTouch();

    public static RectTransform Hint(string id, params IEnumerable<RectTransform> keys) =>
        Row([.. keys, Label(id).FontSize(13).Shadowed()]).Gap(6).ForMouse();

    /// <summary>Keeps the world's markers from lying under it.</summary>
    public static RectTransform KeptClear(this RectTransform element) => element.With(new ClearOfMarkers());

    public static RectTransform Held(this RectTransform element, Action<bool> held) =>
        element.With(new HoldButton { onHeld = { held } });

    /// <summary>Makes it come up when it is activated and put itself away again.</summary>
    public static RectTransform Passing(this RectTransform element, float seconds, float fade = 0.2f) =>
        element.With(new CanvasGroup(), new TimedPopup { autoShow = true, durationSeconds = seconds, fadeDuration = fade })
            .Inactive();

    /// <summary>The scene's one <see cref="UIPopup"/>, which says why something was refused.</summary>
    public static RectTransform Warning()
    {
        var popup = new UIPopup();
        var words = Column(Heading().FontSize(18).Out(out popup.title), Paragraph().Out(out popup.message)).Gap(2).Grow();
        var card = Row(Icon(Icons.Warning, 30, Ink.Accent), words).Named("Warning").Gap(Space.Large)
            .Pad(Space.Large, Space.Medium)
            .Wide(420).On(Fill.Panel, Space.PanelCorner).Outlined().Passing(5).Sounding(() => InterfaceSounds.Refusal);
        return Column(card.Out(out popup.popupTransform)).With(popup);
    }

    public static RectTransform WhileActive(this RectTransform element, Action<bool> changed) =>
        element.With(new ObjectEvents { onEnabled = { () => changed(true) }, onDisabled = { () => changed(false) } });

    public static RectTransform Sounding(this RectTransform element, Func<Sound> sound) =>
        element.With(new ObjectEvents { onEnabled = { () => Audio.Play(sound()) } });
}
