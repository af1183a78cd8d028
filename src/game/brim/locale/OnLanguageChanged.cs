namespace Brim.Locale;

/// <summary>Tells of the language that is now in use.</summary>
public delegate void OnLanguageChanged(DeviceLanguage language);
