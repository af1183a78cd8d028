namespace Tallgrass.Progression;

/// <summary>The quest menu: a card for each quest, from which one at a time is started, and then claimed or skipped.</summary>
public sealed class QuestsUIController : Component
{
    /// <summary>Raised after the cards were refilled, for whatever else shows the state of the quests.</summary>
    public readonly SceneEvent onQuestsUpdated = new();

    private List<QuestPreviewHolder> previews = [];

    private static List<Quests.Quest> Catalogue => Quests.Required.quests;

    public void UpdateQuests()
    {
        foreach (var (index, card) in previews.Index())
        {
            card.Object.SetActive(index < Catalogue.Count);
            if (index < Catalogue.Count)
                card.Show(Catalogue[index], this);
        }
        ShowCountdowns();
        onQuestsUpdated.Raise();
    }

    public void FocusActiveQuest()
    {
        if (GetBelow<ScrollView>(includeInactive: true) is not { } list)
            return;
        int active = Catalogue.FindIndex(quest => quest.id == PlayerInfo.ActiveQuest);
        if (active >= 0 && active < previews.Count)
            list.Reveal((RectTransform)previews[active].Transform);
        else
            list.HorizontalPosition = 0;
    }

    /// <summary>The card that asks may be stale, so the quest must still be on offer.</summary>
    public void StartQuest(string id)
    {
        if (Quests.Active == null && Quests.Required.findById(id) is { Available: true } quest)
        {
            PlayerInfo.ActiveQuest = id;
            quest.Start();
            Analytics.Send(AnalyticsEvent.QUEST_START, "quest", id);
        }
        UpdateQuests();
    }

    public void SuccessQuest(string id) => End(id, QuestEnding.Claim);

    /// <summary>Gives the quest up, for a video and without its reward.</summary>
    public void SkipQuest(string? id)
    {
        if (Quests.Active is { } quest && quest.id == id)
            Checkout.WatchVideo(() => End(id, QuestEnding.Skip));
    }

    protected override void OnEnable()
    {
        previews = AllBelow<QuestPreviewHolder>(includeInactive: true);
        FocusActiveQuest();
        UpdateQuests();
        StartRoutine(CountDown());
        LangManager.onLanguageChanged += Translate;
    }

    protected override void OnDisable()
    {
        StopRoutines();
        LangManager.onLanguageChanged -= Translate;
    }

    private void Translate(DeviceLanguage language) => UpdateQuests();

    private void End(string id, Action<Quests.Quest> ending)
    {
        if (Quests.Active is not { } quest || quest.id != id)
            return;
        ending(quest);
        UpdateQuests();
    }

    private IEnumerator<Wait> CountDown()
    {
        for (var wait = Wait.Frame; ; wait = Wait.Seconds(1))
        {
            yield return wait;
            ShowCountdowns();
        }
    }

    private void ShowCountdowns()
    {
        for (int i = 0; i < Math.Min(previews.Count, Catalogue.Count); i++)
            previews[i].ShowCountdown(Catalogue[i]);
    }
}
