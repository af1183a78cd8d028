namespace Tallgrass.Content;

/// <summary>Every screen of a hunt, bound to its rules.</summary>
public sealed class HuntScreens
{
    private readonly HuntAttention attention = new();
    private readonly GUIGroup tally = new();

    private HuntScreens(HuntParts hunt)
    {
        var pause = new GUIGroup { fade = false };
        Map = new(hunt);
        Shared = new(hunt, Map, tally, pause);
        OnFoot = new(hunt, Shared.Messages);
        Driving = new(hunt);
        Pause = new(hunt.Music, hunt.Trunk, pause, Shared.Holder, () => Scene.Find<GunHanddle>()?.CurrentGun?.PutAway(),
            OnFoot.Settings, Driving.Settings);
        Death = new(hunt, Shared.Holder);
        Screen("Panels", HuntOrder.Panels, Map.Panel, TallyPanel.Declare(hunt, tally), Pause.Root, Death.Root).With(attention);

        Shared.Markers.With(new CanvasGroup(), new HiddenUnderPanels());
        // The pause's panels would cover half of the readouts, and none of the HUD answers while one is open.
        RectTransform[] panels = [Map.Panel, tally.RectTransform, Pause.Root];
        foreach (var hud in new[] { OnFoot.Root, Driving.Root, Shared.Root })
        {
            var shown = hud.Object.Add<CanvasGroup>();
            foreach (var panel in panels)
                panel.WhileActive(open => shown.alpha = open || panels.Any(other => other != panel && other.Object.IsActive) ? 0 : 1);
        }
        attention.onFocusLost.Bind(pause.Show);
        attention.onPanelsChanged.Bind(OnFoot.Hud.SetSettingsVisible);
        hunt.Game.onPlayerDead.Bind(() => End(hunt, "death_mauled"));
        Shared.Breath.onDrowned.Bind(() => End(hunt, "death_drowned"));
    }

    public OnFootHud OnFoot { get; }
    public DrivingHud Driving { get; }
    public SharedHud Shared { get; }
    public HuntMap Map { get; }
    public PausePanel Pause { get; }
    public DeathPanel Death { get; }

    /// <summary>Also declares the scene's language manager, its pause, its markers and the breath under water.</summary>
    public static HuntScreens Declare(HuntParts hunt) => Declaration.Build(() =>
    {
        Languages();
        return new HuntScreens(hunt);
    });

    /// <summary>Closes the panels behind which the hunt goes on.</summary>
    public void PutAwayPanels()
    {
        Map.Panel.Object.Deactivate();
        tally.Object.Deactivate();
    }

    private void End(HuntParts hunt, string causeId)
    {
        hunt.Player.Controller.Die();
        attention.Enabled = false;
        OnFoot.Hud.SetSettingsVisible(true);
        foreach (var controls in new[] { OnFoot.Root, Driving.Root, Shared.Root, Shared.Markers })
            controls.Object.Deactivate();
        PutAwayPanels();
        Death.Show(causeId);
    }
}
