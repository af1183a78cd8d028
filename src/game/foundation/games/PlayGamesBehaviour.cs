/*
 * Declares the calls shared by PlayGamesInstance, which carries them out, and
 * PlayGamesInstanceHelper, which forwards them to the live instance, so that a caller can hold
 * either one.
 */
namespace Tallgrass.Foundation;

/// <summary>What the game can ask of the games service.</summary>
public abstract class PlayGamesBehaviour : Component
{
    public abstract void Connect();

    public abstract void ReportScore(string board, long score);

    public abstract void ReportProgress(string achievement, double progress);

    public abstract void IncrementAchievement(string achievement, int steps);

    public abstract void UnlockAchievement(string achievement);

    public abstract void ShowLeaderboard(string board);

    public abstract void ShowAchievements();

    public abstract void SignOut();
}
