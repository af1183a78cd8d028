/*
 * Checks in a small paddock which deeds move a quest's count, and that QuestController pays once
 * and follows the language. Track makes a quest active and adds a tracker, which must be there
 * before the deed it is to count. Deeds come from the paddock's helpers or straight from
 * GlobalEvents.
 */
namespace Tallgrass.Tests;

/// <summary>What counts for a quest in the hunt.</summary>
public sealed class QuestTrackerTests : IDisposable
{
    private readonly Paddock paddock = new();
    /// <summary>
    /// Field initialisers run in order, so the paddock is set up before the purse is added to the
    /// scene.
    /// </summary>
    private readonly PlayerMoney money = new SceneObject("Money").Add<PlayerMoney>();

    public void Dispose() => paddock.Dispose();

    [Theory]
    [InlineData("quest_first_blood", "shoot", Animal.AnimalType.Stag, 1)]
    [InlineData("quest_first_blood", "wound", Animal.AnimalType.Stag, 0)]
    [InlineData("quest_first_blood", "shoot", Animal.AnimalType.Boar, 0)]
    [InlineData("quest_first_blood", "trap", Animal.AnimalType.Stag, 0)]
    [InlineData("quest_stew", "load", Animal.AnimalType.Hare, 1)]
    [InlineData("quest_stew", "load", Animal.AnimalType.Fox, 0)]
    [InlineData("quest_stew", "shoot", Animal.AnimalType.Hare, 0)]
    [InlineData("quest_trapline", "trap", Animal.AnimalType.Boar, 1)]
    public void Only_the_deed_that_a_quest_asks_for_counts(string id, string deed, Animal.AnimalType species, int counted)
    {
        Track(id);
        var animal = Paddock.Animal(0, tuned => tuned.animalType = species);

        if (deed == "trap")
            Paddock.Trap(0);
        else if (deed == "load")
            GlobalEvents.OnAnimalPickedUp(animal);
        else
            Paddock.Shoot(animal, deed == "shoot" ? 1000 : 1);
        // Gives the trap time to catch the animal; the other deeds have been done by now.
        paddock.Run.Seconds(0.2f);

        Assert.Equal(counted, Quests.Active?.CompletedCount);
    }

    [Fact]
    public void The_reward_is_paid_once_and_later_kills_do_not_revive_the_quest()
    {
        var tracker = Track("quest_first_blood");
        var quest = Quests.Active!;
        for (int i = 0; i < quest.count; i++)
            ShootStag();
        Assert.True(tracker.ui.success?.IsActive);

        tracker.CompleteQuest();
        tracker.CompleteQuest();
        // Reactivates the finished tracker and adds another kill: it must not pay again or stay
        // live.
        tracker.Object.Activate();
        ShootStag();

        Assert.Equal((quest.reward, true, false), (money.Money, quest.Completed, tracker.IsLive));

        static void ShootStag() => Paddock.Shoot(Paddock.Animal(0, tuned => tuned.animalType = Animal.AnimalType.Stag), 1000);
    }

    [Fact]
    public void The_quest_is_named_in_the_language_just_chosen()
    {
        string texts = Resources.Require<string>(LocalizationSettings.TEXTS_FILENAME);
        new SceneObject("Languages").Add(new LangManager { langFile = texts }).ChangeLanguage(DeviceLanguage.English);
        var name = new SceneObject("Name").Add<Text>();
        PlayerInfo.ActiveQuest = "quest_first_blood";
        new SceneObject("Tracker").Add(new QuestController { ui = { name = name } });
        // Read before the change, because the same text object is rewritten when the language
        // switches.
        string english = name.Value;

        LangManager.Instance?.ChangeLanguage(DeviceLanguage.German);

        Assert.Equal(("Shoot 2 deer", "Erlege 2 Hirsche"), (english, name.Value));
    }

    /// <summary>
    /// Sets the active quest before the tracker is added, so that the tracker finds it on starting.
    /// The success object is supplied for tests that look at whether it is shown.
    /// </summary>
    private static QuestController Track(string id)
    {
        PlayerInfo.ActiveQuest = id;
        return new SceneObject("Tracker").Add(new QuestController { ui = { success = new("Success") } });
    }
}
