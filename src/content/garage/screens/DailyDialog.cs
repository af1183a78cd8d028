/*
 * Builds the daily bonus dialog, with one rung for each entry of GarageSettings' DailyLadder. A
 * rung pairs a stage component, which knows the prize and earns it, with the widgets that show it,
 * while the recap gathers the texts and claimed marks of the whole ladder. When the controller
 * raises onBonusAvailable, the countdown row is switched on or off and the recap is shown with the
 * same flag.
 */
namespace Tallgrass.Content;

/// <summary>The daily ladder, rung by rung.</summary>
internal static class DailyDialog
{
    public static Menu Declare(TimedBonusController bonus)
    {
        var group = bonus.mainUI = new GUIGroup();
        var recap = new TimedBonusRecap();
        var dialog = Pages.Centred("garage_daily", Icons.Gift, 1120, group,
            Paragraph("daily_about").Out(out recap.about),
            Row(Icon(Icons.Check, 20, Ink.Good), Paragraph("daily_climbed").In(Ink.Good).Grow()).Named("Climbed")
                .Out(out recap.climbed).Inactive(),
            Row(GarageSettings.Instance.DailyLadder.Select((rung, index) => Rung(rung, index, recap)))
                .Across(Align.Stretch).High(250),
            Row(Icon(Icons.Clock, 20, Ink.Muted), Label("daily_next").In(Ink.Muted), Figure(20).Grow().Out(out bonus.timeText),
                    Button("daily_close", group.Hide).Wide(200).Primary().OnKey(Key.Enter))
                .Named("Countdown").Out(out SceneObject countdown));
        // The row goes away while a bonus is offered, and its close button with it; that button
        // and the claim button both answer to Enter.
        bonus.onBonusAvailable.Bind(offered => countdown.SetActive(!offered));
        bonus.onBonusAvailable.Bind(recap.Show);
        return dialog with { Root = Layer("Daily bonus", dialog.Root).With(bonus, recap) };
    }

    private static RectTransform Rung(GarageSettings.Rung rung, int index, TimedBonusRecap recap)
    {
        // Tried from the top, so a rung with both a gun and a car gives the gun, and one with none
        // of the three falls through to money, whatever its sum.
        var (stage, prize) = rung switch
        {
            { Gun: { } id } => Item(new GunTimedBonusStage { gunId = id }, null),
            { Trailer: { } id } => Item(new TrailerTimedBonusStage { trailerId = id }, null),
            { Car: { } id } => Item(new CarTimedBonusStage { carId = id }, CarPicture(id)),
            _ => Money(rung.Money),
        };
        var accent = Theme.Of(Fill.Accent);
        return Card(
                prize.Along(Align.Centre).Grow(),
                Element("State",
                        Heading($"daily_day_{index + 1}").FontSize(16).In(Ink.Muted).Centred().Cover().Out(out stage.dayText),
                        Icon(Icons.Check, 30, Ink.Good).At(Anchor.Centre).Out(out stage.earned))
                    .High(Space.ControlHeight),
                Column(Button("daily_claim", stage.Earn).Pad(Space.Small, 0).Primary().OnKey(Key.Enter)).Named("Offered")
                    .Along(Align.End).Pad(Space.Medium)
                    .Cover().On(Fill.Card).In(accent with { A = 0.1f }).Outlined(accent, 2).Out(out stage.earn),
                Claimed(recap))
            .Named($"Day {index + 1}").Grow().With(stage);
    }

    /// <summary>A tag on the rung's top edge, clear of the day or the tick below, which the ladder shows as it stands.</summary>
    private static RectTransform Claimed(TimedBonusRecap recap)
    {
        var good = Theme.Of(Ink.Good);
        // The tag is lifted by 13, half its height of 26, so that it straddles the edge.
        var mark = Layer("Claimed",
                Row(Icon(Icons.Check, 16, Ink.Good), Label("daily_claimed").FontSize(14).In(Ink.Good)).Gap(Space.Tiny)
                    .Pad(Space.Medium, 0).High(26).On(Fill.Panel, Space.Round).Outlined(good, 2).At(Anchor.Top, 0, -13))
            .On(Fill.Card).In(good with { A = 0.08f }).Outlined(good, 2).Inactive();
        // Marks join the list as the ladder's Select is walked, so they stand in the order of the
        // rungs. A second walk would add a second set.
        recap.claimedMarks.Add(mark.Object);
        return mark;
    }

    /// <summary>A gun or a car is welcomed as an achievement is; money rings in the wallet.</summary>
    private static (TimedBonusStage, RectTransform) Item(ItemTimedBonusStage stage, Sprite? picture)
    {
        stage.onEarned.Bind(() => Audio.PlayInterface(InterfaceSounds.Achievement));
        return (stage, Column(Picture(picture).High(100).Out(out stage.image),
            Heading().FontSize(17).Centred().Wrapping().Out(out stage.nameText).High(PrizeName).Set<Text>(TopDown)));
    }

    /// <summary>
    /// The icon grows with the square root of the sum, so a large prize looks larger but not in
    /// proportion: 100 gives a size of 40 and 2500 gives 80. A negative sum would make the size
    /// NaN.
    /// </summary>
    private static (TimedBonusStage, RectTransform) Money(int sum)
    {
        var stage = new MoneyTimedBonus { money = sum };
        return (stage, Column(
            Element("Coins", Icon(Icons.Coins, 30 + MathF.Sqrt(sum), Ink.Accent).At(Anchor.Centre)).High(100),
            Figure(22).In(Ink.Accent).Centred().Out(out stage.moneyText).High(PrizeName).Set<Text>(TopDown)));
    }

    /// <summary>Room for a name of two lines under every prize, so that one which wraps does not lift its picture.</summary>
    private const float PrizeName = 46;

    /// <summary>
    /// Keeps a name of one line level with the first line of a name of two.
    /// </summary>
    private static void TopDown(Text words) => words.vertical = Align.Start;

    /// <summary>
    /// Null when the id is unknown or the car has no garage model; the rung is then built without a
    /// picture.
    /// </summary>
    private static TextureSprite? CarPicture(string id) =>
        CarsSettings.Required.FindById(id)?.garageTemplate is { } model ? new(new Portrait(id, 384, 240, model)) : null;
}
