namespace Tallgrass.Content;

/// <summary>Every quest as a card, in a row that scrolls.</summary>
internal static class QuestsPage
{
    public static Menu Declare(RectTransform home, QuestsUIController quests)
    {
        var cards = Row(Quests.Required.quests.Select(quest => QuestCards.Tall().Named($"Quest {quest.id}"))).Gap(Space.Medium);
        var page = Pages.Full("garage_quests", home,
            _ => Column(Panel("Quests", ScrollSideways(cards).High(500)).Pad(Space.Large)).Along(Align.Centre));

        // A quest taken from a card at the edge of the view brings its card, now with the way to give up, wholly into view.
        quests.onQuestsUpdated.Bind(() =>
        {
            if (Quests.Active != null)
                quests.FocusActiveQuest();
        });

        // The controller stays awake while its page is closed, since the card on the home page needs it too.
        return new(Layer("Quest menu", page.Root).With(quests), page.Open + quests.UpdateQuests + quests.FocusActiveQuest);
    }
}
