namespace Tallgrass.Platform;

/// <summary>
/// Keeps achievements and best scores on this machine. Signing in takes a frame; what is asked meanwhile waits for it, and
/// what is asked while signed out fails.
/// </summary>
public sealed class GamesService
{
    public const string FileName = "games-service.json";
    public const int ScoresKept = 10;

    /// <summary>The resource that lists the achievements and leaderboards.</summary>
    public const string CataloguePath = "GamesService";

    private static readonly PerRun<GamesService> Service = new(() => new());

    private readonly GamesRecord record = GamesRecord.Load();
    private readonly Dictionary<string, (int Visit, Score Score)> latest = [];
    private int signInsUnderWay;

    public event Action<Achievement>? Unlocked;
    public event Action? AchievementsAsked;
    public event Action<string>? LeaderboardAsked;

    public static GamesService Instance => Service.Value;

    public GamesCatalogue Catalogue { get; } = Resources.Load<GamesCatalogue>(CataloguePath) ?? new([], []);
    public bool DebugLogging { get; set; }

    /// <summary>Signing in fails until the service has been activated.</summary>
    public bool IsActivated { get; private set; }

    public bool IsSignedIn { get; private set; }

    /// <summary>The name of the player's account on this machine; an administrator's account names nobody.</summary>
    public string UserName { get; } = Environment.IsPrivilegedProcess ? "" : Environment.UserName;

    public void Activate() => IsActivated = true;

    public void SignIn(Action<bool> done)
    {
        signInsUnderWay++;
        Replies.Post(() =>
        {
            signInsUnderWay--;
            done(IsSignedIn = IsActivated);
        });
    }

    public void SignOut() => IsSignedIn = false;

    public int StepsOf(Achievement achievement) =>
        Math.Clamp(record.Steps.GetValueOrDefault(achievement.Id), 0, achievement.Steps);

    public bool IsUnlocked(Achievement achievement) => StepsOf(achievement) == achievement.Steps;

    /// <summary>Best first.</summary>
    public IReadOnlyList<Score> ScoresOf(string board) => record.Scores.GetValueOrDefault(board) ?? [];

    /// <summary>The entry that this run made last, which may have been too low to be kept.</summary>
    public Score? LatestOn(string board) => latest.GetValueOrDefault(board).Score;

    /// <summary>Progress is in per cent, and never goes back.</summary>
    public void ReportProgress(string id, double progress, Action<bool> done) =>
        Ask(() => Advance(id, achievement => (long)(achievement.Steps * Math.Clamp(progress, 0, 100) / 100)), done);

    public void Increment(string id, int steps, Action<bool> done) =>
        Ask(() => steps >= 0 && Advance(id, achievement => StepsOf(achievement) + (long)steps), done);

    /// <summary>One visit to a scene makes one entry: the best of the scores reported during it.</summary>
    public void ReportScore(long score, string board, Action<bool> done)
    {
        int visit = Scene.Visit;
        Ask(() => Enter(score, board, visit), done);
    }

    public void ShowAchievements() => WhenSettled(signedIn => (signedIn ? AchievementsAsked : null)?.Invoke());

    public void ShowLeaderboard(string board) => WhenSettled(signedIn => (signedIn ? LeaderboardAsked : null)?.Invoke(board));

    private void Ask(Func<bool> work, Action<bool> done) => WhenSettled(signedIn =>
    {
        bool succeeded = signedIn && work();
        Replies.Post(() => done(succeeded));
    });

    private void WhenSettled(Action<bool> go)
    {
        if (!IsSignedIn && signInsUnderWay > 0)
            Replies.Post(() => go(IsSignedIn));
        else
            go(IsSignedIn);
    }

    private bool Advance(string id, Func<Achievement, long> stepsAfter)
    {
        if (Array.Find(Catalogue.Achievements, known => known.Id == id) is not { } achievement)
        {
            if (DebugLogging)
                Log.Info($"The games service knows no achievement \"{id}\"");
            return false;
        }
        int steps = (int)Math.Min(stepsAfter(achievement), achievement.Steps);
        if (steps <= StepsOf(achievement))
            return true;
        record.Steps[id] = steps;
        record.Save();
        if (IsUnlocked(achievement))
            Unlocked?.Invoke(achievement);
        return true;
    }

    private bool Enter(long value, string board, int visit)
    {
        if (!Catalogue.Leaderboards.Contains(board))
            return false;
        List<Score> scores = [.. ScoresOf(board)];
        if (latest.TryGetValue(board, out var earlier) && earlier.Visit == visit)
        {
            scores.Remove(earlier.Score);
            value = Math.Max(value, earlier.Score.Value);
        }
        var entry = new Score(value, Device.UtcNow);
        latest[board] = (visit, entry);
        record.Scores[board] = [.. scores.Append(entry).OrderByDescending(score => score.Value).Take(ScoresKept)];
        record.Save();
        return true;
    }
}
