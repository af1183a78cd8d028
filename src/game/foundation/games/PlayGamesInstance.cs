/*
 * Keeps one object alive across scenes and sends score, achievement and display requests through
 * it to the games service. OnCreate registers the instance and, with autoConnect on, signs in.
 * Each request then goes through Reach, which starts a sign-in if the player is signed out; with
 * autoConnect off it yields null instead, and the request is dropped without a log line. Sign-in
 * results go to the log and to the listeners of onAuthResult.
 */
namespace Tallgrass.Foundation;

/// <summary>The game's one way to the games service. It outlives scenes, signs in when it has to and logs every result.</summary>
public sealed class PlayGamesInstance : PlayGamesBehaviour
{
    public delegate void AuthResultDelegate(bool success);

    private static readonly PerRun<PlayGamesInstance?> Current = new(() => null);
    private static readonly PerRun<AuthResultDelegate?> AuthResult = new(() => null);

    /// <summary>Signs in when created, and before anything asked while signed out.</summary>
    public bool autoConnect = true;

    /// <summary>
    /// The listeners are held statically, so one can subscribe before the instance exists, and has
    /// to unsubscribe when it goes away itself.
    /// </summary>
    public static event AuthResultDelegate onAuthResult
    {
        add => AuthResult.Value += value;
        remove => AuthResult.Value -= value;
    }

    public static PlayGamesInstance? Instance => Current.Value;

    private static GamesService Service => GamesService.Instance;

    /// <summary>
    /// True means that a sign-in was asked for, not that it succeeded; on this answer Reach lets
    /// the request through without checking the result.
    /// </summary>
    public bool Initialize()
    {
        if (autoConnect)
            Connect();
        return autoConnect;
    }

    public override void Connect()
    {
        Service.DebugLogging = true;
        Service.Activate();
        Service.SignIn(success =>
        {
            Log.Info($"Connection to PlayGames result : {success}");
            AuthResult.Value?.Invoke(success);
        });
    }

    public override void ReportScore(string board, long score) =>
        Reach()?.ReportScore(score, board, success =>
            Log.Info($"Report score {score} of leaderboard {board} - result:{success}"));

    public override void ReportProgress(string achievement, double progress) => Reach()?.ReportProgress(
        achievement, progress, success =>
            Log.Info($"Report progress {progress} of achievement {achievement} - result:{success}"));

    public override void IncrementAchievement(string achievement, int steps) => Reach()?.Increment(
        achievement, steps, success => Log.Info($"Increment achievement {achievement} on {steps} step(s) - result:{success}"));

    public override void UnlockAchievement(string achievement) =>
        Reach()?.ReportProgress(achievement, 100, success => Log.Info($"Unlock achievement {achievement} - result: {success}"));

    public override void ShowLeaderboard(string board) => Reach()?.ShowLeaderboard(board);

    public override void ShowAchievements() => Reach()?.ShowAchievements();

    public override void SignOut()
    {
        if (Service.IsSignedIn)
            Service.SignOut();
    }

    protected override void OnCreate()
    {
        // A second copy destroys itself and returns here, before it can replace the live instance
        // or sign in again.
        if (Instance.IsAlive())
        {
            Object.Destroy();
            return;
        }
        Object.OutlivesScenes = true;
        Current.Value = this;
        Initialize();
    }

    /// <summary>The service, if the player is signed in or a sign-in could be started.</summary>
    private GamesService? Reach() => Service.IsSignedIn || Initialize() ? Service : null;
}
