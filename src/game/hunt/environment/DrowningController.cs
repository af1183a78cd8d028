/*
 * Runs a breath timer that a caller starts and stops through SetOverWater. That method reads
 * IsUnderWater, so the flag has to be set before the call. While drowning, each frame shows the
 * elapsed share on the indicator, until the time is up and onDrowned is raised.
 */
namespace Tallgrass.Hunt;

/// <summary>Counts the player's breath down under water, and reports when it has run out.</summary>
public sealed class DrowningController : Component
{
    public float drownSeconds = 10;
    public RectTransform? drownUI;
    public Image? drownIndicator;
    public Gradient indicatorGradient = new();

    /// <summary>The indicator empties instead of filling.</summary>
    public bool inverse;

    public readonly SceneEvent onDrowned = new();

    private float timer;

    public bool IsDrowning { get; private set; }
    public bool IsUnderWater { get; set; }
    public bool IsOverWater { get; private set; }

    public void SetOverWater(bool value)
    {
        IsOverWater = value;
        SetDrowning(!value && IsUnderWater);
    }

    public void SetDrowning(bool value)
    {
        IsDrowning = value;
        if (value)
            timer = 0;
        drownUI?.Object.SetActive(value);
    }

    protected override void OnCreate()
    {
        if (!IsDrowning)
            drownUI?.Object.Deactivate();
    }

    protected override void OnEnable() => timer = 0;

    protected override void OnFrame()
    {
        if (!IsDrowning)
            return;
        // Tested before the frame's time is added, so the share shown never passes 1.
        if (timer > drownSeconds)
            OnDrowned();
        else
            Indicate(timer / drownSeconds);
        timer += Time.Delta;
    }

    private void Indicate(float bias)
    {
        if (!drownIndicator.IsAlive())
            return;
        drownIndicator.fillAmount = inverse ? 1 - bias : bias;
        drownIndicator.color = indicatorGradient.At(bias);
    }

    private void OnDrowned()
    {
        // Stopped first, so that the timer does not raise the event again next frame and a
        // listener that restarts it is not undone.
        SetDrowning(false);
        onDrowned.Raise();
        Analytics.Send(AnalyticsEvent.PLAYER_DROWN);
    }
}
