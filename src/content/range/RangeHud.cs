/*
 * Composes the range's screens and wires them to the rifle, the player and the action camera. The
 * constructor makes the pause, the canvas group and GunControls first, since the widgets fill in
 * the controls' fields through out parameters and the callbacks refer to them. After that events
 * drive it: filming swaps the controls for the film frame, the pause panel hides them, and the
 * slow-motion stand calls ShowSlowMotion.
 */
using static Tallgrass.Content.HudWidgets;

namespace Tallgrass.Content;

/// <summary>Every screen of the range: the shooter's controls, the frame round a slowed shot, and the pause.</summary>
internal sealed class RangeHud : ShooterHud
{
    private const float BarHeight = 64;

    private readonly SceneObject slowMotion;

    public RangeHud(WalkerRig player, PracticeRifle rifle, ActionCamera film, MusicPlayer music)
    {
        Languages();
        var pause = new GUIGroup { fade = false };
        var holder = new GameUIHolder();
        var shown = new CanvasGroup();
        var gun = new GunControls
        {
            gun = rifle.Gun, film = film, muzzleFlash = rifle.Flash, rangeFinderMask = Layers.Shootable,
            drySound = GunSounds.Dry, zoomSound = GunSounds.Zoom,
        };
        var controls = Layer("Controls",
            LookArea(Hud.OnDrag),
            Sights(out var scope, out gun.crosshair),
            Stick(),
            GunPlate(gun.Reload),
            Trigger(gun.Fire),
            ZoomButton(gun.NextZoom),
            JumpButton(player.Look),
            BreathButton(held => player.Look.Holdbreath(held ? 0 : 1)),
            Welcome(),
            Notice(Icons.Video, "range_slow_motion").AtEdge(Anchor.Top).Out(out slowMotion),
            Notice(Icons.Ammo, "range_empty").At(Anchor.Centre, 0, -110).Out(out gun.emptyNotice),
            PausePanel.Opener(pause).AtEdge(Anchor.TopRight));
        Controls(controls.With(shown)).With(gun, holder);

        ((RectTransform)scope.Transform).Holding(
            Plate(Icon(Icons.Zoom, 18, Ink.Muted), Figure().Out(out gun.zoomText)).Rounded().At(Anchor.Centre, 150, 190));
        (player.Look.scopeView, gun.distanceText, gun.ammoText) = (scope.Object, scope.distanceText, Hud.gunInfo?.ammoText);
        // Where a part is null the assignment is skipped and its right side isn't evaluated
        // either.
        scope.scopeImage?.sprite = PracticeRifle.Reticle;
        Hud.gunInfo?.gunImage?.sprite = PracticeRifle.Listed.skins[0].icon;
        Hud.gunInfo?.gunNameText?.Require<LocalizedText>().id = "range_rifle";

        var frame = FilmFrame(film);
        // Gets true as a film starts and false as it ends. The scope is put away both times, so
        // the shooter comes back without it.
        film.onFilming.Bind(filming =>
        {
            frame.Object.SetActive(filming);
            // Shown only when neither a film nor the pause is on. The panel's own callback applies
            // the same rule, so ending one under the other doesn't bring the controls back early.
            shown.alpha = filming || pause.Object.IsActive ? 0 : 1;
            player.View.Enabled = player.Input.Enabled = !filming;
            player.Look.GunView?.Enabled = !filming;
            scope.Object.Deactivate();
        });

        var attention = new HuntAttention { onFocusLost = { pause.Show } };
        attention.onPanelsChanged.Bind(open => Hud.SetSettingsVisible(open || film.IsFilming));
        var panel = new PausePanel(music, trunk: null, pause, holder, () => rifle.Gun.Zoom(false), Settings).Root
            .WhileActive(open => shown.alpha = open || film.IsFilming ? 0 : 1);
        Screen("Panels", HuntOrder.Panels, panel).With(attention);
    }

    /// <summary>
    /// Receives the stand's onOccupied by way of FiringLine.Declare; the notice starts out
    /// inactive.
    /// </summary>
    public void ShowSlowMotion(bool ready) => slowMotion.SetActive(ready);

    private static RectTransform Welcome() =>
        Column(Row(Icon(Icons.Target, 22, Ink.Accent), Heading("ground_range")), Paragraph("range_intro").FontSize(14))
            .Named("Welcome").Gap(6).Pad(Space.Large, Space.Medium).Wide(290).On(Fill.Plate, Space.PanelCorner)
            .AtEdge(Anchor.TopLeft).Passing(25, fade: 0.6f).Set<SceneObject>(card => card.Activate());

    /// <summary>
    /// The id is both the element's name and its label's key. As the notice starts inactive, a
    /// caller keeps a handle through Out to switch it on.
    /// </summary>
    private static RectTransform Notice(Sprite icon, string id) =>
        Plate(Icon(icon, 22, Ink.Accent), Label(id)).Named(id).Pad(Space.Large, Space.Small).Rounded().Inactive();

    /// <summary>Black bars above and below, with the distance flown. A tap anywhere cuts the shot short.</summary>
    private static RectTransform FilmFrame(ActionCamera film)
    {
        // The figure has the bars' height and the bottom anchor, so it sits inside the lower bar.
        var frame = Screen("Film", HuntOrder.Shared,
            Layer("Skip").With(new DragArea { onPress = { film.Stop } }).ForTouch(),
            Bar(Anchor.Top), Bar(Anchor.Bottom),
            Figure(26).In(Ink.Accent).Centred().Sized(200, BarHeight).At(Anchor.Bottom).Out(out Text distance),
            Hint("range_skip", KeyCap(Key.MouseLeft)).At(Anchor.BottomRight, Space.Wide, 20));
        // Translated anew at each report, with {0}m as the fallback, so 85 reads 85m.
        film.onDistance.Bind(metres => distance.Format(LangManager.Translate("hud_metres", "{0}m"), metres));
        return frame.Inactive();

        static RectTransform Bar(Anchor edge) =>
            Element("Bar").With(new Image { color = Color.Black }).Sized(4000, BarHeight).At(edge);
    }
}
