/*
 * Builds the pause dialog, a menu beside a list of keys, and ties the pause itself to the dialog's
 * activation. Enabling Root lowers the sights and pauses, and disabling it ends the pause, so
 * callers only show or hide the group. The settings screens open over it by hiding Root without
 * deactivating it. Where there is no trunk, the restart text, the key list and the warning about
 * the load change to suit.
 */
namespace Tallgrass.Content;

/// <summary>The pause. The hunt stands still for exactly as long as it is open.</summary>
public sealed class PausePanel
{
    /// <param name="trunk">With none there is no hunt, and no word of its load or its keys.</param>
    /// <param name="lowerSights">A scope that stayed up would fill the screen behind the panel.</param>
    internal PausePanel(MusicPlayer music, CarTrunkController? trunk, GUIGroup group, GameUIHolder hud, Action lowerSights,
        params ControlSettings[] settings)
    {
        var pause = new SceneObject("Pause").Add<PauseController>();
        // The settings button opens the first entry that is live, in the order the caller passed
        // them; if none is, the press does nothing.
        Menu = Panel("Menu",
            Header(Icons.Pause, "pause_title"),
            Button("pause_resume", group.Hide, Icons.Play).Primary().AsBackButton(),
            Button("pause_settings", () => Array.Find(settings, controls => controls.IsLive)?.ShowSettings(), Icons.Settings),
            Switch("pause_music", icon: Icons.Music).With(new MusicSwitch { player = music }),
            ServiceButtons.Share(),
            Divider(),
            Button(trunk != null ? "pause_restart" : "range_restart", hud.OnRestartButtonPressed, Icons.Restart),
            GarageButton(),
            Paragraph("pause_load_lost").FontSize(13).In(Ink.Accent).Centred().Out(out SceneObject warning))
            .Wide(340).With(new MenuController());
        var panels = Row(Menu, KeyList(hunting: trunk != null).ForMouse()).Gap(Space.Large).Across(Align.Stretch)
            .At(Anchor.Centre);
        Root = Dialog("Pause panel", group, panels).WhileActive(open =>
        {
            // Only opening lowers the sights, while SetPause runs both ways.
            if (open)
                lowerSights();
            pause.SetPause(open);
        });

        // With no trunk the warning stays off, as nothing is bound to it. With one it starts
        // shown, and from then on each report of loot sets it.
        warning.SetActive(trunk != null);
        trunk?.onTrunkHasLoot.Bind(warning.SetActive);
        foreach (var controls in settings)
        {
            // Hidden, not deactivated: deactivating Root would call SetPause(false) and let the
            // hunt run on behind the settings.
            controls.onSettingsShown.Bind(() => Root.hidden = true);
            controls.onSettingsHide.Bind(() => Root.hidden = false);
        }
    }

    public RectTransform Root { get; }

    /// <summary>The column of buttons.</summary>
    public RectTransform Menu { get; }

    internal static RectTransform Opener(GUIGroup group) =>
        HudWidgets.Tool("Pause", Icons.Pause, Key.Escape).Clickable(group.Show).AsBackButton();

    internal static RectTransform GarageButton() =>
        Button("pause_garage", () => SceneLoader.LoadScene(Scenes.Garage, usePreloader: true, async: true), Icons.Garage);

    /// <summary>
    /// A hunt lists 15 entries in two columns; without one, the 9 that remain stand in a single
    /// narrower column.
    /// </summary>
    private static RectTransform KeyList(bool hunting) => Panel("Keys",
        Caption("keys_title"),
        Grid(hunting ? 2 : 1,
        [
            Entry("keys_move", "WASD".Select(key => KeyCap($"{key}"))), Entry("keys_jump", KeyCap(Key.Space)),
            Entry("keys_fire", KeyCap(Key.MouseLeft)), Entry("keys_zoom", KeyCap(Key.MouseRight)),
            Entry("keys_reload", KeyCap(Key.R)), Entry("hud_hold_breath", KeyCap(Key.Shift)),
            .. hunting ? HuntKeys() : [],
            Entry("keys_day", KeyCap(Key.Q), KeyCap(Key.E)), Entry("keys_pointer", KeyCap(Key.Alt)),
            Entry("keys_full_screen", KeyCap(Key.F11)),
        ]).Gap(6).Grow()).Wide(hunting ? 540 : 320);

    /// <summary>
    /// These caps only show the keys. The bindings are made where each button is built, so a key
    /// changed there must be changed here too.
    /// </summary>
    private static RectTransform[] HuntKeys() =>
    [
        Entry("keys_act", KeyCap(Key.F)), Entry("keys_car", KeyCap(Key.C)),
        Entry("keys_trap", KeyCap(Key.T)), Entry("keys_flashlight", KeyCap(Key.L)),
        Entry("keys_map", KeyCap(Key.M)), Entry("tally_title", KeyCap(Key.Tab)),
    ];

    private static RectTransform Entry(string id, params IEnumerable<RectTransform> keys) =>
        Row([Label(id).FontSize(14).Grow(), .. keys]).Gap(Space.Tiny).Pad(Space.Medium, 6).On(Fill.Card, 6);
}
