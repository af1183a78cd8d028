/*
 * Builds the panel shown on death once, in the constructor, and reveals it through Show. The cause
 * is the only text set at that moment, while the warning about lost loot follows the trunk's event
 * and the advice at the bottom changes on a timer.
 */
namespace Tallgrass.Content;

/// <summary>The end of a hunt that went wrong. It comes up slowly, while the view falls.</summary>
public sealed class DeathPanel
{
    private readonly GUIGroup group = new() { fadeDuration = 1.4f };
    private readonly LocalizedText cause;

    internal DeathPanel(HuntParts hunt, GameUIHolder hud)
    {
        // Made first because the chain below writes the skull's image into it before attaching it
        // to the root.
        var dialog = new DialogHolder();
        Root = Dialog("Death panel", group, Advice(), Panel("Box", Anchor.Centre,
            Icon(Icons.Skull, 56, Ink.Bad).Out(out dialog.image),
            Title("death_title").Centred(),
            Paragraph().Centred().Out(out cause),
            Paragraph("death_load_lost").In(Ink.Accent).Centred().Out(out SceneObject warning),
            Element("Room").High(Space.Small),
            Button("death_restart", hud.OnRestartButtonPressed, Icons.Restart).Primary().OnKey(Key.Enter),
            PausePanel.GarageButton())).With(dialog).Sounding(() => PlayerSounds.Death);
        // The event's flag goes straight to SetActive, so the warning appears only while the trunk
        // holds loot.
        hunt.Trunk.onTrunkHasLoot.Bind(warning.SetActive);
    }

    public RectTransform Root { get; }

    public void Show(string causeId)
    {
        // Set before the fade starts, so that an earlier cause is not seen.
        cause.TextID = causeId;
        group.Show();
    }

    private static RectTransform Advice()
    {
        var advice = new RandomText { texts = ["advice_fire", "advice_car", "advice_head", "advice_map"] };
        var turns = new InfiniteTimedPopup { autoShow = true, fadeDuration = 0.6f, durationSeconds = 6 };
        // A fresh piece of advice is picked each time the popup starts over, so the text changes
        // between showings.
        turns.onPopupRestart.Bind(advice.RefreshText);
        return Plate(Icon(Icons.Info, 20, Ink.Accent), Label().With(advice)).Pad(Space.Large, Space.Medium).Rounded()
            .At(Anchor.Bottom, 0, Space.Huge).With(new CanvasGroup(), turns);
    }
}
