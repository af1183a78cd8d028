namespace Tallgrass.Foundation;

/// <summary>The games service's names for the leaderboard and for the achievements that belong to no species.</summary>
public static class GamesIds
{
    public const string Leaderboard = "best_hunts";
    public const string Tutorial = "tutorial";
    public const string RareCreature = "rare_creature";
    public const string LostHunter = "lost_hunter";
}
