/*
 * Builds the controls of the hunter on foot, using the Hud and Settings that it inherits. The
 * builders do two things at once: they bind presses to methods of Hud, and through Out they fill
 * the fields by which Hud reaches its buttons and readouts. The constructor then hands the scope
 * and the trap countdown to the player, and what the player's placer reports comes back as
 * messages.
 */
using static Tallgrass.Content.HudWidgets;

namespace Tallgrass.Content;

/// <summary>The HUD of the walking hunter.</summary>
public sealed class OnFootHud : ShooterHud
{
    private static readonly Gradient HealthColors = new((0.25f, Color.Hex(0xf2604a)), (0.6f, Color.Hex(0xf5eedf)));

    private readonly PlayerRig player;

    internal OnFootHud(HuntParts hunt, HuntMessages messages)
    {
        // Set before the tree is built, because TrapButton reads it to bind the placer's events.
        player = hunt.Player;
        Root = Controls(
            LookArea(Hud.OnDrag),
            Sights(out var scope, out var crosshair),
            Stick(),
            Row(Health(), TrapButton(messages), Flashlight()).KeptClear().AtEdge(Anchor.BottomLeft),
            GunPlate(Hud.OnReloadPressed, messages.WarnIfOutOfAmmo).KeptClear(),
            Trigger(messages.WarnIfOutOfAmmo),
            ZoomButton(Hud.OnZoomPressed),
            JumpButton(player.Look),
            BreathButton(held => player.Mount.HoldBreath(held ? 0 : 1)),
            CatchButton(),
            Prompt("Enter", "hud_get_in", Icons.Car, Key.C, Hud.OnCarEnterPressed).Out(out Hud.enterButton),
            TrapCountdown().Out(out SliderTimer countdown));
        // The scope and the countdown come out of the tree just built, so the player can only be
        // given them now.
        player.Attach(scope, countdown);
        // The crosshair is hidden for as long as the hunter aims, and comes back when aiming ends.
        player.Mount.onAimingChanged.Bind(aiming => crosshair.hidden = aiming);
    }

    public RectTransform Root { get; }

    private RectTransform Health()
    {
        // Created first, since the health bar is written into its healthSlider below and the same
        // object is then attached to the plate.
        Hud.playerInfo = new();
        return Plate(
                Icon(Icons.Heart, 22, Ink.Bad),
                Bar("Health bar", 8, HealthColors).Grow().Out(out Hud.playerInfo.healthSlider))
            .Named("Health").Pad(Space.Large, 0).Sized(230, Space.ControlHeight).Rounded().With(Hud.playerInfo);
    }

    private RectTransform TrapButton(HuntMessages messages)
    {
        var count = Row(Figure(12).In(Ink.OnAccent).Out(out Hud.trapsCountText)).Pad(5, 1).On(Fill.Accent, Space.Round);
        var button = Tool("Trap", Icons.Trap, Key.T).Holding(count.At(Anchor.TopRight, -4, -4))
            .Clickable(Hud.OnSpawnTrapPressed).OnKey(Key.T).Out(out Hud.trapPlaceButton);
        // This needs the field that Out has just filled. A refused press is explained by a
        // message, as are the two events of the placer.
        Hud.trapPlaceButton.onRefused.Bind(() => messages.Say("hud_no_traps"));
        player.Placer.onPlayerMoved.Bind(() => messages.Say("hud_trap_moved"));
        player.Placer.onEnyTrapActivated.Bind(() => messages.Say("hud_trap_sprung"));
        return button;
    }

    private RectTransform Flashlight()
    {
        // Shown only while the light is on. The tool's own face is made clear, so that it does not
        // cover this layer.
        var lit = Layer("Lit").On(Fill.Card, Space.Round).In(Theme.Of(Fill.Accent) with { A = 0.3f })
            .Outlined(Theme.Of(Fill.Accent), 2);
        return Element("Flashlight", lit, Tool("Face", Icons.Flashlight, Key.L).In(Color.Clear)).Sized(Space.ControlHeight)
            .On(Fill.Plate, Space.Round).Toggling(lit, Hud.SetFlashLightEnabled).OnKey(Key.L).Out(out Hud.flashLightToggle);
    }

    private RectTransform CatchButton()
    {
        // The prompt's label is handed to this object, which holds one text for a carcass, one for
        // a trap, one for a fire and one for anything else.
        var prompt = new FocusPrompt
        {
            carcassId = "hud_pick_up", trapId = "hud_rearm", fireId = "hud_light_fire", otherId = "hud_examine",
        };
        return Prompt("Catch", "", Icons.Hand, Key.F, Hud.OnCatchPressed).Out(out prompt.label).With(prompt)
            .Out(out Hud.catchButton);
    }

    private static RectTransform TrapCountdown()
    {
        // Built inactive; the constructor picks the timer out of the finished element and passes
        // it to the player.
        var timer = new SliderTimer { seconds = 3, inverseTimer = true };
        return Column(Row(Icon(Icons.Trap, 22, Ink.Accent), Label("hud_setting_trap").Grow(), Figure(16)
            .Out(out timer.timerText)), Bar("Progress"))
            .Named("Trap countdown").Pad(Space.Large, Space.Medium).Wide(320).On(Fill.Plate, Space.PanelCorner)
            .At(Anchor.Centre, 0, -70)
            .With(timer).Inactive();
    }
}
