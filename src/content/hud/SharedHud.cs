/*
 * Builds three screens: the markers, the readouts and the flashes of damage. Holder, Breath and
 * Messages are made by their property initialisers, before the constructor's body, so the builders
 * can fill in their fields and attach them. After that the readouts run on events: money, trunk
 * and bay report changes, and the bound handlers set texts or switch elements on and off. The
 * groups for the tally and the pause belong to the caller, and the buttons here only show them.
 */
using static Tallgrass.Content.HudWidgets;

namespace Tallgrass.Content;

/// <summary>What is on the screen both on foot and at the wheel: money, load, quest, map, markers and messages.</summary>
public sealed class SharedHud
{
    /// <summary>
    /// Gives the left column its width and also places the point to which a reward flies, so the
    /// two move together.
    /// </summary>
    private const float SideWidth = 250;

    private static readonly Color Calm = Color.Hex(0x9fd07a), Wary = Color.Hex(0xf2ae3d), Alarm = Color.Hex(0xf2604a);

    internal SharedHud(HuntParts hunt, HuntMap map, GUIGroup tally, GUIGroup pause)
    {
        Markers = Screen("Markers", HuntOrder.Markers,
            Layer("Places").With(new CameraTargetManager { targetTemplate = new("Marker", Marker) }));
        Root = Screen("Readouts", HuntOrder.Shared,
            Column(Purse(hunt), QuestTracker.Declare()).Wide(SideWidth).KeptClear().AtEdge(Anchor.TopLeft),
            Row(
                    Tool("Tally", Icons.List, Key.Tab).Clickable(tally.Show).OnKey(Key.Tab),
                    PausePanel.Opener(pause),
                    map.Minimap)
                .Across(Align.Start).KeptClear().AtEdge(Anchor.TopRight),
            Unload(hunt),
            CarAway(hunt),
            Notices = Column(SaveWarning(), BreathBar(), Warning(), KeysHint()).Across(Align.Centre).Wide(440).AtEdge(Anchor.Top),
            Reward(),
            Element("Messages").Sized(0).At(Anchor.Centre, 0, 90).With(Messages));
        // Purse has already given Holder its slider; Damage, called next, gives it the two damage
        // effects.
        Root.With(Holder);
        Damage();
        Messages.mount = hunt.Player.Mount;
        // This event brings up the floating gain, while the balance in Purse follows
        // onMoneyUpdate.
        hunt.Money.onMoneyChanged.Bind(Messages.ShowGain);
    }

    public RectTransform Root { get; }

    /// <summary>The screen of the markers, under all the rest.</summary>
    public RectTransform Markers { get; }

    /// <summary>The column at the top of the screen, where what is said to the player stacks up.</summary>
    public RectTransform Notices { get; }

    /// <summary>
    /// The load's colour is Calm at half full, Wary at three quarters and Alarm when full.
    /// </summary>
    public GameUIHolder Holder { get; } = new()
    {
        tonnagePopupTitle = "hud_full_title",
        tonnagePopupMessage = "hud_full_message",
        tonnageSliderGradient = new((0.5f, Calm), (0.75f, Wary), (1, Alarm)),
    };

    public DrowningController Breath { get; } = new()
    {
        inverse = true,
        indicatorGradient = new((0.4f, Color.Hex(0x9fd8f0)), (0.8f, Alarm)),
    };

    /// <summary>
    /// The templates are functions that build a note or a gain when called, so nothing of them
    /// stands in the scene beforehand.
    /// </summary>
    public HuntMessages Messages { get; } = new()
    {
        noAmmoId = "hud_no_ammo",
        noteTemplate = new("Note", () => Plate(Label()).Pad(Space.Large, Space.Small).Rounded().At(Anchor.Centre).KeptClear()
            .With(new FloatingMessage { direction = FloatingMessage.Direction.UP, maxOffset = 40, maxLifeTime = 3.5f })
            .Sounding(() => InterfaceSounds.Notice).Object),
        gainTemplate = new("Gain", () => Figure(44).Centred().Shadowed().At(Anchor.Centre)
            .With(new ExpandingMessages { speed = 0.3f, color = Theme.Of(Ink.Accent) }).Object),
    };

    private RectTransform Purse(HuntParts hunt)
    {
        // The format takes the value and its maximum, so a load of 120 out of 400 reads "120 /
        // 400".
        var weight = new SliderText
        {
            type = SliderText.SliderTextType.SHOW_WITH_MAX, format = "{0} / {1}", gradient = new(Theme.Of(Ink.Plain)),
        };
        // Made ahead of the column because it is used twice, as the child of the track and as the
        // slider's fill.
        var fill = Layer("Fill").On(Fill.Accent, Space.Round);
        // What the car holds, not the hunter, and what it will fetch: nothing is paid before the unloading.
        var load = Column(
                Row(Icon(Icons.Car, 16, Ink.Muted), Caption("hud_car_load").Grow(), Figure(14).With(weight),
                    Caption("hud_weight_unit")).Gap(6),
                Element("Track", fill).High(6).On(Fill.Button, Space.Round),
                Row(Caption("hud_load_worth").Grow(), Price(14, Ink.Plain).Out(out Text worth)).Named("Worth").Gap(6)
                    .Out(out SceneObject worthRow))
            .Named("Load").Gap(6).Pad(Space.Large, Space.Medium).On(Fill.Plate, Space.PanelCorner)
            .With(new Slider { fill = fill }).Out(out Holder.tonnageSlider);
        // With the pivot in the middle of the left edge, any scaling of the plate leaves that edge
        // in place.
        load.Pivot = new(0, 0.5f);
        var balance = Price(22).Named("Money").Pad(Space.Large, Space.Small).On(Fill.Plate, Space.Round).Out(out Text money);
        hunt.Money.onMoneyUpdate.Bind(sum => money.Value = sum);
        hunt.Trunk.onTrunkUpdate.Bind(sum => worth.Value = sum);
        // The line with the load's worth is on show only while the trunk holds something.
        hunt.Trunk.onTrunkHasLoot.Bind(worthRow.SetActive);
        return Column(Row(balance), load).Named("Purse");
    }

    private static RectTransform Unload(HuntParts hunt)
    {
        // Starts inactive and is switched by the bay's onReadyChanged, so it can be pressed only
        // while the bay is ready. F is also the key of the Catch prompt on foot.
        var button = Prompt("Unload", "hud_unload", Icons.Unload, Key.F, hunt.Game.UnloadTrunk).Primary()
            .At(Anchor.Bottom, 0, 204).Inactive();
        // A second listener on the button that Prompt made clickable; the unloading itself is
        // bound there.
        button.Require<Button>().onClick.Bind(() => Audio.Play(CampSounds.Unload));
        button.With(new UnloadPrompt { keyCap = button.Part("Key") });
        hunt.Bay.onReadyChanged.Bind(button.Object.SetActive);
        return button;
    }

    /// <summary>Where the unload button would be, so that a hunter who walked up to the stand learns what it needs.</summary>
    private static RectTransform CarAway(HuntParts hunt)
    {
        // The offset of 204 repeats that of the unload prompt, so move both together. The bay's
        // onCarAwayChanged alone shows and hides this plate.
        var plate = Plate(Icon(Icons.Car, 22, Ink.Muted), Label("hud_unload_needs_car")).Named("Car away")
            .Pad(Space.Large, Space.Small).Rounded().At(Anchor.Bottom, 0, 204).With(new CanvasGroup(), new HiddenUnderPanels()).Inactive();
        hunt.Bay.onCarAwayChanged.Bind(plate.Object.SetActive);
        return plate;
    }

    private RectTransform BreathBar()
    {
        // The controller gets an object of its own because the bar starts inactive, and a
        // component on it would be inactive too.
        new SceneObject("Breath").Add(Breath);
        var air = Layer("Air").On(Fill.Accent, Space.Round).Out(out Breath.drownIndicator);
        return Plate(Icon(Icons.Bubbles), Caption("hud_air"), Element("Track", air).High(8).Grow().On(Fill.Button, Space.Round))
            .Named("Breath bar").Pad(Space.Large, 0).Sized(300, Space.ControlHeight).Rounded().Inactive().Out(out Breath.drownUI);
    }

    /// <summary>It rises into view, and flies off to the worth of the load that it adds to.</summary>
    private static RectTransform Reward()
    {
        var popup = new RewardPopup();
        var card = Column(Price(28).Out(out popup.text), Caption("hud_load_worth")).Across(Align.Centre).Gap(2)
            .Pad(Space.Wide, Space.Small).On(Fill.Plate, Space.PanelCorner).At(Anchor.Centre, 0, -70)
            .Passing(1.2f, 0.35f).Out(out popup.ui);
        // The card rests at -70 and this point lies at -110, so the card has 40 units to rise.
        // Both points are empty elements that only mark a place.
        var from = Element("From").At(Anchor.Centre, 0, -110).Out(out popup.ui.showFrom);
        var to = Element("To").At(Anchor.TopLeft, SideWidth - Space.Wide, 128).Out(out popup.ui.hideTo);
        to.LocalScale = new(0.5f);
        // The popup is attached to the layer and not to the card, since Passing leaves the card
        // inactive until it is wanted.
        return Layer("Reward", from, to, card).With(popup);
    }

    /// <summary>
    /// Both effects start inactive and put themselves away, so Holder has only to activate them:
    /// the flush lasts 0.4 seconds, the scratches 0.15, besides their fades. This screen is not
    /// kept in a property, so nothing outside can reach it through this class.
    /// </summary>
    private void Damage() => Screen("Damage", HuntOrder.Damage,
        Layer("Flush").With(new Image { sprite = HudPictures.Vignette, color = Color.Hex(0x8e140a, 0.9f) })
            .Passing(0.4f, 0.15f).Sounding(() => PlayerSounds.Hurt).Out(out Holder.damageUI),
        Scratches().Passing(0.15f, 0.12f).Out(out Holder.damageImage));

    /// <summary>Each blow comes from a side of its own.</summary>
    private static RectTransform Scratches()
    {
        // The same picture four times, turned by 0, 35, 80 and 115 degrees. The list given to
        // RandomActiveObject is made from this array, so another angle needs no other change.
        RectTransform[] blows = [.. new[] { 0, 35, 80, 115 }.Select(angle => Picture(HudPictures.Scratches)
            .In(Alarm with { A = 0.8f }).Sized(320).Set<Transform>(blow => blow.LocalAngles = new(0, 0, angle)))];
        return Layer("Scratches", blows).With(new RandomActiveObject { objects = [.. blows.Select(blow => blow.Object)] });
    }

    /// <summary>Tells a player with keys, at the start of each hunt, where the list of them is.</summary>
    private static RectTransform KeysHint() =>
        Plate(Label().FontSize(14).With(new LocalizedTextFormat { formatId = "hud_keys_hint", args = ["Esc"] }))
            .Named("Keys hint").Pad(Space.Large, Space.Small).Rounded().ForMouse()
            .With(new CanvasGroup(), new TimedPopup { autoShow = true, durationSeconds = 6, fadeDuration = 0.8f });

    /// <summary>The title's lines stand on the bottom of its rectangle, just above the diamond.</summary>
    private static SceneObject Marker()
    {
        // The title's box is 130 high and centred at 80, so its bottom lies at 80 - 65 = 15, 4
        // above the top of the diamond at 11. The distance is 18 high and centred at -23, so its
        // top at -14 is 3 below the diamond. A change to the diamond's size has to be matched in
        // both offsets.
        var marker = new CameraTargetController { thumbCorner = new(340, 320) };
        return Element("Marker",
                Heading().FontSize(15).Centred().Wrapping().Shadowed().Set<Text>(title => title.vertical = Align.End)
                    .Sized(130, 130).At(Anchor.Centre, 0, 80).Out(out marker.titleText),
                Icon(Icons.Diamond, 22, Ink.Accent).Shadowed().At(Anchor.Centre),
                Figure(13).Centred().Shadowed().Sized(80, 18).At(Anchor.Centre, 0, -23).Out(out marker.distanceText))
            .With(marker).Object;
    }
}
