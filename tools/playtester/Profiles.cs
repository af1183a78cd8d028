namespace Tallgrass.Tools;

/// <summary>Profiles that a journey can start from.</summary>
public static class Profiles
{
    /// <summary>Has seen the tutorials, and is otherwise new.</summary>
    public static void Taught() => Array.ForEach(TutorialFlags.All, flag => Preferences.SetInt(flag, 1));

    /// <summary>Has seen the tutorials, chosen the controls and taken today's bonus, so nothing opens by itself.</summary>
    public static void Settled()
    {
        Taught();
        Preferences.SetInt("fps_gui_settings", 0);
        Preferences.SetInt("car_gui_settings", 1);
        TimedBonusController.LastBonusTime = Device.UtcNow.Ticks;
    }

    public static void WithTrailer()
    {
        Settled();
        var trailer = CarsSettings.Required.trailers[0];
        (trailer.Unlocked, PlayerInfo.CurrentTrailer) = (true, trailer.id);
    }

    /// <summary>Owns every gun and vehicle, has cartridges to spare, and may hunt on every ground.</summary>
    public static void Veteran()
    {
        Settled();
        var (guns, vehicles) = (HuntingGunsSettings.Required.guns, CarsSettings.Required);
        foreach (var item in guns.Concat<CatalogueItem>(vehicles.cars).Concat(vehicles.trailers))
            item.Unlocked = true;
        guns.ForEach(gun => gun.Ammo = 200);
        foreach (var (ground, terms) in GarageSettings.Instance.GroundLocks)
        {
            Preferences.SetInt(HashedKey.Of(GarageSettings.GroundLock.KeyOf(ground)), 1);
            for (int kill = 0; kill < terms.Kills && terms.Species is { } species; kill++)
                UserStatistics.AddKilledAnimals(species);
        }
    }

    /// <summary>Owns nothing yet, and can afford most of it.</summary>
    public static void Wealthy()
    {
        Settled();
        Endow();
    }

    /// <summary>A <see cref="Veteran"/> with money and traps.</summary>
    public static void Rich()
    {
        Veteran();
        Endow();
        PlayerInfo.TrapsCount = 20;
    }

    private static void Endow() => new PlayerMoney().AddMoney(60_000);
}
