namespace Tallgrass.Progression;

/// <summary>The two ways in which a quest ends. Either uses it up and frees the player for the next.</summary>
internal static class QuestEnding
{
    public static void Claim(Quests.Quest quest)
    {
        End(quest, AnalyticsEvent.QUEST_FINISH);
        Scene.Require<PlayerMoney>().AddMoney(quest.reward);
    }

    public static void Skip(Quests.Quest quest) => End(quest, AnalyticsEvent.QUEST_CANCEL);

    private static void End(Quests.Quest quest, string report)
    {
        quest.Complete();
        PlayerInfo.ActiveQuest = null;
        Analytics.Send(report, "quest", quest.id);
    }
}
