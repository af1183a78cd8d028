namespace Tallgrass.Foundation;

/// <summary>What the player has equipped and taken on. Every access goes straight to the profile.</summary>
public static class PlayerInfo
{
    private static readonly string CarKey = GenerateTag("player_car_id");
    private static readonly string TrailerKey = GenerateTag("player_current_trailer");
    private static readonly string GunKey = GenerateTag("player_gun_id");
    private static readonly string QuestKey = GenerateTag("player_active_quest");
    private static readonly string TrapsKey = GenerateTag("player_traps_count");
    private static readonly PerRun<int?> Lent = new(() => null);

    public static string? CurrentCar { get => Preferences.GetString(CarKey); set => Preferences.SetString(CarKey, value); }

    /// <summary>None means that the car goes without a trailer.</summary>
    public static string? CurrentTrailer
    {
        get => Preferences.GetString(TrailerKey);
        set => Preferences.SetString(TrailerKey, value);
    }

    public static string? CurrentGun { get => Preferences.GetString(GunKey); set => Preferences.SetString(GunKey, value); }
    public static string? ActiveQuest { get => Preferences.GetString(QuestKey); set => Preferences.SetString(QuestKey, value); }
    public static int TrapsCount
    {
        get => LentTraps ?? Preferences.GetInt(TrapsKey);
        set
        {
            if (LentTraps != null)
                LentTraps = value;
            else
                Preferences.SetInt(TrapsKey, value);
        }
    }

    /// <summary>While set, these stand in for the stored traps, which not even a crash can then lose.</summary>
    public static int? LentTraps { get => Lent.Value; set => Lent.Value = value; }

    private static string GenerateTag(string plain) => HashedKey.Of(plain);
}
