namespace Tallgrass.Tools;

/// <summary>
/// From an empty profile: earns money with cards, buys one of everything, and finds it all in the hunt after a restart.
/// </summary>
public sealed class ShoppingJourney : HuntJourney
{
    private const string Gun = "plinker", Car = "scout", Trailer = "cart";
    private const int Paint = 1;

    protected override void Play()
    {
        Game.Launch();
        Hands.Click("garage_daily dialog/Close");
        Hands.Click("tour_skip");
        Game.Step("garage");
        BeRefusedAndReadCards();
        BuyTheGun();
        BuyTheCar();
        int left = Money;

        Game.Launch();
        Hands.Click("garage_daily dialog/Close");
        Game.ExpectEqual(left, Money, "the balance after a restart");
        SetOut();

        var (parking, gun) = (Scene.Require<CarSpawnPoint>(), HuntingGunsSettings.Required.FindById(Gun)!);
        Game.ExpectEqual((Gun, Car, Trailer), (Hunter.Gun.Name, parking.CarState?.id, parking.TrailerState?.id),
            "the gear in the hunt");
        Game.ExpectEqual(gun.clipSize * 5, gun.Ammo, "the cartridges");
        Game.Expect(Hunter.Gun.AllBelow<SkinnableRenderer>().Exists(part => part.skinnedTexture == gun.skins[Paint].texture),
            "the paint");
        Game.Step("hunting with it all");
    }

    private void BeRefusedAndReadCards()
    {
        int start = Money, reward = GarageSettings.Instance.VideoReward;
        Click("garage_guns", $"Gun {Gun}", "Buy gun");
        Game.Step("refused");

        Hands.Click("Watch card");
        Hands.Click("card_skip");
        Game.ExpectEqual(start, Money, "the balance after a skipped card");

        for (int cards = 1; Money < 5500; cards++)
        {
            Hands.Click("Watch card");
            Game.WaitUntil(() => AdCard.Current is { SecondsLeft: 0 }, "the card to run out", 20);
            Hands.Click("card_claim");
            Game.ExpectEqual(start + cards * reward, Money, "the balance after a card");
        }
        Game.Step("paid");
        Hands.Click("money_title dialog/Close");
    }

    private void BuyTheGun()
    {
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
