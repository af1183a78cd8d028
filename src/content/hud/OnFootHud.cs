using static Tallgrass.Content.HudWidgets;

namespace Tallgrass.Content;

/// <summary>The HUD of the walking hunter. The round buttons show to fingers only, but their keys always work them.</summary>
public sealed class OnFootHud
{
    internal static readonly Spot StickSpot = new(Anchor.BottomLeft, 56, 110, new(170));

    private static readonly Gradient HealthColors = new((0.25f, Color.Hex(0xf2604a)), (0.6f, Color.Hex(0xf5eedf)));

    private readonly PlayerRig player;

    internal OnFootHud(HuntParts hunt, HuntMessages messages)
    {
        player = hunt.Player;
        Root = Screen("On foot", HuntOrder.Controls,
            LookArea(Hud.OnDrag),
            Sights(out var scope, out var crosshair),
            Stick(),
            Row(Health(), TrapButton(messages), Flashlight()).AtEdge(Anchor.BottomLeft),
            Gun(messages),
            Trigger(messages),
            Disc("Zoom", Icons.Zoom, 76).With(new Button { onClick = { Hud.OnZoomPressed } }).OnKey(Key.MouseRight).ForTouch()
                .Out(out Hud.zoomButton),
            Disc("Jump", Icons.Jump, 64).At(Anchor.BottomRight, 290, 28).Held(player.Look.Jump).OnKey(Key.Space).ForTouch(),
            Disc("Breath", Icons.Breath, 64).At(Anchor.BottomRight, 256, 124).Held(held => player.Mount.HoldBreath(held ? 0 : 1))
                .OnKey(Key.Shift).ForTouch(),
            CatchButton(),
            Prompt("Enter", "hud_get_in", Icons.Car, Key.C, Hud.OnCarEnterPressed).Out(out Hud.enterButton),
            TrapCountdown().Out(out SliderTimer countdown),
            ControlPanels.OnFoot(Settings)).With(Hud, Settings);
        Settings.settings = [.. ButtonLayout.All.Select(layout => layout.Mark(Root))];
        player.Attach(scope, countdown);
        player.Mount.onAimingChanged.Bind(aiming => crosshair.hidden = aiming);
    }

    public RectTransform Root { get; }
    public FPSCanvas Hud { get; } = new();
    public FPSGUISettings Settings { get; } = new() { showOnStart = Input.UsingTouch };

    private RectTransform Sights(out Scope scope, out RectTransform crosshair) => Layer("Sights",
        Icon(HudPictures.Crosshair, 32).Shadowed().At(Anchor.Centre).Named("Crosshair").Out(out crosshair),
        ScopeView().Inactive().Out(out scope),
        Icon(HudPictures.Hit, 44, Ink.Accent).Shadowed().At(Anchor.Centre).Named("Hit marker")
            .With(new TimedObjectDisabler { time = 0.3f }).Sounding(() => ImpactSounds.HitMarker).Inactive()
            .Out(out Hud.hitMarker));

    private static RectTransform ScopeView()
    {
        const float Side = 720, Far = 4000, Overlap = 2;
        var scope = new Scope();
        return Element("Scope",
                Picture().Cover().Out(out scope.scopeImage),
                Blind().Sized(Far).At(Anchor.Left, Overlap - Far), Blind().Sized(Far).At(Anchor.Right, Overlap - Far),
                Blind().Sized(Side, Far).At(Anchor.Top, 0, Overlap - Far),
                Blind().Sized(Side, Far).At(Anchor.Bottom, 0, Overlap - Far),
                Plate(Caption("hud_range"), Figure().In(Ink.Accent).Out(out scope.distanceText)).Rounded()
                    .At(Anchor.Centre, 150, -190),
                Hint("hud_hold_breath", KeyCap(Key.Shift)).At(Anchor.Centre, -150, -190))
            .Sized(Side).At(Anchor.Centre).With(new Canvas { sortOrder = HuntOrder.Scope }, scope);

        static RectTransform Blind() => Element("Blind").With(new Image { color = Color.Black });
    }

    private RectTransform Stick()
    {
        var stick = new VirtualJoistick { onPositionUpdate = { Hud.OnMove } };
        var knob = Element("Knob").Sized(72).On(Fill.Button, Space.Round).In(Theme.Of(Ink.Plain) with { A = 0.55f })
            .Out(out stick.thumb);
        var ring = Layer("Ring", knob).On(Fill.Plate, Space.Round).Outlined(Rim, 1.5f).Solid().Out(out stick.joistick);
        return StickSpot.Place(Element("Stick", ring)).With(stick).ForTouch();
    }

    private RectTransform Health()
    {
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
        Hud.trapPlaceButton.onRefused.Bind(() => messages.Say("hud_no_traps"));
        player.Placer.onPlayerMoved.Bind(() => messages.Say("hud_trap_moved"));
        player.Placer.onEnyTrapActivated.Bind(() => messages.Say("hud_trap_sprung"));
        return button;
    }

    private RectTransform Flashlight()
    {
        var lit = Layer("Lit").On(Fill.Card, Space.Round).In(Theme.Of(Fill.Accent) with { A = 0.3f })
            .Outlined(Theme.Of(Fill.Accent), 2);
        return Element("Flashlight", lit, Tool("Face", Icons.Flashlight, Key.L).In(Color.Clear)).Sized(Space.ControlHeight)
            .On(Fill.Plate, Space.Round).Toggling(lit, Hud.SetFlashLightEnabled).OnKey(Key.L).Out(out Hud.flashLightToggle);
    }

    /// <summary>The gun's plate is its reload button.</summary>
    private RectTransform Gun(HuntMessages messages)
    {
        var info = Hud.gunInfo = new();
        return Column(
                Row(Picture().Sized(120, 45).Out(out info.gunImage), Figure(22).Aligned(Align.End).Grow().Out(out info.ammoText)),
                Row(Caption().Grow().Out(out info.gunNameText), Icon(Icons.Reload, 18, Ink.Muted), KeyCap(Key.R)).Gap(6))
            .Named("Gun").Gap(0).Pad(Space.Medium, Space.Small).Along(Align.Centre).On(Fill.Plate, Space.PanelCorner)
            .With(info, new Button { onClick = { Hud.OnReloadPressed, messages.WarnIfOutOfAmmo } }).OnKey(Key.R);
    }

    /// <summary>The finger on the trigger goes on aiming.</summary>
    private RectTransform Trigger(HuntMessages messages)
    {
        Hud.fireButton = new() { onDrag = { Hud.OnDrag }, onPress = { messages.WarnIfOutOfAmmo } };
        return Disc("Fire", Icons.Target, 112).Outlined(Theme.Of(Fill.Accent), 3).With(Hud.fireButton).OnKey(Key.MouseLeft)
            .ForTouch();
    }

    private RectTransform CatchButton()
    {
        var prompt = new FocusPrompt
        {
            carcassId = "hud_pick_up", trapId = "hud_rearm", fireId = "hud_light_fire", otherId = "hud_examine",
        };
        return Prompt("Catch", "", Icons.Hand, Key.F, Hud.OnCatchPressed).Out(out prompt.label).With(prompt)
            .Out(out Hud.catchButton);
    }

    private static RectTransform TrapCountdown()
    {
        var timer = new SliderTimer { seconds = 3, inverseTimer = true };
        return Column(Row(Icon(Icons.Trap, 22, Ink.Accent), Label("hud_setting_trap").Grow(), Figure(16)
            .Out(out timer.timerText)), Bar("Progress"))
            .Named("Trap countdown").Pad(Space.Large, Space.Medium).Wide(320).On(Fill.Plate, Space.PanelCorner)
            .At(Anchor.Centre, 0, -70)
            .With(timer).Inactive();
    }
}
