/*
 * Builds the two settings dialogs and ties them to the settings objects they change. OnFoot offers
 * sensitivity and a button layout, and Driving a way to steer. Both pass their contents to Framed,
 * which adds the header and frame and lets the settings' own events show and hide the dialog.
 */
namespace Tallgrass.Content;

/// <summary>
/// The settings of the controls, on foot and at the wheel. Each lies inside its HUD and is drawn over the pause.
/// </summary>
internal static class ControlPanels
{
    /// <summary>The share of the slider's length that one press of a button beside it moves.</summary>
    private const float Notch = 0.05f;

    /// <summary>
    /// The minus button is made before Out has stored the slider, so the buttons look the field up
    /// when pressed instead of capturing its value. Twenty presses cover the whole length.
    /// </summary>
    public static RectTransform OnFoot(FPSGUISettings settings) => Framed("Foot settings", settings,
        Caption("settings_sensitivity"),
        Row(
            IconButton("Slower", Icons.Minus, () => settings.senstivitySlider?.Normalized -= Notch, 36),
            Slider("Sensitivity").Grow().Out(out settings.senstivitySlider),
            IconButton("Faster", Icons.Plus, () => settings.senstivitySlider?.Normalized += Notch, 36)),
        Caption("settings_layout"),
        Grid(3, ButtonLayout.All.Select(layout => Choice(layout.Id, null, layout.Preview(), Label(layout.Id)))).OneOf(),
        Paragraph("settings_layout_note"));

    public static RectTransform Driving(CarGUISettings settings)
    {
        (string Id, Sprite Icon)[] modes =
            [("steering_tilt", Icons.Tilt), ("steering_buttons", Icons.Sides), ("steering_wheel", Icons.Wheel)];
        // A mode's place in the array is the number given to ApplySettings and compared with
        // SelectedSettings below, so reordering the array changes what a choice means.
        var choices = Grid(3, modes.Select((mode, index) =>
            Choice(mode.Id, () => settings.ApplySettings(index), Icon(mode.Icon, 64), Label(mode.Id)).Pad(Space.Large))).OneOf();
        // The toggles are matched to the current setting whenever the panel opens. SetSilently is
        // used because this only mirrors a setting and the player has chosen nothing.
        settings.onSettingsShown.Bind(() =>
        {
            foreach (var (index, choice) in choices.AllBelow<Toggle>().Index())
                choice.SetSilently(index == settings.SelectedSettings);
        });
        return Framed("Car settings", settings, Caption("settings_steering"), choices, Paragraph("settings_steering_note"));
    }

    private static RectTransform Framed(string name, ControlSettings settings, params RectTransform[] contents)
    {
        var group = new GUIGroup { fade = false };
        // Closing goes through settings.HideSettings in the header, and the group hides in answer
        // to the event, so the settings object stays in charge.
        settings.onSettingsShown.Bind(group.Show);
        settings.onSettingsHide.Bind(group.Hide);
        var panel = Panel("Box", Anchor.Centre, [Header(Icons.Settings, "pause_settings", settings.HideSettings), .. contents]);
        return Dialog(name, group, panel.Wide(650)).With(new Canvas { sortOrder = HuntOrder.Settings });
    }
}
