namespace Brim.Locale;

/// <summary>Makes the drop-down on the same object the language picker. Its options are in the order of the settings.</summary>
public sealed class LanguageDropDown : Component
{
    public LangManager? langManager;

    private Dropdown Dropdown => Require<Dropdown>();

    protected override void OnEnable()
    {
        Dropdown.Value = Math.Max(0, LangManager.Settings.languages.IndexOf(LangManager.CurrentLanguage));
        Dropdown.onValueChanged.AddListener(OnLanguageChanged);
    }

    protected override void OnDisable() => Dropdown.onValueChanged.RemoveListener(OnLanguageChanged);

    private void OnLanguageChanged(int index) => langManager?.ChangeLanguage(LangManager.Settings.languages[index]);
}
