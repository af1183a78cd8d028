namespace Brim.Locale;

/// <summary>Makes the drop-down on the same object the language picker. Its options are in the order of the settings.</summary>
public sealed class LanguageDropDown : Component
{
    public LangManager? langManager;

    private Dropdown Dropdown => Require<Dropdown>();

    protected override void OnEnable()
    {
        Follow(LangManager.CurrentLanguage);
        Dropdown.onValueChanged.AddListener(OnLanguageChosen);
        LangManager.onLanguageChanged += Follow;
    }

    protected override void OnDisable()
    {
        Dropdown.onValueChanged.RemoveListener(OnLanguageChosen);
        LangManager.onLanguageChanged -= Follow;
    }

    /// <summary>The language may also be changed by other means while the picker shows.</summary>
    private void Follow(DeviceLanguage language) =>
        Dropdown.Value = Math.Max(0, LangManager.Settings.languages.IndexOf(language));

    private void OnLanguageChosen(int index)
    {
        if (LangManager.Settings.languages[index] != LangManager.CurrentLanguage)
            langManager?.ChangeLanguage(LangManager.Settings.languages[index]);
    }
}
