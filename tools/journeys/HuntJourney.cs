namespace Tallgrass.Tools;

/// <summary>A journey that goes hunting.</summary>
public abstract class HuntJourney : Journey
{
    protected static Ground Ground => Ground.Chosen;
    protected static Vector3 UnloadBay => Scene.Require<UnloadBay>().Transform.Position;

    /// <summary>From the garage's front page to the camp.</summary>
    protected void SetOut(string ground = Ground.Valley)
    {
        Hands.Click("Hunt");
        Hands.Click($"Ground {ground}");
        Hands.Click("Set out");
        Game.WaitForScene(Scenes.Hunt);
        Game.ExpectEqual(ground, Ground.Id, "the ground");
    }

    protected void GoHome()
    {
        if (Hands.ByTouch)
            Hands.Click("Pause");
        else
            Hands.Press(Key.Escape);
        Hands.Click("pause_garage");
        Game.WaitForScene(Scenes.Garage);
    }

    /// <summary>Drives to something and gets out.</summary>
    protected void Approach(Component thing, float within)
    {
        Driver.GetIn();
        Driver.DriveTo(thing.Transform.Position, within);
        Driver.GetOut();
    }

    protected Animal Nearest(params Animal.AnimalType[] species) =>
        Hunter.Nearest(animal => species.Contains(animal.animalType))
            ?? throw Game.Failure($"no {string.Join(" or ", species)} is left");

    /// <summary>Hunts one of the species down, going after the next if one gets away.</summary>
    protected Animal Kill(params Animal.AnimalType[] species)
    {
        for (int attempt = 0; attempt < 3; attempt++)
        {
            if (Nearest(species) is var quarry && Hunter.TryKill(quarry))
                return quarry;
        }
        throw Game.Failure($"no {string.Join(" or ", species)} could be killed");
    }

    /// <summary>Picks a carcass up, and closes the field-guide card that may follow.</summary>
    protected void Catch(Animal carcass)
    {
        Hunter.ActOn(carcass);
        if (AdCard.Current != null)
            Hands.Click("card_close");
    }

    /// <summary>Drives the load to the camp and sells it.</summary>
    protected void Deliver()
    {
        if (!Driver.IsInside)
            Driver.GetIn();
        Driver.DriveTo(UnloadBay);
        Hands.Use(Key.F);
        Game.WaitUntil(() => Hunter.Trunk.TotalWeight == 0, "the trunk to be empty");
    }
}
