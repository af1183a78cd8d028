namespace Tallgrass.Platform;

/// <summary>
/// Puts up the games service's screens when they are asked for, and announces achievements one at a time. An announcement
/// would cover the top of such a screen, so while one is open it waits, and one that had begun stands still, unseen.
/// </summary>
public sealed class GamesScreens : Component
{
    private const float ToastSeconds = 4, FadeSeconds = 0.25f;

    public Func<SceneObject>? achievements;
    public Func<string, SceneObject>? leaderboard;

    /// <summary>What it makes has a <see cref="CanvasGroup"/> to fade.</summary>
    public Func<Achievement, SceneObject>? toast;

    public Sound? fanfare;

    private readonly Queue<Achievement> unannounced = [];
    private SceneObject? screen;
    private Routine? announcing;

    protected override void OnCreate()
    {
        GamesService.Instance.AchievementsAsked += () => Replace(achievements);
        GamesService.Instance.LeaderboardAsked += board => Replace(leaderboard == null ? null : () => leaderboard(board));
        GamesService.Instance.Unlocked += achievement =>
        {
            unannounced.Enqueue(achievement);
            if (announcing is not { IsRunning: true })
                announcing = StartRoutine(Announce());
        };
    }

    private void Replace(Func<SceneObject>? declare)
    {
        screen?.DestroyNow();
        screen = declare == null ? null : Make(declare);
    }

    private SceneObject Make(Func<SceneObject> declare) => Declaration.Build(() =>
    {
        var made = declare();
        made.Transform.SetParent(Transform);
        return made;
    });

    private IEnumerator<Wait> Announce()
    {
        while (toast != null && unannounced.TryDequeue(out var achievement))
        {
            while (screen.IsAlive())
                yield return Wait.Frame;
            var shown = Make(() => toast(achievement)).Require<CanvasGroup>();
            Audio.Play(fanfare);
            for (float age = 0; age < ToastSeconds;)
            {
                bool covered = screen.IsAlive();
                if (!covered)
                    age += Time.RealDelta;
                shown.alpha = covered ? 0 : Maths.Clamp01(MathF.Min(age, ToastSeconds - age) / FadeSeconds);
                yield return Wait.Frame;
            }
            shown.Object.DestroyNow();
        }
    }
}
