using System.Xml;

namespace Brim.Locale;

/// <summary>Keeps the player's language and looks texts up in it. Each scene that shows texts brings its own.</summary>
public sealed class LangManager : Component
{
    private const string LANGUAGE_PREF = "interface_language";

    private static readonly PerRun<LangManager?> Live = new(() => null);

    /// <summary>The markup of the language document.</summary>
    public string langFile = LangDocumentUtil.DefaultXmlRaw;

    private readonly Dictionary<(string, DeviceLanguage), string?> answers = [];
    private XmlDocument? langDoc;

    public static event OnLanguageChanged? onLanguageChanged;

    public static LangManager? Instance => Live.Value;
    public static LocalizationSettings Settings => LocalizationSettings.GetSettings();

    public static DeviceLanguage CurrentLanguage
    {
        get => Preferences.Has(LANGUAGE_PREF)
            ? (DeviceLanguage)Preferences.GetInt(LANGUAGE_PREF, (int)Settings.defaultLanguage)
            : CurrentLanguage = FirstChoice;
        set => Preferences.SetInt(LANGUAGE_PREF, (int)value);
    }

    public XmlDocument LangDoc => langDoc ??= LangDocumentUtil.LoadFile(new StringReader(langFile));

    protected override int Order => -900;

    private static DeviceLanguage FirstChoice =>
        LanguageCodes.Parse(Device.Host.LanguageCode) is var spoken && Settings.languages.Contains(spoken)
            ? spoken
            : Settings.defaultLanguage;

    public static void Reset() => Preferences.Delete(LANGUAGE_PREF);

    /// <summary>The text in the current language; empty when there is no such text or no manager.</summary>
    public static string Translate(string id) => Instance?.Get(id) ?? "";

    /// <summary>The text in the current language, or the given words where there is none.</summary>
    public static string Translate(string id, string otherwise) => Instance?.Get(id) is { Length: > 0 } text ? text : otherwise;

    public void InitializeLanguge()
    {
        if (Preferences.GetInt(LANGUAGE_PREF, -1) == -1)
            ChangeLanguage(FirstChoice);
    }

    public void ChangeLanguage(DeviceLanguage newLanguage)
    {
        CurrentLanguage = newLanguage;
        onLanguageChanged?.Invoke(newLanguage);
    }

    public bool LoadLangFile()
    {
        answers.Clear();
        langDoc = null;
        return LangDoc.DocumentElement != null;
    }

    public string? Get(string id) => Get(id, CurrentLanguage);

    /// <summary>Falls back to the default language where the text is missing or empty.</summary>
    public string? Get(string id, DeviceLanguage language)
    {
        if (answers.TryGetValue((id, language), out string? known))
            return known;
        string? text = LangDocumentUtil.GetValueFrom(LangDoc, id, language);
        return answers[(id, language)] =
            string.IsNullOrEmpty(text) ? LangDocumentUtil.GetValueFrom(LangDoc, id, Settings.defaultLanguage) : text;
    }

    protected override void OnEnable()
    {
        if (Instance.IsAlive() && Instance != this)
        {
            Log.Info($"{Name}: LangManager already loaded. Destroy object!");
            Object.Destroy();
            return;
        }
        Live.Value = this;
        InitializeLanguge();
        LoadLangFile();
    }

    protected override void OnDisable()
    {
        if (Instance == this)
            Live.Value = null;
    }
}
