/*
 * Moves the on-foot controls to the chosen layout and turns the sensitivity slider into the aim's
 * speed. OnCreate ties each toggle to the layout with the same index, and must run before the base
 * OnEnable applies the stored choice through ApplySettings. Both choices are kept in Preferences,
 * the sensitivity as a fraction and not as the slider's own value.
 */
namespace Tallgrass.Hunt;

/// <summary>
/// The layout of the buttons on foot, and the sensitivity of the aim. It sits beside the <see cref="FPSCanvas"/>.
/// </summary>
public sealed class FPSGUISettings() : ControlSettings("fps_gui_settings")
{
    /// <summary>Stored profiles use this spelling.</summary>
    public const string SensitivityKey = "fps_gui_senstivity";

    /// <summary>The layouts, one for each toggle of the first group below this object.</summary>
    public List<GUIHolder> settings = [];

    public Slider? senstivitySlider;

    private List<Toggle> toggles = [];

    /// <summary>From 0 to 1.</summary>
    public static float Senstivity
    {
        get => Preferences.GetFloat(SensitivityKey, 0.5f);
        set => Preferences.SetFloat(SensitivityKey, value);
    }

    /// <summary>
    /// The origin is what gets changed, and the target is only read. The parent is not copied, so
    /// the values take effect relative to the parent the control already has.
    /// </summary>
    public static void ApplyRectTransform(RectTransform origin, RectTransform target) =>
        (origin.AnchorMax, origin.AnchorMin, origin.Pivot, origin.AnchoredPosition, origin.ExtraSize) =
        (target.AnchorMax, target.AnchorMin, target.Pivot, target.AnchoredPosition, target.ExtraSize);

    public override void ApplySettings(int num)
    {
        // With three layouts 0 to 2 are valid; -1 or 3 changes neither the screen nor the stored
        // choice.
        if (num < 0 || num >= settings.Count)
            return;
        foreach (var (index, toggle) in toggles.Index())
            toggle.IsOn = index == num;
        SelectedSettings = num;

        var (hud, preset) = (Require<FPSCanvas>(), settings[num]);
        Move(hud.catchButton, preset.grab);
        Move(hud.fireButton, preset.fire);
        Move(hud.zoomButton, preset.zoom);
        Move(hud.enterButton, preset.enter);
        Move(hud.gunInfo, preset.gunInfo);
    }

    public void UpdateSenstivity()
    {
        // Without a slider the stored value is kept. A fraction of 0.5 gives an aim sensitivity of
        // 1.15, halfway from 0.3 to 2.
        Senstivity = senstivitySlider?.Normalized ?? Senstivity;
        FPSController.AimSenstivity = Maths.Lerp(0.3f, 2, Senstivity);
    }

    protected override void OnCreate()
    {
        toggles = GetBelow<ToggleGroup>(includeInactive: true)?.AllBelow<Toggle>(includeInactive: true) ?? [];
        foreach (var (index, toggle) in toggles.Index())
        {
            toggle.onValueChanged.AddListener(on =>
            {
                // Acts only on the toggle that goes on, since the one going off would otherwise
                // apply its own layout.
                if (on)
                    ApplySettings(index);
            });
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (senstivitySlider is { } slider)
        {
            (slider.min, slider.max, slider.Normalized) = (1, 10, Senstivity);
            // Added after the slider has its range and value, so that setting them does not call
            // back into UpdateSenstivity.
            slider.onValueChanged.AddListener(_ => UpdateSenstivity());
        }
        // Passes the stored sensitivity to the aim even if the slider is never touched.
        UpdateSenstivity();
    }

    /// <summary>
    /// OnEnable adds a new lambda each time, which cannot be removed singly, so the whole list is
    /// cleared. Listeners added elsewhere go with it.
    /// </summary>
    protected override void OnDisable() => senstivitySlider?.onValueChanged.RemoveAllListeners();

    private static void Move(Component? control, RectTransform place)
    {
        if (control?.Transform is RectTransform rect)
            ApplyRectTransform(rect, place);
    }

    /// <summary>One layout: where each of the movable controls goes.</summary>
    public sealed record GUIHolder(
        RectTransform fire,
        RectTransform zoom,
        RectTransform gunInfo,
        RectTransform enter,
        RectTransform grab);
}
