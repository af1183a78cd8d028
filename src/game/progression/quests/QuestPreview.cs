namespace Tallgrass.Progression;

/// <summary>Fills a card outside the quest menu with one quest, and hands its buttons on to the menu.</summary>
public sealed class QuestPreview : Component
{
    public string questId = "";

    /// <summary>Turns to the quest that matters now: the one under way, or else the first on offer.</summary>
    public void ShowNextQuest()
    {
        questId = (Quests.Active ?? Quests.Required.quests.Find(quest => quest.Available))?.id ?? questId;
        Fill();
    }

    protected override void OnEnable() => Fill();

    private void Fill()
    {
        if (Quests.Instance?.findById(questId) is { } quest)
            Require<QuestPreviewHolder>().Show(quest, Scene.Find<QuestsUIController>());
    }
}
