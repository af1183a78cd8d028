namespace Tallgrass.Hunt;

/// <summary>A stored choice of controls, whose panel opens by itself the first time it matters.</summary>
/// <param name="key">The plain preference key of the choice.</param>
public abstract class ControlSettings(string key) : Component
{
    /// <summary>The cross-scene value that is true on the way into the hunt's tutorial.</summary>
    public const string TutorialTransaction = "tutorial_transaction";

    /// <summary>Not read: the panel opens by itself once at most.</summary>
    public bool showAlways;

    public bool showOnStart;
    public readonly SceneEvent onSettingsShown = new();
    public readonly SceneEvent onSettingsHide = new();

    public int SelectedSettings
    {
        get => Preferences.GetInt(key);
        set => Preferences.SetInt(key, value);
    }

    public bool CanShow() => !SceneTransaction.Instance.Get(TutorialTransaction, false);

    public void ShowSettings() => onSettingsShown.Raise();

    public void HideSettings() => onSettingsHide.Raise();

    public abstract void ApplySettings(int num);

    protected override void OnEnable()
    {
        if (!Preferences.Has(key) && showOnStart && CanShow())
            ShowSettings();
        ApplySettings(SelectedSettings);
    }
}
