namespace Tallgrass.Content;

/// <summary>Containers and surfaces.</summary>
public static class Boxes
{
    /// <summary>The root of an interface; a higher order is drawn over a lower one.</summary>
    public static RectTransform Screen(string name, int order, params IEnumerable<RectTransform?> children) =>
        Element(name).With(new Canvas { sortOrder = order }).Holding(children);

    /// <summary>A bare rectangle, whose children place themselves.</summary>
    public static RectTransform Element(string name, params IEnumerable<RectTransform?> children) =>
        RectTransform.Create(name).Holding(children);

    /// <summary>A bare rectangle that covers its parent.</summary>
    public static RectTransform Layer(string name, params IEnumerable<RectTransform?> children) =>
        Element(name, children).Cover();

    public static RectTransform Row(params IEnumerable<RectTransform?> children) =>
        Element("Row", children).With(new LineLayout { spacing = Space.Small, across = Align.Centre });

    public static RectTransform Column(params IEnumerable<RectTransform?> children) =>
        Element("Column", children).With(new LineLayout { vertical = true, spacing = Space.Small });

    public static RectTransform Grid(int columns, params IEnumerable<RectTransform?> children) =>
        Element("Grid", children).With(new GridLayout { columns = columns, spacing = Space.Small });

    /// <summary>Pushes its neighbours apart.</summary>
    public static RectTransform Spacer() => Element("Spacer").Grow();

    public static RectTransform Divider() => Element("Divider").On(Fill.Line, 0).High(1);

    /// <summary>A raised group inside a panel.</summary>
    public static RectTransform Card(params IEnumerable<RectTransform?> children) =>
        Column(children).Named("Card").Pad(Space.Medium).On(Fill.Card);

    /// <summary>A small dark row that keeps a readout legible over the world.</summary>
    public static RectTransform Plate(params IEnumerable<RectTransform?> children) =>
        Row(children).Named("Plate").Pad(Space.Medium, Space.Small).On(Fill.Plate);

    /// <summary>A sprite in its own colours and proportions; give it a size or let it grow.</summary>
    public static RectTransform Picture(Sprite? sprite = null) =>
        Element("Picture").With(new Image { sprite = sprite, keepAspect = true });

    public static RectTransform Icon(Sprite icon, float size = 22, Ink ink = Ink.Plain) =>
        Picture(icon).Named("Icon").Sized(size).In(ink);

    /// <summary>Darkness that fades out downward from the top of the screen, or upward from its bottom.</summary>
    public static RectTransform Shade(bool top, float height = 150)
    {
        var shade =
            Element("Shade").With(new Image { color = Color.Hex(0x070a0a, 0.7f), lowerTint = Color.White with { A = 0 } });
        shade.High(height).At(top ? Anchor.Top : Anchor.Bottom, 0, top ? 0 : height).Wide(0);
        (shade.AnchorMin, shade.AnchorMax) = (shade.AnchorMin with { X = 0 }, shade.AnchorMax with { X = 1 });
        if (!top)
            (shade.LocalScale, shade.AnchoredPosition) = (new(1, -1, 1), new(0, height));
        return shade;
    }

    /// <summary>Scrolls a column or a grid; give it a height or let it grow.</summary>
    public static RectTransform Scroll(RectTransform content) => Scrolling(content, vertical: true);

    /// <summary>Scrolls a row sideways; give it a height or let it grow.</summary>
    public static RectTransform ScrollSideways(RectTransform content) =>
        Scrolling(content.Across(Align.Stretch), vertical: false);

    /// <summary>Gives an element a surface. It must have no graphic yet.</summary>
    public static RectTransform On(this RectTransform element, Fill fill, float corner = Space.Corner) =>
        element.With(new Image { cornerRadius = corner }).In(fill);

    public static RectTransform Outlined(this RectTransform element, Color? color = null, float width = 1) =>
        element.Set<Image>(image => (image.borderWidth, image.borderColor) = (width, color ?? Theme.Of(Fill.Line)));

    public static RectTransform Rounded(this RectTransform element, float corner = Space.Round) =>
        element.Set<Image>(image => image.cornerRadius = corner);

    private static RectTransform Scrolling(RectTransform content, bool vertical)
    {
        content.Cover(0, 0, vertical ? Space.Medium : 0, vertical ? 0 : Space.Medium);
        (content.sizing.hugsHeight, content.sizing.hugsWidth) = (vertical, !vertical);
        var thumb = Element("Thumb").On(Fill.Button, Space.Round).In(Theme.Of(Ink.Plain) with { A = 0.3f }).Cover();
        var track = Element("Track", thumb).Cover();
        if (vertical)
            (track.AnchorMin, track.OffsetMin) = (Vector2.UnitX, new(-Space.Tiny, 0));
        else
            (track.AnchorMax, track.OffsetMax) = (Vector2.UnitX, new(0, Space.Tiny));
        return Element("Scroll", content, track)
            .With(new Clipper(), new ScrollView { content = content, vertical = vertical, thumb = thumb });
    }
}
