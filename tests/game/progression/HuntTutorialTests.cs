/*
 * Starts the first hunt's lesson from the garage and leaves it, hurries it or bungles it at chosen
 * stages. The constructor gives the profile known traps and an active deer quest, notes money and
 * cartridges, and enters the hunt. SkipTo completes stages until the named one is current, and
 * Leave goes out by one of four ways. The tests then compare the profile with what was noted,
 * since the lesson lends its own equipment and must give back the player's.
 */
using System.Reflection;

namespace Tallgrass.Tests;

/// <summary>The shipped tutorial of the first hunt, played by those who do not do as they are told.</summary>
public sealed class HuntTutorialTests : IDisposable
{
    private const int OwnTraps = 5;

    private readonly Playtester game = new(new());
    private readonly Hunter hunter;
    private readonly Driver driver;
    private readonly int money, cartridges;

    public HuntTutorialTests()
    {
        // The hunter is assigned inside the call because the driver needs it, and both must exist
        // before the launch.
        driver = new(game, hunter = new(game));
        game.Launch(() =>
        {
            Profiles.Settled();
            Preferences.Delete(TutorialFlags.Hunt);
            (PlayerInfo.TrapsCount, PlayerInfo.ActiveQuest) = (OwnTraps, Quest.id);
            SceneTransaction.Instance.Put(Ground.ChoiceKey, Ground.Plains);
        });
        (money, cartridges) = (Money, Cartridges);
        // Money and cartridges were read just before this, in the garage, so they hold what the
        // player owned before the lesson touched anything.
        game.Hands.Click("lesson_start");
        game.WaitForScene(Scenes.Hunt);
    }

    public enum Exit { Garage, Restart, Death, Quit }

    private static int Money => Scene.Require<PlayerMoney>().Money;
    private static int Cartridges => HuntingGunsSettings.Required.guns[0].Ammo;
    private static Quests.Quest Quest => Quests.Required.quests.First(quest => quest.targets.Contains(Animal.AnimalType.Deer));

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Walk", Exit.Garage)]
    [InlineData("lesson_gun", Exit.Restart)]
    [InlineData("lesson_map", Exit.Quit)]
    [InlineData("Shoot", Exit.Garage)]
    [InlineData("Reach", Exit.Death)]
    [InlineData("Take", Exit.Restart)]
    [InlineData("Trap", Exit.Quit)]
    [InlineData("lesson_load", Exit.Garage)]
    [InlineData("Approach", Exit.Death)]
    [InlineData("Get in", Exit.Garage)]
    [InlineData("Drive", Exit.Restart)]
    [InlineData("Unload", Exit.Quit)]
    [InlineData("lesson_done", Exit.Garage)]
    public void Abandoning_it_leaves_the_profile_sound_and_the_next_hunt_normal(string stage, Exit exit)
    {
        SkipTo(stage);
        // The lesson replaces the player's five traps with a single one. The postfix decrement
        // checks for 1 and then leaves 0, so the five can come back only if leaving restores them.
        Assert.Equal(1, PlayerInfo.TrapsCount--);

        Leave(exit);
        // A restart lands in an ordinary hunt by itself. The other exits end in the garage, where
        // the lesson must still be on offer.
        if (exit != Exit.Restart)
        {
            Assert.NotNull(Hands.Find("lesson_start"));
            game.Hands.Click("Hunt");
            game.Hands.Click("Set out");
            game.WaitForScene(Scenes.Hunt);
        }

        Assert.Equal((OwnTraps, money), (PlayerInfo.TrapsCount, Money));
        Assert.False(TutorialBehaviour.IsTutorialViewed(TutorialFlags.Hunt));
        Assert.Equal((null, false, false), (Pupil.Stage, Hunter.Gun.infinityPack, Modal.AnyOpen));
        Assert.True(Scene.FindAll<Animal>().Count > 20 && AdsShower.Instance != null && Scene.Find<QuestController>() != null);
        Assert.DoesNotContain(HubListeners(), listener => listener.IsDestroyed);
    }

    [Fact]
    public void One_who_does_everything_early_gets_through_and_keeps_what_was_theirs()
    {
        var pupil = new Pupil(game, hunter, driver);
        // Sets the trap and drives off long before the lesson asks for either.
        game.Hands.Use(Key.T);
        game.WaitUntil(() => Scene.Find<Trap>() != null, "the trap");
        driver.GetIn();
        driver.TryDrive(((TutorialStagePlayerMove)Pupil.Stage!).target!.Position, () => Modal.AnyOpen);
        pupil.Do(Pupil.Stage!);
        pupil.Do(Pupil.Stage!);
        driver.GetOut();

        // As a trap or a bumper would kill it.
        var deer = ((TutorialStageAnimal)Pupil.Stage!).target!;
        game.Hands.Use(Key.MouseLeft);
        deer.ApplyDamage(1000, default);
        hunter.ActOn(deer);
        game.Frames(5);
        Scene.Require<GameController>().UnloadTrunk();
        List<string> left = [];
        pupil.Finish(stage => left.Add(stage.Name));

        // Stages whose deed was already done must not be asked for again.
        Assert.DoesNotContain("Trap", left);
        Assert.DoesNotContain("Unload", left);
        // The deer is of a species that the active quest wants, yet a kill in the lesson must not
        // count for it.
        Assert.Equal((OwnTraps, cartridges, 0), (PlayerInfo.TrapsCount, Cartridges, Quest.CompletedCount));
        Assert.Equal(money + deer.reward.rewardMoney + 1000, Money);
    }

    [Fact]
    public void The_deer_stays_for_one_who_misses_wounds_it_and_walks_up_to_it()
    {
        SkipTo("Shoot");
        var deer = ((TutorialStageAnimal)Pupil.Stage!).target!;
        var place = deer.Transform.Position;

        game.Hands.Use(Key.MouseLeft);
        deer.ApplyDamage(10, default);
        hunter.WalkTo(place, within: 5);
        // Time enough for a frightened deer to run; it may stray no more than half a metre on the
        // ground plane.
        game.Seconds(20);

        Assert.Equal(0, place.XZ.DistanceTo(deer.Transform.Position.XZ), 0.5f);
        Assert.Equal("Shoot", Pupil.Stage?.Name);
    }

    [Fact]
    public void A_popup_gives_no_control_to_the_empty_car()
    {
        SkipTo("Shoot");

        Assert.False(Driver.Car.hasControl);
    }

    [Fact]
    public void A_popup_that_comes_up_over_the_map_puts_it_away()
    {
        game.Hands.Press(Key.M);
        Assert.NotNull(Hands.Find("Sheet"));

        SkipTo("lesson_gun");

        Assert.Null(Hands.Find("Sheet"));
    }

    [Fact]
    public void Every_card_fits_in_every_language() => Assert.Empty(TextFit.Faults());

    /// <summary>
    /// Events keep their handlers in private static fields, null while nobody listens. Static
    /// handlers have no target and drop out at OfType, which leaves the scene components still
    /// subscribed.
    /// </summary>
    private static IEnumerable<Component> HubListeners() => typeof(GlobalEvents)
        .GetFields(BindingFlags.Static | BindingFlags.NonPublic)
        .SelectMany(field => (field.GetValue(null) as Delegate)?.GetInvocationList() ?? [])
        .Select(handler => handler.Target).OfType<Component>();

    private void SkipTo(string stage)
    {
        // Unloading needs something in the trunk, so a pickup is announced before the stages are
        // completed.
        if (stage == "Unload")
            GlobalEvents.OnAnimalPickedUp(Scene.FindAll<Animal>(includeInactive: true)[0]);
        while (Pupil.Stage!.Name != stage)
            Pupil.Stage.Complete();
        game.Seconds(0.3f);
        Assert.Equal(stage, Pupil.Stage.Name);
    }

    private void Leave(Exit exit)
    {
        if (exit == Exit.Quit)
        {
            game.Launch();
            return;
        }
        if (exit == Exit.Death)
            GlobalEvents.OnPlayerHit(null, 1000);
        else
            game.Hands.Press(Key.Escape);
        // Noted before the click, because a restart loads the hunt again: waiting for the scene's
        // name alone would be met at once by the one being left.
        int visit = Scene.Visit;
        game.Hands.Click(exit == Exit.Restart ? "pause_restart" : "pause_garage");
        game.WaitUntil(() => Scene.Visit != visit, "the lesson to be left");
        game.WaitForScene(exit == Exit.Restart ? Scenes.Hunt : Scenes.Garage);
    }
}
