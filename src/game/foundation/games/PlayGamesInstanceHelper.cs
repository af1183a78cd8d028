/*
 * Forwards each call to the PlayGamesInstance that is alive at that moment, and does nothing when
 * there is none. Scene objects can thus refer to this component instead of to the instance, which
 * may have been created in an earlier scene.
 */
namespace Tallgrass.Foundation;

/// <summary>Lets a scene's buttons reach the games service, if it is there.</summary>
public sealed class PlayGamesInstanceHelper : PlayGamesBehaviour
{
    public string connectedLeaderboard = "";

    private static PlayGamesInstance? Wrapper => PlayGamesInstance.Instance.IfAlive();

    public override void Connect() => Wrapper?.Connect();

    public override void ReportScore(string board, long score) => Wrapper?.ReportScore(board, score);

    public override void ReportProgress(string achievement, double progress) => Wrapper?.ReportProgress(achievement, progress);

    public override void IncrementAchievement(string achievement, int steps) => Wrapper?.IncrementAchievement(achievement, steps);

    public override void UnlockAchievement(string achievement) => Wrapper?.UnlockAchievement(achievement);

    public override void ShowLeaderboard(string board) => Wrapper?.ShowLeaderboard(board);

    /// <summary>
    /// Takes no argument, so the board comes from connectedLeaderboard.
    /// </summary>
    public void ShowLeaderboard() => ShowLeaderboard(connectedLeaderboard);

    public override void ShowAchievements() => Wrapper?.ShowAchievements();

    public override void SignOut() => Wrapper?.SignOut();
}
