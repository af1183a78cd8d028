namespace Tallgrass.Foundation;

/// <summary>Texts that several components must agree on.</summary>
public static class Constants
{
    /// <summary>Plain key texts of the profile.</summary>
    public static class Prefs
    {
        public const string MONEY = "player_money";
        public const string PREFS_VERSION = "prefs_version";
    }
}
