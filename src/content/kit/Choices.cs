/*
 * Builds the controls with which a player picks a value, each as a tree of elements with a
 * behaviour attached. Switch and Choice both end in Toggling, which ties a mark to a Toggle; OneOf
 * then makes the toggles of a container exclude each other. LanguagePicker fills the general
 * Dropdown with language names and adds the behaviour that knows the LangManager.
 */
namespace Tallgrass.Content;

/// <summary>Toggles, sliders and drop-downs.</summary>
public static class Choices
{
    /// <summary>A labelled on-off switch.</summary>
    public static RectTransform Switch(string id, Action<bool>? changed = null, Sprite? icon = null)
    {
        // The "on" picture is a whole second track with its knob at the right. It lies over the
        // "off" knob, so showing or hiding this one layer flips the switch.
        var on = Layer("On", Knob(Ink.OnAccent).At(Anchor.Right, 4)).On(Fill.Accent, Space.Round);
        // A knob of 16 in a track 24 high leaves 4 above and below, the same as the inset of 4 at
        // the side.
        var track = Element("Track", Knob(Ink.Muted).At(Anchor.Left, 4), on).Sized(44, 24).On(Fill.Well, Space.Round).Outlined();
        return Row(icon == null ? null : Icon(icon, 20), Label(id).Grow(), track).Named(id).Pad(Space.Large, 0)
            .High(Space.ControlHeight).On(Fill.Card).Toggling(on, changed);
    }

    /// <summary>
    /// One of several under <see cref="OneOf"/>: a card around a column of things, framed in amber while chosen.
    /// </summary>
    public static RectTransform Choice(string name, Action? chosen, params IEnumerable<RectTransform?> contents)
    {
        var accent = Theme.Of(Fill.Accent);
        // The frame goes first among the contents, so that it is drawn behind them.
        var frame = Layer("Chosen").On(Fill.Card).In(accent with { A = 0.13f }).Outlined(accent, 2);
        return Card([frame, .. contents]).Named(name).Along(Align.Centre).Across(Align.Centre).Toggling(frame, on =>
        {
            // A toggle also reports being turned off, as when another choice in the group takes
            // over; only turning on counts as choosing.
            if (on)
                chosen?.Invoke();
        });
    }

    /// <summary>A slider that the player sets.</summary>
    public static RectTransform Slider(string name)
    {
        var fill = Layer("Fill").On(Fill.Accent, Space.Round);
        var handle = Knob(Ink.Plain).Sized(22);
        // The side margins of 11 are half the handle's 22, so the handle stays inside the element
        // at both ends. Margins of 15 in a height of 36 leave a track 6 high.
        var track = Element("Track", fill, handle).Cover(11, 15, 11, 15).On(Fill.Button, Space.Round);
        return Element(name, track).High(36).With(new Slider { fill = fill, handle = handle });
    }

    private static RectTransform Dropdown(string name, IEnumerable<string> options, Sprite icon)
    {
        // Made before its parts, because the area outside the list needs its Close method.
        var dropdown =
            new Dropdown { options = [.. options.Select(option => new Dropdown.Option(option))], entryTemplate = Entry };
        var entries = Column().Named("Entries").Gap(0).Pad(Space.Tiny).On(Fill.Panel).Outlined()
            .At(Anchor.Top, 0, Space.ControlHeight + Space.Tiny).Wide(0);
        (entries.AnchorMin, entries.AnchorMax) = (entries.AnchorMin with { X = 0 }, entries.AnchorMax with { X = 1 });
        // A margin of -10000 stretches this far past the row on all sides, so a click beside the
        // list closes it. It must come before the entries, or it would cover them.
        var outside = Element("Outside").Cover(-10000).Clickable(dropdown.Close).AsBackButton();
        // Its own canvas lifts the open list above its surroundings, though it remains a child of
        // the row and is placed by it.
        var list = Layer("List", outside, entries).With(new Canvas { sortOrder = Panels.TopOrder }).Inactive();
        (dropdown.entries, dropdown.list) = (entries, list.Object);
        return Row(Icon(icon, 20), Label().Grow().Out(out dropdown.caption), Icon(Icons.Down, 16), list)
            .Named(name).Pad(Space.Large, 0).High(Space.ControlHeight).On(Fill.Button).With(dropdown);
    }

    /// <summary>Offers each language by its own name.</summary>
    public static RectTransform LanguagePicker(LangManager manager) =>
        Dropdown("Language", LangManager.Settings.languages.Select(language => OwnName(manager, language)), Icons.Globe)
            .With(new LanguageDropDown { langManager = manager });

    /// <summary>Lets only one of the choices in this container be on.</summary>
    public static RectTransform OneOf(this RectTransform container) => container.With(new ToggleGroup());

    /// <summary>Makes any element a toggle, with a mark that shows while it is on.</summary>
    public static RectTransform Toggling(this RectTransform element, RectTransform mark, Action<bool>? changed = null)
    {
        // The mark is only shown and hidden here; the caller must have placed it inside the
        // element.
        var toggle = element.Object.Add(new Toggle { mark = mark.Object, onClick = { Click } });
        if (changed != null)
            toggle.onValueChanged.Bind(changed);
        return element;
    }

    /// <summary>
    /// The surface is there for the button to light up, and is clear until then.
    /// </summary>
    private static Template Entry => new("Entry", () =>
        Row(Label()).Pad(Space.Medium, 0).High(38).On(Fill.Card).In(Color.Clear).Clickable().Object);

    private static RectTransform Knob(Ink ink) => Element("Knob").Sized(16).On(Fill.Card, Space.Round).In(ink);

    /// <summary>
    /// Looks the name up in that language rather than the current one; without a translation, the
    /// enum name is shown.
    /// </summary>
    private static string OwnName(LangManager manager, DeviceLanguage language) =>
        LangDocumentUtil.GetValueFrom(manager.LangDoc, "language_name", language) ?? $"{language}";
}
