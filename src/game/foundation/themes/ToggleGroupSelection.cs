/*
 * Stores the choice on disabling and restores it in OnStart, as a position among the toggles, so
 * reordering them changes what a stored number means.
 */
namespace Tallgrass.Foundation;

/// <summary>Remembers which of the toggles below it was on.</summary>
public sealed class ToggleGroupSelection : Component
{
    public string prefsTag = "";

    private List<Toggle> toggles = [];

    public int SelectedToggle
    {
        get => Clamped(Preferences.GetInt(prefsTag));
        set => Preferences.SetInt(prefsTag, Clamped(value));
    }

    protected override void OnCreate()
    {
        toggles = AllBelow<Toggle>();
        toggles.ForEach(toggle => toggle.onValueChanged.Raise(false));
    }

    protected override void OnStart()
    {
        int selected = SelectedToggle;
        for (int i = 0; i < toggles.Count; i++)
            toggles[i].IsOn = i == selected;
    }

    protected override void OnDisable()
    {
        // With no toggle on, the stored choice stays as it was.
        if (toggles.FindIndex(toggle => toggle.IsOn) is >= 0 and var index)
            SelectedToggle = index;
    }

    /// <summary>
    /// With three toggles, 7 becomes 2 and -1 becomes 0; with none, the outer Max lifts the limit
    /// of -1 to 0.
    /// </summary>
    private int Clamped(int index) => Math.Max(0, Math.Min(index, toggles.Count - 1));
}
