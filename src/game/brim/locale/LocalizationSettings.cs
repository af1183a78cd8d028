namespace Brim.Locale;

/// <summary>The languages that the game offers.</summary>
public sealed class LocalizationSettings
{
    public const string SETTINGS_FILENAME = "Lang/Settings";
    public const string SETTINGS_PATH = "Assets/Resources/Lang/Settings.asset";
    public const string TEXTS_FILENAME = "Lang/Texts.xml";

    /// <summary>The language of every fallback.</summary>
    public DeviceLanguage defaultLanguage = DeviceLanguage.English;

    /// <summary>In the order of the picker.</summary>
    public List<DeviceLanguage> languages = [];

    public static LocalizationSettings GetSettings() => Resources.Require<LocalizationSettings>(SETTINGS_FILENAME);
}
