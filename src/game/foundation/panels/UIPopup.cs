/*
 * The enabled instance registers itself in a per-run static, and ShowPopup forwards to it, doing
 * nothing when none is alive. Show fills in the texts and timings and only then activates the
 * popup's object.
 */
namespace Tallgrass.Foundation;

/// <summary>The scene's title-and-message popup. Its timed popup shows itself when it is activated.</summary>
public sealed class UIPopup : Component
{
    private static readonly PerRun<UIPopup?> Live = new(() => null);

    public RectTransform? popupTransform;
    public Text? title;
    public Text? message;

    private TimedPopup? timedPopup;

    public static UIPopup? Instance => Live.Value;

    public static void ShowPopup(string title, string message, bool localized, float time, float fadeTime) =>
        Instance.IfAlive()?.Show(title, message, localized, time, fadeTime);

    public void Show(string title, string message, bool localized, float time, float fadeTime)
    {
        this.title?.Value = localized ? LangManager.Translate(title) : title;
        this.message?.Value = localized ? LangManager.Translate(message) : message;
        // Both timings go in before the activation, because the popup reads fadeDuration while
        // fading and copies durationSeconds into its timer once shown.
        timedPopup?.durationSeconds = time;
        timedPopup?.fadeDuration = fadeTime;
        popupTransform?.Object.Activate();
    }

    protected override void OnEnable()
    {
        Live.Value = this;
        // Inactive objects are searched too, as the popup may already be switched off.
        timedPopup = GetBelow<TimedPopup>(includeInactive: true);
        popupTransform?.Object.Deactivate();
    }

    protected override void OnDisable() => Live.Value = null;
}
