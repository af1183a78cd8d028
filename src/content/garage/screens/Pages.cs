namespace Tallgrass.Content;

/// <summary>
/// What the garage's pages and dialogs have in common. One page shows at a time, and Esc leads back the way the player came.
/// </summary>
internal static class Pages
{
    /// <summary>The height of the line that holds a page's title and the balance.</summary>
    public const float TopBar = Space.ControlHeight + 2 * Space.Margin;

    public static RectTransform Blank(string name) =>
        Layer(name).With(new CanvasGroup(), new CanvasGroupFader { fadeDuration = 0.14f });

    /// <summary>A hidden page with its title and its way back.</summary>
    public static RectTransform Page(string id, Action back, params IEnumerable<RectTransform?> contents) => Blank($"{id} page")
        .Holding(Row(IconButton("Back", Icons.Back, back).In(Fill.Plate).Outlined().AsBackButton(), Title(id).Shadowed())
            .Gap(Space.Large).AtEdge(Anchor.TopLeft))
        .Holding(contents)
        .Inactive();

    /// <summary>A page that darkens the lodge and fills the design's rectangle below the top bar.</summary>
    /// <param name="body">Declares the contents, given the way to close the page.</param>
    public static Menu Full(string id, RectTransform from, Func<Action, RectTransform> body)
    {
        RectTransform? page = null;
        void Close() => Turn(page, from);
        var frame = Element("Frame", body(Close).Cover(Space.Margin, TopBar, Space.Margin, Space.Margin))
            .Sized(Canvas.DesignSize.X, Canvas.DesignSize.Y).At(Anchor.Centre);
        page = Page(id, Close, frame).On(Fill.Veil, 0).Solid();
        return new(page, () => Turn(from, page));
    }

    public static Action Both(Action first, Action second) => first + second;

    public static void Turn(RectTransform? from, RectTransform? to)
    {
        from?.Object.Deactivate();
        to?.Object.Activate();
    }

    /// <summary>A dialog in the middle of the screen, under a header with a cross.</summary>
    public static Menu Centred(string id, Sprite icon, float width, GUIGroup group,
        params IEnumerable<RectTransform?> contents) =>
        new(Dialog($"{id} dialog", group, Panel("Panel", Anchor.Centre, [Header(icon, id, group.Hide), .. contents]).Wide(width)),
            group.Show);

    /// <summary>The mark on a button that has something new behind it.</summary>
    public static RectTransform NewsDot() =>
        Element("News").Sized(14).On(Fill.Danger, Space.Round).In(Ink.Bad).Outlined(Theme.Of(Fill.Panel), 2)
            .At(Anchor.TopRight, -4, -4);

    /// <summary>A wash of forest green for an animal or a gun to be seen against.</summary>
    public static RectTransform Backdrop(this RectTransform element) =>
        element.On(Fill.Card).In(Color.Hex(0x66806f)).Set<Image>(wash => wash.lowerTint = new(0.55f, 0.52f, 0.4f));

    /// <summary>A button that names what it does and what that costs.</summary>
    public static RectTransform BuyButton(string name, string id, Action? action, RectTransform price) =>
        Button(name, action, Heading(id).FontSize(16), price).Gap(Space.Medium);

    /// <summary>Makes a card an entry of a shop's list, with a lock and a price that show until its item is owned.</summary>
    public static RectTransform AsEntry(this RectTransform card, ShopEntry entry)
    {
        (entry.defaultColor, entry.activeColor) = (Theme.Of(Fill.Card), Theme.Of(Fill.Accent) with { A = 0.34f });
        return card.On(Fill.Card).In(entry.defaultColor).Out(out entry.button).Clickable().With(entry);
    }

    public static RectTransform LockAndPrice(ShopEntry entry) =>
        Row(Icon(Icons.Lock, 14, Ink.Muted), Price(14).Out(out entry.moneyPrice).Out(out entry.moneyPriceText).Inactive())
            .Named("Lock").Out(out entry.lockObject);

    /// <summary>Buy, equip, equipped or not for sale: whichever applies to the item on show.</summary>
    public static RectTransform Offer(OfferControls offer, string item, Action buy, Action equip) => Element("Offer",
            Layer("Lock",
                    BuyButton($"Buy {item}", "shop_buy", buy, Price().Out(out offer.moneyPriceText)).Primary()
                        .Out(out offer.buttonUnlock).Cover(),
                    Notice(Icons.Gift, "shop_gift_only", Ink.Accent).Out(out offer.giftMark))
                .Out(out offer.lockObject),
            Button("shop_equip", equip, Icons.Check).Named($"Equip {item}").Primary().Out(out offer.buttonSelect).Cover(),
            Notice(Icons.Check, "shop_equipped", Ink.Good).Out(out offer.equippedMark))
        .High(Space.ControlHeight);

    /// <summary>Opaque, since it lies over the button that it stands in for.</summary>
    private static RectTransform Notice(Sprite icon, string id, Ink ink) =>
        Row(Icon(icon, 20, ink), Label(id).In(ink)).Named(id).Along(Align.Centre).Pad(Space.Medium, 0)
            .On(Fill.Panel).Outlined(Theme.Of(ink) with { A = 0.4f }).Cover();
}
