using static Tallgrass.Content.HudWidgets;

namespace Tallgrass.Content;

/// <summary>
/// The controls of anyone who walks with a gun. The round buttons show to fingers only, but their keys always work them.
/// </summary>
public abstract class ShooterHud
{
    internal static readonly Spot StickSpot = new(Anchor.BottomLeft, 56, 110, new(170));

    public FPSCanvas Hud { get; } = new();
    public FPSGUISettings Settings { get; } = new() { showOnStart = Input.UsingTouch };

    /// <summary>The screen that holds the controls, with their settings and layouts.</summary>
    private protected RectTransform Controls(params RectTransform[] controls)
    {
        var root = Screen("On foot", HuntOrder.Controls, [.. controls, ControlPanels.OnFoot(Settings)]).With(Hud, Settings);
        Settings.settings = [.. ButtonLayout.All.Select(layout => layout.Mark(root))];
        return root;
    }

    private protected RectTransform Sights(out Scope scope, out RectTransform crosshair) => Layer("Sights",
        Icon(HudPictures.Crosshair, 36).Shadowed().At(Anchor.Centre).Named("Crosshair").Out(out crosshair),
        ScopeView().Inactive().Out(out scope),
        Icon(HudPictures.Hit, 44, Ink.Accent).Shadowed().At(Anchor.Centre).Named("Hit marker")
            .With(new TimedObjectDisabler { time = 0.3f }).Sounding(() => ImpactSounds.HitMarker).Inactive()
            .Out(out Hud.hitMarker),
        Report());

    /// <summary>
    /// Corners about the animal struck, and words well above the crosshair: clear of the corners about an animal in the sights,
    /// above the highest that the messages rising from under them reach, and below the notices at the top.
    /// </summary>
    private static RectTransform Report()
    {
        var report = new HitReport
        {
            woundedId = "hud_hit", downId = "hud_down", headId = "hud_zone_head", bodyId = "hud_zone_body",
            legId = "hud_zone_leg",
        };
        var words = Column(Heading().FontSize(22).In(Ink.Accent).Out(out report.verdict), Caption().Out(out report.zone))
            .Named("Words").Across(Align.Centre).Gap(0).Pad(Space.Large, Space.Small).On(Fill.Plate, Space.PanelCorner)
            .At(Anchor.Centre, 0, 205);
        var ring = Picture(HudPictures.Struck).Named("Ring").In(Ink.Accent).Shadowed().Sized(report.smallest)
            .Out(out report.ring);
        return Layer("Hit report", Layer("Shown", ring, words).With(new CanvasGroup { blocksPointer = false })
                .Out(out report.report))
            .With(report);
    }

    private static RectTransform ScopeView()
    {
        // The readings stand above the prompts that rise from the bottom of the screen, which an aiming hunter may still need.
        const float Side = 720, Far = 4000, Overlap = 2, ReadingsHeight = -86, ReadingsApart = 170;
        var scope = new Scope();
        return Element("Scope",
                Picture().Cover().Out(out scope.scopeImage),
                Blind().Sized(Far).At(Anchor.Left, Overlap - Far), Blind().Sized(Far).At(Anchor.Right, Overlap - Far),
                Blind().Sized(Side, Far).At(Anchor.Top, 0, Overlap - Far),
                Blind().Sized(Side, Far).At(Anchor.Bottom, 0, Overlap - Far),
                Plate(Caption("hud_range"), Figure().In(Ink.Accent).Out(out scope.distanceText)).Rounded()
                    .At(Anchor.Centre, ReadingsApart, ReadingsHeight),
                Plate(Hint("hud_hold_breath", KeyCap(Key.Shift))).Rounded().ForMouse()
                    .At(Anchor.Centre, -ReadingsApart, ReadingsHeight))
            .Sized(Side).At(Anchor.Centre).With(new Canvas { sortOrder = HuntOrder.Scope }, scope);

        static RectTransform Blind() => Element("Blind").With(new Image { color = Color.Black });
    }

    private protected RectTransform Stick()
    {
        var stick = new VirtualJoistick { onPositionUpdate = { Hud.OnMove } };
        var knob = Element("Knob").Sized(72).On(Fill.Button, Space.Round).In(Theme.Of(Ink.Plain) with { A = 0.55f })
            .Out(out stick.thumb);
        var ring = Layer("Ring", knob).On(Fill.Plate, Space.Round).Outlined(Rim, 1.5f).Solid().Out(out stick.joistick);
        return StickSpot.Place(Element("Stick", ring)).With(stick).ForTouch();
    }

    /// <summary>The gun's plate is its reload button.</summary>
    private protected RectTransform GunPlate(params Action[] reload)
    {
        var info = Hud.gunInfo = new();
        return Column(
                Row(Picture().Sized(120, 45).Out(out info.gunImage), Figure(22).Aligned(Align.End).Grow().Out(out info.ammoText)),
                Row(Caption().Grow().Out(out info.gunNameText), Icon(Icons.Reload, 18, Ink.Muted), KeyCap(Key.R)).Gap(6))
            .Named("Gun").Gap(0).Pad(Space.Medium, Space.Small).Along(Align.Centre).On(Fill.Panel, Space.PanelCorner)
            .With(info, new Button { onClick = { () => Array.ForEach(reload, step => step()) } }).OnKey(Key.R);
    }

    /// <summary>The finger on the trigger goes on aiming.</summary>
    private protected RectTransform Trigger(Action pressed)
    {
        Hud.fireButton = new() { onDrag = { Hud.OnDrag }, onPress = { pressed } };
        return Disc("Fire", Icons.Target, 112).Outlined(Theme.Of(Fill.Accent), 3).With(Hud.fireButton).OnKey(Key.MouseLeft)
            .ForTouch();
    }

    private protected RectTransform ZoomButton(Action zoom) => Disc("Zoom", Icons.Zoom, 76)
        .With(new Button { onClick = { zoom } }).OnKey(Key.MouseRight).ForTouch().Out(out Hud.zoomButton);

    private protected static RectTransform JumpButton(FPSController look) =>
        Disc("Jump", Icons.Jump, 64).At(Anchor.BottomRight, 290, 28).Held(look.Jump).OnKey(Key.Space).ForTouch();

    private protected static RectTransform BreathButton(Action<bool> held) =>
        Disc("Breath", Icons.Breath, 64).At(Anchor.BottomRight, 256, 124).Held(held).OnKey(Key.Shift).ForTouch();
}
