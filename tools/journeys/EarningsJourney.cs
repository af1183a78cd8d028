namespace Tallgrass.Tools;

/// <summary>Hunts with the gear of each stretch of a career, and works out how long it takes to own everything.</summary>
public sealed class EarningsJourney : PacedJourney
{
    /// <summary>Each is hunted with until the next one's gear is paid for, and the last until nothing is left to buy.</summary>
    private static readonly Stretch[] Stretches =
    [
        new(Ground.Valley, "woodsman", "pickup", ""),
        new(Ground.Plains, "marksman", "scout", "cart"),
        new(Ground.Delta, "longshot", "safari", "cart"),
        new(Ground.Plains, "thunder", "hauler", "flatbed"),
    ];

    private static IEnumerable<CatalogueItem> Gear =>
        [.. HuntingGunsSettings.Required.guns, .. CarsSettings.Required.cars, .. CarsSettings.Required.trailers];

    protected override void Play()
    {
        float hours = 0, paid = 0, income = 0;
        for (int i = 0; i < Stretches.Length; i++)
        {
            income = IncomeOf(Stretches[i]);
            int due = i + 1 < Stretches.Length ? PriceOf(Stretches[..(i + 2)]) : PriceOfEverything();
            (hours, paid) = (hours + (due - paid) / income, due);
            Game.Say($"{Stretches[i]} earns {income:0} an hour: {paid:0} paid after {hours:0.0} hours");
        }

        var cards = Resources.Require<AdCardSettings>("AdCards");
        float reading = GarageSettings.Instance.VideoReward * 3600 / cards.RestockSeconds;
        Game.Say($"Everything after {hours:0.0} hours, without quests or daily bonus; {Caveat}. Cards earn {reading:0} an hour.");
        // Two loads to a stretch are still a small sample, hence the wide margin round five or six. With one, a single death on
        // the delta could double the estimate.
        Game.Expect(hours is > 3.5f and < 10, "everything to take five or six hours");
        Game.Expect(reading < paid / hours / 8, "cards to pay far worse than hunting");
    }

    private static int PriceOfGrounds => GarageSettings.Instance.GroundLocks.Values.Sum(terms => terms.Cost);

    private static int PriceOf(Stretch[] stretches) => PriceOfGrounds + Gear
        .Where(item => stretches.Any(stretch => item.id == stretch.Gun || item.id == stretch.Car || item.id == stretch.Trailer))
        .Sum(item => item.cost);

    private static int PriceOfEverything() => PriceOfGrounds + Gear.Sum(item => item.cost)
        + HuntingGunsSettings.Required.guns.SelectMany(gun => gun.skins).Sum(paint => paint.cost);

    /// <returns>Money an hour over two loads, less what the cartridges cost.</returns>
    private float IncomeOf(Stretch stretch)
    {
        Game.Launch(() =>
        {
            Profiles.Veteran();
            (PlayerInfo.CurrentGun, PlayerInfo.CurrentCar) = (stretch.Gun, stretch.Car);
            PlayerInfo.CurrentTrailer = stretch.Trailer;
        });
        float before = Worth;
        HuntOneLoad(stretch.Ground);
        HuntOneLoad(stretch.Ground);
        return (Worth - before) / Minutes * 60;
    }

    private sealed record Stretch(string Ground, string Gun, string Car, string Trailer)
    {
        public override string ToString() => $"The {Gun} and the {Car} ({Ground})";
    }
}
