namespace Tallgrass.Progression;

/// <summary>The card of one quest.</summary>
public sealed class QuestPreviewHolder : Component
{
    /// <summary>One panel for each state: on offer, under way, ready to claim, and locked.</summary>
    public SceneObject? main, progress, success, locker;

    public Image? icon;
    public Text? name, description, reward, progressText;

    /// <summary>The time until the quest comes back, or why it cannot be taken now.</summary>
    public Text? available;

    /// <summary>The id of the text that says that another quest is under way.</summary>
    public string busyId = "";

    public Image? completeImage;
    public Button? startButton, successButton, skipButton;

    /// <summary>Mark a quest for kills, one for catches and one for traps.</summary>
    public Image? smiteImage, grabImage, trapImage;

    internal void Show(Quests.Quest quest, QuestsUIController? menu)
    {
        var active = Quests.Active;
        bool underWay = active?.id == quest.id && !quest.Completed;

        name?.Value = quest.Name;
        icon?.sprite = quest.icon;
        description?.Value = quest.Description;
        reward?.Value = quest.reward.ToString();
        progressText?.Value = $"{(quest.Completed ? quest.count : quest.CompletedCount)}/{quest.count}";

        main?.SetActive(active == null && quest.Available);
        progress?.SetActive(underWay && !quest.Fulfilled);
        success?.SetActive(underWay && quest.Fulfilled);
        locker?.SetActive(!quest.Available || active != null && active.id != quest.id);
        completeImage?.Object.SetActive(quest.single && quest.Completed);
        smiteImage?.Object.SetActive(quest.type == Quests.QuestType.KILL);
        grabImage?.Object.SetActive(quest.type == Quests.QuestType.CATCH);
        trapImage?.Object.SetActive(quest.type == Quests.QuestType.TRAP_KILL);

        startButton?.onClick.SetListener(() => menu?.StartQuest(quest.id));
        successButton?.onClick.SetListener(() => menu?.SuccessQuest(quest.id));
        skipButton?.onClick.SetListener(() => menu?.SkipQuest(active?.id));
    }

    internal void ShowCountdown(Quests.Quest quest)
    {
        if (quest.Available && Quests.Active is { } active && active.id != quest.id)
            available?.Value = LangManager.Translate(busyId);
        else if (quest.Available || quest.single)
            available?.Value = "";
        else
            available?.ShowTimeLeft(TimeSpan.FromTicks(quest.UnlockDate - Device.UtcNow.Ticks));
    }
}
