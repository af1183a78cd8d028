namespace Tallgrass.Content;

/// <summary>The garage's own prices and rewards.</summary>
/// <param name="VideoReward">What the money shop pays for a card that is seen out.</param>
/// <param name="GroundLocks">By ground id; a ground without an entry is free.</param>
public sealed record GarageSettings(
    int StartingMoney,
    int VideoReward,
    Dictionary<string, GarageSettings.GroundLock> GroundLocks,
    GarageSettings.Rung[] DailyLadder)
{
    public const string Path = "Hunting/Garage";

    public static GarageSettings Instance => Resources.Require<GarageSettings>(Path);

    /// <summary>Opens for money or, if it names a species, for kills; the text id then gives the progress its words.</summary>
    public sealed record GroundLock(int Cost = 0, Animal.AnimalType? Species = null, int Kills = 0, string Text = "")
    {
        /// <summary>The plain key under which the profile notes that a ground was paid for.</summary>
        public static string KeyOf(string ground) => $"ground_{ground}_unlocked";
    }

    /// <summary>Gives one of these: a sum, or the id of an item.</summary>
    public sealed record Rung(int Money = 0, string? Gun = null, string? Car = null, string? Trailer = null);
}
