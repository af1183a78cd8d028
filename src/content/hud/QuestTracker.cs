/*
 * Builds the quest card and writes its parts into the ui of a QuestController, which is created
 * first for that purpose and completes the quest when the claim button is pressed.
 */
namespace Tallgrass.Content;

/// <summary>The quest in hand, and the button that claims its reward once it is done.</summary>
internal static class QuestTracker
{
    public static RectTransform Declare()
    {
        var tracker = new QuestController();
        var ui = tracker.ui;
        // The claim button starts inactive, and its sound plays when it is activated, not when it
        // is pressed.
        var card = Column(
                Row(
                    Icon(Icons.Quest, 16, Ink.Accent),
                    Caption("hud_quest").Grow().Out(out ui.title),
                    Price(14).Out(out ui.reward)).Gap(6),
                Row(Label().FontSize(15).Wrapping().Grow().Out(out ui.name), Figure(15).Out(out ui.progress))
                    .Out(out ui.progressUI),
                Button("Claim", tracker.CompleteQuest, Label("hud_claim"), KeyCap(Key.Enter)).High(38).Primary().OnKey(Key.Enter)
                    .Sounding(() => InterfaceSounds.Achievement).Inactive().Out(out ui.success))
            .Gap(6).Pad(Space.Large, Space.Medium).On(Fill.Plate, Space.PanelCorner).Out(out ui.main);
        // The tracker sits on the outer column, so the card can be switched off without disabling
        // it.
        return Column(card).Named("Quest").With(tracker);
    }
}
