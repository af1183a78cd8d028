namespace Tallgrass.Content;

/// <summary>The balance, and the dialog where a field-guide card tops it up.</summary>
internal static class MoneyShop
{
    private static readonly Animal.AnimalType[] Covers =
        [Animal.AnimalType.Stag, Animal.AnimalType.Bear, Animal.AnimalType.Wolf, Animal.AnimalType.Lion];

    /// <summary>In the top right corner of every page. Each change floats away from it.</summary>
    public static RectTransform Balance(PlayerMoney money)
    {
        var changes = Element("Changes").At(Anchor.Bottom, 0, -Space.Medium);
        // Changes that follow one another while the last still floats read as one sum, which starts to float again; a
        // change the other way takes its place.
        (RectTransform? shown, int sum) last = (null, 0);
        money.onMoneyChanged.Bind(amount =>
        {
            int sum = amount;
            if (last.shown.IsAlive())
            {
                sum += Math.Sign(last.sum) == Math.Sign(amount) ? last.sum : 0;
                last.shown.Object.Destroy();
            }
            last = (Declaration.Build(() =>
            {
                var shown = Float(sum);
                changes.Holding(shown);
                return shown;
            }), sum);
        });
        return Button("Balance", ShopBehaviour.Show, Sum(money, 22), Icon(Icons.Plus, 16), changes)
            .Gap(Space.Medium).In(Fill.Panel).Outlined().Rounded().AtEdge(Anchor.TopRight);
    }

    private static RectTransform Float(int amount) =>
        Figure(22).Saying($"{amount:+0;-0}").In(amount > 0 ? Ink.Good : Ink.Bad).Centred().Shadowed().Sized(140, 28)
            .With(new FloatingMessage { maxOffset = 40, maxLifeTime = 1.2f });

    public static RectTransform Declare(PlayerMoney money)
    {
        var shop = new ShopBehaviour();
        int reward = GarageSettings.Instance.VideoReward;
        var covers = new RandomImage { images = [.. Covers.Select(Wildlife.Portrait)] };
        var dialog = Pages.Centred("money_title", Icons.Coins, 480, shop.gui = new GUIGroup(),
            Element("Cover", Picture().Cover(Space.Medium).With(covers)).High(190).Backdrop(),
            Paragraph("money_about"),
            Row(Caption("money_balance").Grow(), Sum(money, 18)),
            Sum(shop.onPriceShown, "money_price", Ink.Accent),
            Sum(shop.onShortfall, "money_missing", Ink.Bad),
            Paragraph("cards_out_message").In(Ink.Bad).Set<Text>(why => shop.onCardsLeft.Bind(left => why.Object.SetActive(!left))),
            Button("Watch card", Pages.Both(covers.RefreshImage, () => shop.ShowRewardedAd(reward)),
                    Icon(Icons.Video), Label("money_watch").Grow(), Price(20).Saying($"+{reward}"))
                .High(54).Primary().Set<Button>(watch => shop.onCardsLeft.Bind(left => watch.interactable = left)));
        return Layer("Money shop", dialog.Root).With(shop);
    }

    /// <summary>A line that is there only while its sum is not 0.</summary>
    private static RectTransform Sum(SceneEvent<int> sum, string caption, Ink ink)
    {
        var line = Row(Caption(caption).Grow()).Named(caption);
        return line.Holding(Price(18, ink).Set<Text>(figure => sum.Bind(amount =>
        {
            figure.Format("{0}", amount);
            line.Object.SetActive(amount > 0);
        }))).Inactive();
    }

    private static RectTransform Sum(PlayerMoney money, float size) =>
        Price(size).Set<Text>(figure => money.onMoneyUpdate.Bind(sum => figure.Value = sum));
}
