/*
 * Sets its Value from the text stored under id, on enabling, on a change of TextID and whenever
 * LangManager announces another language. The subscription lasts only while the component is
 * enabled, and enabling looks the text up afresh, so a change missed in between is caught up.
 */
namespace Brim.Locale;

/// <summary>A text that follows the player's language.</summary>
public sealed class LocalizedText : Text
{
    /// <summary>A font this small or smaller asks for the best fit instead.</summary>
    private const float TooSmall = 8;

    public string id = "";

    private bool waitForStart;

    public string TextID
    {
        get => id;
        set
        {
            id = value;
            ApplyLocalizedText();
        }
    }

    public void ApplyLocalizedText()
    {
        if (LangManager.Instance != null)
            ApplyLocalizedText(LangManager.CurrentLanguage);
    }

    public void ApplyLocalizedText(DeviceLanguage language)
    {
        // Where no text is found, Value keeps what it showed before.
        if (!string.IsNullOrEmpty(id) && LangManager.Instance?.Get(id, language) is { } text)
            Value = text;
    }

    protected override void OnEnable()
    {
        LangManager.onLanguageChanged += ApplyLocalizedText;
        // The manager may be enabled later than this text; OnStart then tries once more.
        waitForStart = LangManager.Instance == null;
        ApplyLocalizedText();
    }

    protected override void OnStart()
    {
        if (waitForStart)
            ApplyLocalizedText();
        waitForStart = false;
        if (!bestFit && fontSize <= TooSmall)
            (fontSize, bestFit) = (2, true);
    }

    protected override void OnDisable() => LangManager.onLanguageChanged -= ApplyLocalizedText;
}
