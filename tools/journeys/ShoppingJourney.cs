/*
 * Checks that money, cards and purchases add up and outlast a restart. BeRefusedAndReadCards uses
 * up the stock of cards and leaves the gun's page open, which BuyTheGun relies on. The second
 * launch keeps the profile, so the balance, the empty stock and the gear in the hunt all come from
 * what was saved.
 */
namespace Tallgrass.Tools;

/// <summary>
/// From an empty profile: reads cards until they run out, buys one of everything, and finds it all in the hunt after a
/// restart.
/// </summary>
public sealed class ShoppingJourney : HuntJourney
{
    /// <summary>
    /// These names serve twice, in the labels of the controls to press and in the checks of the
    /// gear in the hunt.
    /// </summary>
    private const string Gun = "plinker", Car = "scout", Trailer = "cart";
    private const int Paint = 1;

    private static AdCardSettings Cards => Resources.Require<AdCardSettings>("AdCards");

    protected override void Play()
    {
        Game.Launch();
        Hands.Click("garage_daily dialog/Close");
        Hands.Click("tour_skip");
        Game.Step("garage");
        BeRefusedAndReadCards();
        // Stands in for the hunts that pay for the rest.
        Scene.Require<PlayerMoney>().AddMoney(10_000);
        BuyTheGun();
        BuyTheCar();
        int left = Money;

        Game.Launch();
        Hands.Click("garage_daily dialog/Close");
        Game.ExpectEqual(left, Money, "the balance after a restart");
        WaitForACard();
        SetOut();

        var (parking, gun) = (Scene.Require<CarSpawnPoint>(), HuntingGunsSettings.Required.FindById(Gun)!);
        Game.ExpectEqual((Gun, Car, Trailer), (Hunter.Gun.Name, parking.CarState?.id, parking.TrailerState?.id),
            "the gear in the hunt");
        // Exact, so no shot may be fired before it: a clip of 10 calls for 50 cartridges.
        Game.ExpectEqual(gun.clipSize * 5, gun.Ammo, "the cartridges");
        Game.Expect(Hunter.Gun.AllBelow<SkinnableRenderer>().Exists(part => part.skinnedTexture == gun.skins[Paint].texture),
            "the paint");
        Game.Step("hunting with it all");
    }

    private void BeRefusedAndReadCards()
    {
        int start = Money;
        // The money does not reach for the gun, so the last press opens the money dialog, where
        // the cards are offered.
        Click("garage_guns", $"Gun {Gun}", "Buy gun");
        Game.Step("refused");

        Hands.Click("Watch card");
        Hands.Click("card_skip");
        Game.ExpectEqual(start, Money, "the balance after a skipped card");

        // Reading the full stock after the skipped card also shows that skipping used none up.
        for (int cards = 0; cards < Cards.Stock; cards++)
            ReadACard();
        Game.Step("paid");
        BeRefusedACard();
        Game.Step("out of cards");
        Hands.Click("money_title dialog/Close");
    }

    private void ReadACard()
    {
        int before = Money;
        Hands.Click("Watch card");
        // The reward can be claimed once the countdown is at 0, so the press has to wait for it.
        Game.WaitUntil(() => AdCard.Current is { SecondsLeft: 0 }, "the card to run out", 20);
        Hands.Click("card_claim");
        Game.ExpectEqual(before + GarageSettings.Instance.VideoReward, Money, "the balance after a card");
    }

    private void BeRefusedACard()
    {
        Game.Expect(Hands.Find("Watch card") is { interactable: false } && Hands.Reads(LangManager.Translate("cards_out_message")),
            "to be told, before any press, that no card is left");
    }

    /// <summary>A restart brings no cards; time does, one by one.</summary>
    private void WaitForACard()
    {
        Hands.Click("Balance");
        BeRefusedACard();
        // One restocking period brings one card: the first is read and paid, and the refusal after
        // it shows that there was no second.
        Game.Clock.Advance(TimeSpan.FromSeconds(Cards.RestockSeconds));
        ReadACard();
        BeRefusedACard();
        Hands.Click("money_title dialog/Close");
    }

    private void BuyTheGun()
    {
        // Starts on the page of the gun that was refused earlier, so it needs no way there from
        // the garage.
        Click("Buy gun", "Equip gun", "Buy cartridges", $"Paint {Paint}", "Buy paint");
        Game.Step("gun bought");
        Hands.Click("Back");
    }

    private void BuyTheCar()
    {
        Click("garage_cars", "Next car", "Buy car", "Equip car", "garage_trailers", $"Trailer {Trailer}", $"Buy {Trailer}",
            $"Use {Trailer}");
        Game.Seconds(1);
        Game.Step("car and trailer bought");
    }

    private void Click(params string[] controls) => Array.ForEach(controls, Hands.Click);
}
