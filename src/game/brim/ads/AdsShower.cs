/*
 * Asks AdsManagerV2 for an interstitial at set times while the component is enabled. OnEnable
 * makes sure that a manager exists before it starts the routine, and OnDisable stops it.
 */
namespace Brim;

/// <summary>A scene's schedule of interstitials. It only asks; the manager decides whether one is shown.</summary>
public sealed class AdsShower : Component
{
    public enum AdShowType { PERIODICALLY, AT_START, MANUALLY }

    private static readonly PerRun<AdsShower?> Current = new(() => null);

    public AdShowType type = AdShowType.AT_START;
    public AdShowingType targetAdType = AdShowingType.USE_ORDER;
    public float startDelay = 30;
    public float firstShowPeriod = 30;
    public float defaultPeriod = 60;

    public static AdsShower? Instance => Current.Value;

    /// <summary>Asks now, and begins the schedule again.</summary>
    public void ShowAd()
    {
        // Without this, the schedule begun below would run beside the old one.
        StopRoutines();
        ShowSelfAd();
        StartAdCoroutine();
    }

    public void ShowSelfAd() => AdsManagerV2.Instance?.ShowAd(targetAdType);

    public void StartAdCoroutine()
    {
        if (type != AdShowType.MANUALLY)
            StartRoutine(Schedule(type == AdShowType.PERIODICALLY));
    }

    protected override void OnEnable()
    {
        if (!AdsManagerV2.Instance.IsAlive())
            AdsManagerV2.CreateManager();
        Current.Value = this;
        StartAdCoroutine();
    }

    protected override void OnDisable()
    {
        Current.Value = null;
        StopRoutines();
    }

    private IEnumerator<Wait> Schedule(bool repeats)
    {
        // With the default values a periodic schedule asks 30, 90 and 150 seconds after its start,
        // and so on, while AT_START asks once, at 30. A refused request is not made up for.
        yield return Wait.Seconds(repeats ? firstShowPeriod : startDelay);
        ShowSelfAd();
        while (repeats)
        {
            yield return Wait.Seconds(defaultPeriod);
            ShowSelfAd();
        }
    }
}
