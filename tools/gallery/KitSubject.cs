/*
 * Builds one screen with two panels and saves it as a single picture. The left panel holds the
 * widgets, with values chosen to show different states, such as a switch that is on and a button
 * that cannot be pressed. The right one is filled from the fields of Icons, so a new icon appears
 * without a change here.
 */
namespace Tallgrass.Tools;

/// <summary>Every icon and every kind of widget of the interface kit.</summary>
public sealed class KitSubject : ISubject
{
    public string Name => "kit";

    public void Draw(Gallery gallery)
    {
        gallery.NewStage();
        // Sized before the screen is built, so that it is laid out for 1600 by 900 from its first
        // frame.
        gallery.Resize(1600, 900);
        Declaration.Build(() => Screen("Kit", 0, Widgets(Languages()), AllIcons()));
        gallery.Frames(2);
        gallery.Save("kit");
    }

    private static RectTransform Widgets(LangManager languages) => Panel("Widgets", Anchor.Left,
        Header(Icons.Settings, "", () => { }).Saying("Header"),
        Paragraph().Saying("A paragraph wraps at the panel's edge, and the panel grows to hold all of it."),
        Row(Option("First").Set<Toggle>(choice => choice.IsOn = true), Option("Second")).OneOf(),
        Card(
            Row(Heading().Saying("Card").Grow(), Badge().Saying("New"), KeyCap(Key.F), Price().Saying("1200")),
            Gauge("", new() { format = "{0}%" }).Saying("Gauge").Set<Slider>(slider => slider.Value = 0.6f)),
        Switch("", icon: Icons.Music).Saying("Switch").Set<Toggle>(toggle => toggle.IsOn = true),
        Slider("Slider").Set<Slider>(slider => slider.Value = 0.3f),
        LanguagePicker(languages),
        Scroll(Column(Enumerable.Range(1, 5).Select(i => Card(Label().Saying($"Entry {i}"))))).High(110),
        Row(
            Button("").Saying("Plain").Grow(),
            Button("").Saying("Off").Set<Button>(button => button.interactable = false).Grow(),
            Button("", icon: Icons.Play).Saying("Go").Primary().Grow()));

    private static RectTransform Option(string words) => Choice(words, null, Label().Saying(words)).Grow();

    /// <summary>
    /// Reads the public fields of Icons by reflection. Each must be static and hold a Sprite, or
    /// reading or casting it fails.
    /// </summary>
    private static RectTransform AllIcons() => Panel("Icons", Anchor.Right,
        Grid(11, typeof(Icons).GetFields().Select(field =>
            Column(Icon((Sprite)field.GetValue(null)!, 40), Label().FontSize(11).Saying(field.Name)).Across(Align.Centre))))
        .Wide(820);
}
