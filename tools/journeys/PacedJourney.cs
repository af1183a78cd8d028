namespace Tallgrass.Tools;

/// <summary>A journey that measures how fast money is earned, and so is played at a person's pace.</summary>
public abstract class PacedJourney : HuntJourney
{
    /// <summary>A person reads the shops between two hunts.</summary>
    private const float SecondsInTheGarage = 45;

    protected static float Minutes => Time.RealNow / 60;
    protected static HuntingGunsSettings.GunState GunInHand =>
        HuntingGunsSettings.Required.FindById(PlayerInfo.CurrentGun) ?? HuntingGunsSettings.Required.guns[0];

    protected Amateur Amateur => field ??= new(Game, Hunter, Driver);

    /// <summary>The balance, and what the cartridges in hand cost.</summary>
    protected static float Worth => Money + (float)GunInHand.Ammo * GunInHand.ammoCost / GunInHand.clipSize;

    protected string Caveat => "played at a person's pace, with pauses to look and aim, bought cartridges and "
        + $"{Amateur.Hits} hits in {Amateur.Shots} shots";

    /// <summary>From the garage and back: buys cartridges, brings in one load and sells it.</summary>
    protected void HuntOneLoad(string ground)
    {
        Hands.Click("garage_guns");
        Hands.Click($"Gun {GunInHand.id}");
        while (GunInHand.Ammo < 30 && Money >= GunInHand.ammoCost)
            Hands.Click("Buy cartridges");
        Hands.Click("Back");
        Game.FrameTime = 0.1f;
        Game.Seconds(SecondsInTheGarage);

        SetOut(ground);
        List<Animal.AnimalType> bag = [];
        for (int deaths = 1; !Amateur.TryFillTheTrunk(Take); deaths++)
        {
            Game.Expect(deaths < 4, "to come home alive sooner or later");
            Game.Step("killed, and the load is lost");
            bag.Clear();
            Hands.Click("death_restart");
            Game.WaitUntil(() => Scene.Index == Scenes.Hunt && Hunter.Player.health > 0, "a fresh hunt", 15);
        }
        Game.Expect(bag.Count > 0, "to bring something home");
        Deliver();
        var sold = bag.CountBy(species => species).Select(kind => $"{kind.Value} {kind.Key}");
        Game.Step($"sold {string.Join(", ", sold)}, has {Money}");
        GoHome();

        void Take(Animal carcass)
        {
            bag.Add(carcass.animalType);
            Catch(carcass);
        }
    }
}
