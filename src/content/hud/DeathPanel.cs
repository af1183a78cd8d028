namespace Tallgrass.Content;

/// <summary>The end of a hunt that went wrong. It comes up slowly, while the view falls.</summary>
public sealed class DeathPanel
{
    private readonly GUIGroup group = new() { fadeDuration = 1.4f };
    private readonly LocalizedText cause;

    internal DeathPanel(HuntParts hunt, GameUIHolder hud)
    {
        Root = Dialog("Death panel", group, Panel("Box", Anchor.Centre,
            Icon(Icons.Skull, 56, Ink.Bad),
            Title("death_title").Centred(),
            Paragraph().Centred().Out(out cause),
            Paragraph("death_load_lost").In(Ink.Accent).Centred().Out(out SceneObject warning),
            Element("Room").High(Space.Small),
            Button("death_restart", hud.OnRestartButtonPressed, Icons.Restart).Primary().OnKey(Key.Enter),
            PausePanel.GarageButton())).Sounding(() => PlayerSounds.Death);
        hunt.Trunk.onTrunkHasLoot.Bind(warning.SetActive);
    }

    public RectTransform Root { get; }

    public void Show(string causeId)
    {
        cause.TextID = causeId;
        group.Show();
    }
}
