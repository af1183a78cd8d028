namespace Tallgrass.Content;

/// <summary>
/// The gun shop: the list on the left, the gun turning in its paint in the middle, its figures and supplies on the right.
/// </summary>
internal static class GunsPage
{
    /// <summary>The preview camera's angle at which a gun is seen from its right side, a little from behind.</summary>
    private const float SideOn = 262;

    private static List<HuntingGunsSettings.GunState> Guns => HuntingGunsSettings.Required.guns;

    public static Menu Declare(RectTransform home)
    {
        var shop = new GunsUIController();
        var menu = Pages.Full("garage_guns", home, close =>
        {
            shop.onClosed.Bind(close);
            return Row(
                    List(shop).Wide(290),
                    Stage(shop).Grow(),
                    Column(Details(shop).Grow(), Supplies(shop)).Gap(Space.Medium).Wide(330))
                .Gap(Space.Medium).Across(Align.Stretch).Out(out shop.mainUI);
        });
        menu.Root.With(shop);
        return menu;
    }

    private static RectTransform List(GunsUIController shop) =>
        Panel("Guns", Scroll(Column(Guns.Select(Entry)).Out(out shop.buttonsContainer)).Grow()).Pad(Space.Medium);

    private static RectTransform Entry(HuntingGunsSettings.GunState gun)
    {
        var entry = new GunButtonHolder();
        return Column(
                Picture().Cover(0, Space.Large, 0, -Space.Small).Out(out entry.icon),
                Row(Label().Grow().Out(out entry.nameText), Pages.LockAndPrice(entry)
                    .Holding(gun.lockType == LockType.LOCKED ? Icon(Icons.Gift, 16, Ink.Accent) : null)))
            .Named($"Gun {gun.id}").High(96).Pad(Space.Medium, Space.Small).AsEntry(entry);
    }

    private static RectTransform Stage(GunsUIController shop) => Panel("Stage",
            Title().FontSize(32).Out(out shop.gunNameText),
            Element("Preview", Showcase(shop), PaintOffer(shop), VideoOffer(shop)).Grow().Backdrop(),
            Column(
                    Caption("guns_paints"),
                    Grid(4, Enumerable.Range(0, Guns.Max(gun => gun.skins.Count)).Select(Paint)))
                .Named("Paints").Out(out shop.paintUI))
        .Pad(Space.Margin, Space.Large);

    /// <summary>The stand is far below the lodge, and awake only while its picture is.</summary>
    private static RectTransform Showcase(GunsUIController shop)
    {
        var studio = new SceneObject("Gun studio") { Layer = Layers.Showcase, Transform = { Position = new(0, -50, 0) } };
        var film = new CameraTexture("Gun preview", 1024, 512);
        var camera = studio.Child("Camera").Add(new Camera
        {
            target = film, layers = LayerMask.Of(Layers.Showcase), fieldOfView = 13.6f, far = 10,
            backdrop = Backdrop.Color, backdropColor = Color.Clear,
        });
        studio.Add(new PreviewCamera { spawn = studio.Transform, camera = camera, distance = 2.6f, height = 0.45f });
        var swing = studio.Add(new PreviewSwing { middle = SideOn });
        var stand = studio.Child("Stand")
            .Add(new GunStand { shop = shop, modelOf = GunDisplay.Of, onGunChanged = { swing.Restart } });
        shop.onPreviewChanged.Bind(stand.Refresh);
        studio.Deactivate();
        return Picture(new TextureSprite(film)).Cover()
            .With(new ObjectEvents { onEnabled = { studio.Activate, swing.Restart }, onDisabled = { studio.Deactivate } });
    }

    private static RectTransform Paint(int index)
    {
        var entry = new GunSkinButtonHolder();
        var terms = Pages.LockAndPrice(entry).Holding(Icon(Icons.Video, 16, Ink.Accent).Out(out entry.videoPrice));
        return Column(Picture().High(46).Out(out entry.icon), Row(terms).Along(Align.Centre).High(18))
            .Named($"Paint {index}").Gap(0).Pad(6).AsEntry(entry);
    }

    private static RectTransform PaintOffer(GunsUIController shop)
    {
        var offer = shop.skinsUISettings;
        return Pages.BuyButton("Buy paint", "guns_buy_paint", null, Price().Out(out offer.moneyPriceText)).Primary()
            .Out(out offer.buttonUnlock)
            .At(Anchor.Bottom, 0, Space.Medium)
            .With(new CanvasGroup(), shop.buySkinPopup = new GUIGroup { useScale = true, minScale = 0.8f }).Inactive();
    }

    private static RectTransform VideoOffer(GunsUIController shop) =>
        Button("guns_paint_for_card", null, Icons.Video).Named("Earn paint").Primary().At(Anchor.Bottom, 0, Space.Medium)
            .PaidByCard().Out(out shop.skinVideoButton);

    private static RectTransform Details(GunsUIController shop)
    {
        // Each bar runs to about what the strongest guns but one reach, so that the cheap guns' bars are not slivers: the
        // heaviest rifle, the fastest gun and the shotgun's spread run off the end.
        var stats = shop.selectedStats = new()
        {
            minDamage = 0, maxDamage = 200, minRate = 0, maxRate = 300, minSpread = 0, maxSpread = 30,
            rateFormat = "guns_rate_figure", spreadFormat = "guns_spread_figure",
        };
        // The figures stay with the offer that they are for; the room that a gun for sale leaves, with no cartridges to buy,
        // lies under its description.
        return Panel("Details",
                Column(
                    Picture().High(100).Out(out shop.gunImage),
                    Heading().FontSize(18).Out(out shop.gunNameDescriptionText),
                    Paragraph().FontSize(14).High(56).Out(out shop.gunDescriptionText)).Gap(Space.Tiny).Grow(),
                Stat("guns_damage", null).Out(out stats.damageSlider),
                Stat("guns_rate", null).Out(out stats.rateSlider),
                Spread().Out(out stats.spreadSlider),
                Pages.Offer(shop.gunsUISettings, "gun", shop.UnlockSelectedGun, shop.ApplySelectedGun))
            .Pad(Space.Margin, Space.Large).With(stats);
    }

    /// <summary>Unlike the others, a longer bar is worse, so its ends say which is which in the colours that it takes.</summary>
    private static RectTransform Spread() =>
        Stat("guns_spread", new((0, Theme.Of(Ink.Good)), (0.4f, Theme.Of(Ink.Accent)), (1, Theme.Of(Ink.Bad))))
            .Holding(Row(Caption("guns_spread_tight").In(Ink.Good).Grow(), Caption("guns_spread_wide").In(Ink.Bad))
                .Named("Ends"));

    private static RectTransform Stat(string id, Gradient? colors) =>
        Gauge(id, new SliderText { type = SliderText.SliderTextType.NONE, gradient = new((0, Theme.Of(Ink.Plain))) }, colors);

    private static RectTransform Supplies(GunsUIController shop)
    {
        var clip = Figure(16).Out(out Text clipSize);
        shop.onPreviewChanged.Bind(() => clipSize.Format("+{0}", shop.CurrentGunState.clipSize));
        return Panel("Supplies",
                Supply("cartridges", Icons.Ammo, shop.BuyAmmoForSelectedGun, clip, out shop.ammoText, out shop.ammoPriceText)
                    .Out(out shop.ammoUI).Out(out shop.ammoButton),
                Supply("traps", Icons.Trap, shop.OnTrapBought, Figure(16).Saying("+1"), out shop.trapsCountText,
                    out shop.trapPriceText).Out(out shop.buyTrapButton))
            .Gap(Space.Large).Pad(Space.Margin);
    }

    /// <param name="lot">How many one purchase brings.</param>
    private static RectTransform Supply(
        string goods, Sprite icon, Action buy, RectTransform lot, out Text count, out Text price) => Row(
            Icon(icon, 34),
            Column(Caption($"guns_{goods}"), Figure(24).Out(out count)).Gap(0).Grow(),
            Button($"Buy {goods}", buy, lot.Grow(), Price(16).Out(out price)).Wide(124).Pad(Space.Medium, 0))
        .Gap(Space.Medium);
}
