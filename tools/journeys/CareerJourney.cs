/*
 * Plays a career from the first launch to the plains and checks its pace. Play goes through the
 * lessons, then calls SaveUp for the gun, the car and the plains in turn, each time hunting until
 * the price is there and buying through the real menus. SaveUp returns the minutes played so far,
 * which Play reports and compares with its limits at the end.
 */
namespace Tallgrass.Tools;

/// <summary>From an empty profile until a gun, a car and the plains are bought, with the game time that each took.</summary>
public sealed class CareerJourney : PacedJourney
{
    private const string Gun = "plinker", Car = "scout";
    private const float SecondsToRead = 6;

    protected override void Play()
    {
        Game.Launch();
        Learn();

        float learnt = Minutes;
        // The order of these calls is the order of the career. The money spent on one purchase is
        // gone when saving for the next begins, so the times add up.
        float gun = SaveUp(HuntingGunsSettings.Required.FindById(Gun)!.cost, "garage_guns", $"Gun {Gun}", "Buy gun", "Back");
        float car = SaveUp(CarsSettings.Required.FindById(Car)!.cost, "garage_cars", "Next car", "Buy car", "Equip car", "Back");
        float plains = SaveUp(GarageSettings.Instance.GroundLocks[Ground.Plains].Cost, "Hunt", $"Buy {Ground.Plains}", "Back");

        SetOut(Ground.Plains);
        Game.Step("on the plains");
        Game.ExpectEqual(Car, Scene.Require<CarSpawnPoint>().CarState?.id, "the car");
        Game.Expect(HuntingGunsSettings.Required.FindById(Gun)!.Owned, "to own the gun");
        Game.Say($"A gun after {gun:0} minutes, a car after {car:0} and the plains after {plains:0}; {Caveat}.");
        // Less than a minute after the lessons leaves no room for another hunt, so the money has
        // to come from the first one.
        Game.Expect(gun < learnt + 1, "the first hunt to pay for a gun");
        Game.Expect(plains is > 25 and < 60, "the plains to take some work, but less than an hour");
    }

    private void Learn()
    {
        var pupil = new Pupil(Game, Hunter, Driver);
        pupil.TakeTheBonus();
        // Reading time is let pass at each stage, so that the minutes come closer to those of a
        // person who reads the cards.
        pupil.TakeTheTour(() => Game.Seconds(SecondsToRead));
        pupil.Finish(_ => Game.Seconds(SecondsToRead));
        Hands.Click("guide_got_it");
        Game.Step($"taught, has {Money}");
    }

    /// <returns>The minutes played when it was bought.</returns>
    private float SaveUp(int price, params string[] controls)
    {
        // Hunts nothing if the money is already there. The limit of 90 counts all minutes played,
        // and keeps a price out of reach from looping forever; the balance check below then
        // decides.
        while (Money < price && Minutes < 90)
            HuntOneLoad(Ground.Valley);
        int before = Money;
        Array.ForEach(controls, Hands.Click);
        // Compares with the exact remainder, so a click that bought nothing, or bought twice,
        // fails here.
        Game.ExpectEqual(before - price, Money, "the balance after the purchase");
        Game.Step($"bought for {price}");
        return Minutes;
    }
}
