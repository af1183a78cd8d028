namespace Tallgrass.Tools;

/// <summary>Profiles that a journey can start from.</summary>
public static class Profiles
{
    /// <summary>Has seen the tutorials, chosen the controls and taken today's bonus, so nothing opens by itself.</summary>
    public static void Settled()
    {
        foreach (string flag in new[] { "tutorial", "hunt_tutorial" })
            Preferences.SetInt(flag, 1);
        Preferences.SetInt("fps_gui_settings", 0);
        Preferences.SetInt("car_gui_settings", 1);
        ExtendedPrefs.SetLong(HashedKey.Of("daily_bonus"), Device.UtcNow.Ticks);
    }

    public static void WithTrailer()
    {
        Settled();
        var trailer = CarsSettings.Required.trailers[0];
        (trailer.Unlocked, PlayerInfo.CurrentTrailer) = (true, trailer.id);
    }
}
