/*
 * Once a second, a routine compares the UTC clock with the stored time of the last claim and,
 * after more than a day, offers a rung. Claiming it raises the stage's event, which runs Advance:
 * that stores the time and the next rung, then withdraws the offer. Time and rung live in
 * preferences, so the ladder carries over between sessions.
 */
namespace Tallgrass.Progression;

/// <summary>The daily ladder: offers one rung a day, and starts over for a player who has stayed away for two.</summary>
public sealed class TimedBonusController : Component
{
    public const long BONUS_PERIOD = TimeSpan.TicksPerDay;
    public const string PREFS_TAG = "daily_bonus";

    private static readonly string TimeKey = HashedKey.Of(PREFS_TAG), StageKey = HashedKey.Of("{0}_stage", PREFS_TAG);

    public GUIGroup? mainUI;
    public Text? timeText;
    public readonly BoolEvent onBonusAvailable = new();

    private List<TimedBonusStage> stages = [];

    /// <summary>When the last rung was earned, in UTC ticks.</summary>
    public static long LastBonusTime { get => ExtendedPrefs.GetLong(TimeKey); set => ExtendedPrefs.SetLong(TimeKey, value); }

    /// <summary>The rung to offer next.</summary>
    public static int BonusStage { get => Preferences.GetInt(StageKey); set => Preferences.SetInt(StageKey, value); }

    /// <summary>Ticks since the last rung was earned.</summary>
    public static long BonusUnlockTime => Device.UtcNow.Ticks - LastBonusTime;

    public bool IsDailyBonusAvailable { get; private set; }

    public void UnlockStage(int stage)
    {
        // Without rungs the clamp below would get a maximum of -1 and throw.
        if (stages.Count == 0)
            return;
        // Keeps the index inside the list even if the stored rung lies beyond the last stage.
        BonusStage = Math.Clamp(stage, 0, stages.Count - 1);
        Log.Info("Unlock stage " + BonusStage);
        mainUI?.Show();
        SetOffered(true);
        stages[BonusStage].onEarned.SetListener(Advance);
    }

    protected override void OnEnable()
    {
        stages = AllBelow<TimedBonusStage>(includeInactive: true);
        SetOffered(false);
        StartRoutine(KeepTime());
    }

    protected override void OnDisable() => StopRoutines();

    private IEnumerator<Wait> KeepTime()
    {
        yield return Wait.Frame;
        while (true)
        {
            long passed = BonusUnlockTime;
            // After 30 hours the stored rung is offered, after 48 or more the first. An open offer
            // is left alone, so it is not raised again every second and does not lapse while it
            // stands.
            if (passed > BONUS_PERIOD && !IsDailyBonusAvailable)
                UnlockStage(passed < 2 * BONUS_PERIOD ? BonusStage : 0);
            ShowTimeLeft();
            yield return Wait.Seconds(1);
        }
    }

    private void Advance()
    {
        LastBonusTime = Device.UtcNow.Ticks;
        // With seven rungs, claiming index 6 gives 7 % 7 = 0. Time and rung are stored before the
        // offer is withdrawn, because SetOffered and its listeners read them.
        BonusStage = (BonusStage + 1) % stages.Count;
        SetOffered(false);
        ShowTimeLeft();
    }

    private void ShowTimeLeft() => timeText?.ShowTimeLeft(TimeSpan.FromTicks(BONUS_PERIOD - BonusUnlockTime));

    private void SetOffered(bool offered)
    {
        // Set before the event is raised, so that a listener reading the property sees the new
        // state.
        IsDailyBonusAvailable = offered;
        onBonusAvailable.Raise(offered);
        foreach (var (index, stage) in stages.Index())
            stage.SetAvailable(available: offered && index == BonusStage, earned: index < BonusStage);
    }
}
