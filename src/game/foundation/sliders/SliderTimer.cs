namespace Tallgrass.Foundation;

/// <summary>Counts on a slider and in minutes and seconds while its object is active, then switches itself off.</summary>
public sealed class SliderTimer : Component
{
    public float seconds = 10;

    /// <summary>The slider runs from full to empty.</summary>
    public bool inverse;

    /// <summary>The text shows the time left.</summary>
    public bool inverseTimer;

    public Text? timerText;
    public readonly SceneEvent onStarted = new();
    public readonly SceneEvent onFinished = new();

    private Slider? slider;
    private float timer;

    public void StartTimer(float seconds)
    {
        this.seconds = seconds;
        Object.Activate();
    }

    public void StartTimer() => StartTimer(seconds);

    public void StopTimer()
    {
        timer = 0;
        Object.Deactivate();
    }

    protected override void OnEnable() => (timer, slider) = (0, GetBelow<Slider>());

    protected override void OnFrame()
    {
        timer += Time.Delta;
        slider?.Value = inverse ? 1 - timer / seconds : timer / seconds;
        float shown = inverseTimer ? seconds - timer : timer;
        timerText?.Format("{0:00}:{1:00}", (int)(shown / 60), (int)(shown % 60));
        if (timer <= seconds)
            return;
        onFinished.Raise();
        StopTimer();
    }
}
