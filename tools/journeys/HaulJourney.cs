/*
 * Loads carcasses until the trunk is full, sells them, and checks the saved balance against the
 * rewards. FillTheTrunk supplies the sum expected, so the journey must earn or spend nothing else
 * between the two readings of the money.
 */
namespace Tallgrass.Tools;

/// <summary>Drives out, fills the trunk until it refuses a carcass, and is paid at the camp.</summary>
public sealed class HaulJourney : HuntJourney
{
    protected override void Play()
    {
        Game.Launch(Profiles.Settled);
        SetOut();
        int before = Money;
        Driver.GetIn();
        Game.Step("in the car");
        Driver.DriveTo(Driver.Car.Transform.ToWorld(new(0, 0, 45)));
        Driver.GetOut();

        int carried = FillTheTrunk();
        Game.Seconds(0.5f);
        Game.Expect(Scene.Require<UnloadPlace>().Require<CameraTarget>().IsLive, "the unload place to be marked");
        Game.Step("one too many");

        Deliver();
        Game.Step("paid");
        Game.Launch();
        Game.ExpectEqual(before + carried, Money, "the balance after a restart");
    }

    /// <returns>The reward on board when a carcass was refused.</returns>
    private int FillTheTrunk()
    {
        for (int weight = 0, reward = 0; ;)
        {
            var carcass = Kill(Animal.AnimalType.Deer, Animal.AnimalType.Stag);
            Catch(carcass);
            // The weight includes the carcass on trial, and an exact fit still counts. With room
            // for 200 kg, carcasses of 80, 80 and 60 kg make 80, 160 and 220: the third is
            // refused, and only the first two rewards are returned.
            bool fits = (weight += carcass.weight) <= Scene.Require<CarSpawnPoint>().Tonnage;
            Game.ExpectEqual(fits, !carcass.IsLive, $"whether the carcass that makes {weight} kg is taken");
            if (!fits)
                return reward;
            reward += carcass.reward.rewardMoney;
            Game.Step("caught");
        }
    }
}
