namespace Tallgrass.Content;

/// <summary>Panels and dialogs.</summary>
public static class Panels
{
    /// <summary>The order of what is drawn over every screen, such as an open list.</summary>
    public const int TopOrder = 1000;

    /// <summary>A dark column pinned to the screen, as high as its contents. It is 400 wide unless told otherwise.</summary>
    public static RectTransform Panel(string name, Anchor anchor, params IEnumerable<RectTransform?> children) =>
        Panel(name, children).Wide(400).AtEdge(anchor);

    /// <summary>A dark column for a layout to place.</summary>
    public static RectTransform Panel(string name, params IEnumerable<RectTransform?> children) =>
        Column(children).Named(name).Gap(Space.Medium).Pad(Space.Wide).On(Fill.Panel, Space.PanelCorner).Outlined().Solid();

    /// <summary>A panel's first line: an icon, its title and, if it can be closed, the cross.</summary>
    public static RectTransform Header(Sprite? icon, string id, Action? close = null) =>
        Row(
                icon == null ? null : Icon(icon, 28, Ink.Accent),
                Title(id).FontSize(24).Grow(),
                close == null ? null : CloseButton(close))
            .Named("Header").Gap(Space.Medium);

    /// <summary>Takes no room until the profile cannot be saved, and then says so, and why.</summary>
    public static RectTransform SaveWarning()
    {
        var watch = new SaveProblemNotice();
        var words = Column(Label("save_problem").FontSize(14).Wrapping(), Label().FontSize(12).Wrapping().Out(out watch.cause))
            .Gap(2).Grow();
        var notice = Row(Icon(Icons.Warning, 20), words).Gap(Space.Medium)
            .Pad(Space.Large, Space.Small).Wide(420).On(Fill.Danger).Inactive();
        watch.notice = notice.Object;
        return Column(notice).Named("Save warning").With(watch);
    }

    /// <summary>
    /// Veils the screen behind a panel and takes the pointers and shortcuts for it. It starts hidden; the group shows and
    /// hides it. Make the group first, to bind its <c>Hide</c>, and switch its fade off if it shows while the game is paused.
    /// </summary>
    public static RectTransform Dialog(string name, GUIGroup group, params IEnumerable<RectTransform?> children) =>
        Layer(name, children).On(Fill.Veil, 0).Solid().With(new CanvasGroup(), new Modal(), group).Inactive();
}
