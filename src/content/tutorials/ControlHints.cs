namespace Tallgrass.Content;

/// <summary>The line on a tutorial's card that names the controls: the keys or the touches, whichever the player uses.</summary>
internal sealed class ControlHints
{
    private readonly RectTransform keys = Line().ForMouse(), touches = Line().ForTouch();

    public RectTransform[] Lines => [keys, touches];

    public ControlHints Keys(string id, params IEnumerable<RectTransform> caps) => Add(keys, id, caps);

    public ControlHints Key(string id, Key key) => Keys(id, KeyCap(key));

    public ControlHints Steering(string id) => Keys(id, "WASD".Select(key => KeyCap($"{key}")));

    public ControlHints Touch(string id, Sprite icon) => Add(touches, id, [Icon(icon, 20, Ink.Accent)]);

    /// <summary>An action that has one name, a key, and a button with this icon.</summary>
    public ControlHints Both(string id, Key key, Sprite icon) => Key(id, key).Touch(id, icon);

    private static RectTransform Line() => Row().Gap(Space.Wide).High(24);

    private ControlHints Add(RectTransform line, string id, IEnumerable<RectTransform> signs)
    {
        line.Holding(Row([.. signs, Caption(id).In(Ink.Plain)]).Gap(5));
        return this;
    }
}
