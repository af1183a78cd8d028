/*
 * Takes, claims and gives up quests in the shipped garage, partly through the controls and partly
 * by calling QuestsUIController as a stale card would. Progress is made with ApplyCount instead of
 * hunting. The results are read from the active quest in PlayerInfo, the purse, the quest cards
 * and the menu's badge. GarageRun starts the purse at zero, so a balance equal to the reward
 * proves a single payment.
 */
namespace Tallgrass.Tests;

/// <summary>Taking, claiming and giving up quests, in the shipped garage.</summary>
public sealed class QuestMenuTests : IDisposable
{
    private readonly GarageRun run = new();

    private static QuestsUIController Menu => Scene.Require<QuestsUIController>();
    /// <summary>
    /// A repeatable quest that locks for 24 hours once completed, picked by these traits so that
    /// the tests do not hang on an id.
    /// </summary>
    private static Quests.Quest Daily =>
        Quests.Required.quests.First(quest => quest is { single: false, lockHours: 24, lockAfterComplete: true });

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_reward_is_paid_once_and_a_stale_card_can_neither_restart_the_quest_nor_replace_another()
    {
        Menu.StartQuest(Daily.id);
        Daily.ApplyCount();
        // Taking the running quest again must keep its count of 1, and taking another must not
        // push it out.
        Menu.StartQuest(Daily.id);
        Menu.StartQuest(Quests.Required.quests[0].id);
        Assert.Equal((Daily.id, 1), (PlayerInfo.ActiveQuest, Daily.CompletedCount));

        Menu.SuccessQuest(Daily.id);
        Menu.SuccessQuest(Daily.id);
        Menu.StartQuest(Daily.id);

        Assert.Equal((Daily.reward, null), (run.Money.Money, PlayerInfo.ActiveQuest));
        var card = Menu.Transform.Find($"Quest {Daily.id}")!.Require<QuestPreviewHolder>();
        // The full 24 hours show that the lock began at the claim, and the attempt to start it
        // again changed nothing.
        Assert.Equal(("24:00:00", $"{Daily.count}/{Daily.count}"), (card.available?.Value, card.progressText?.Value));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_card_under_way_is_wholly_in_view_once_taken_and_whenever_the_page_opens(bool reopened)
    {
        var list = Menu.GetBelow<ScrollView>(includeInactive: true)!;
        string[] quests = ["quest_stew", "quest_rooters", "quest_wingshot"];
        // Lazy, so the clicks happen when ToList runs below. Each pass clears the active quest
        // first, or the next could not be taken.
        var unseen = quests.Where(id =>
        {
            PlayerInfo.ActiveQuest = null;
            run.Game.Hands.Click("garage_quests");
            run.Game.Hands.Click($"Quest {id}/quests_start");
            if (reopened)
            {
                run.Game.Hands.Click("Back");
                run.Game.Hands.Click("garage_quests");
            }
            run.Game.Seconds(0.5f);
            Rect view = list.RectTransform.ScreenRect, card = ((RectTransform)Menu.Transform.Find($"Quest {id}")!).ScreenRect;
            run.Game.Hands.Click("Back");
            // Only the horizontal edges are compared, with half a pixel allowed for rounding.
            return card.Min.X < view.Min.X - 0.5f || card.Max.X > view.Max.X + 0.5f;
        });

        Assert.Empty(unseen.ToList());
    }

    [Fact]
    public void Every_quest_card_bears_the_one_mark_of_its_kind()
    {
        foreach (var quest in Quests.Required.quests)
        {
            var card = Menu.Transform.Find($"Quest {quest.id}")!.Require<QuestPreviewHolder>();
            Image?[] marks = [card.smiteImage, card.grabImage, card.trapImage];
            // The predicate must hold for exactly one of the three marks, so a card with none or
            // two fails.
            Assert.Single(marks, mark => mark!.Object.IsActiveSelf);
        }
    }

    [Fact]
    public void While_a_quest_is_under_way_the_others_say_why_they_are_locked()
    {
        var other = Quests.Required.quests.First(quest => quest.id != Daily.id && quest.Available);
        var card = Menu.Transform.Find($"Quest {other.id}")!.Require<QuestPreviewHolder>();

        Menu.StartQuest(Daily.id);
        Assert.Equal((true, LangManager.Translate("quests_busy")), (card.locker!.IsActiveSelf, card.available?.Value));

        // Counts the quest up to its goal, so that claiming it frees the other cards again.
        for (int i = 0; i < Daily.count; i++)
            Daily.ApplyCount();
        Menu.SuccessQuest(Daily.id);
        Assert.Equal((false, ""), (card.locker.IsActiveSelf, card.available?.Value));
    }

    [Fact]
    public void The_badge_goes_once_the_quests_were_seen_and_returns_while_a_reward_waits()
    {
        var badge = Scene.Require<UpdateUI>().questUpdateImage!.Object;
        Assert.True(badge.IsActiveSelf);

        run.Game.Hands.Click("garage_quests");
        Menu.StartQuest(Daily.id);
        Assert.False(badge.IsActiveSelf);

        // Finishing the quest makes a reward wait, which must bring back the badge that opening
        // the page had cleared.
        for (int i = 0; i < Daily.count; i++)
            Daily.ApplyCount();
        run.Game.Hands.Click("Back");
        Assert.True(badge.IsActiveSelf);

        run.Game.Hands.Click("Featured quest/quests_claim");
        Assert.False(badge.IsActiveSelf);
    }

    [Fact]
    public void Giving_up_takes_a_whole_card_and_uses_the_quest_up_unpaid()
    {
        Menu.StartQuest(Daily.id);
        run.Game.Hands.Click("Featured quest/quests_skip");
        // Closing the card at once, before its time is up, must leave the quest under way.
        AdCard.Current?.Close();
        Assert.Equal(Daily.id, PlayerInfo.ActiveQuest);

        run.Game.Seconds(0.5f);
        run.Game.Hands.Click("Featured quest/quests_skip");
        run.SeeCardOut();

        Assert.Equal((null, false, 0), (PlayerInfo.ActiveQuest, Daily.Available, run.Money.Money));
    }
}
