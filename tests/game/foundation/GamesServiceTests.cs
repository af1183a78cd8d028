/*
 * Checks achievements, leaderboard scores and analytics from the game's calls and events through
 * to what is stored. Start builds a run on the test's own data folder and adds the games wrapper,
 * through which most requests go; kills and wounds are raised as global events instead. Requests
 * are handled over later frames, so tests advance a few before looking at the result. The folder
 * outlives a run, which lets a second run read what the first one left.
 */
namespace Tallgrass.Tests;

public sealed class GamesServiceTests : IDisposable
{
    private readonly DataFolder folder = new(Directory.CreateTempSubdirectory().FullName);

    /// <summary>
    /// Looked up on each use, so it follows the instance when a test starts another run.
    /// </summary>
    private static GamesService Service => GamesService.Instance;
    private static string[] Unlocked => [.. Service.Catalogue.Achievements.Where(Service.IsUnlocked).Select(found => found.Id)];

    public void Dispose()
    {
        // The folder is closed before its directory is deleted from under it.
        folder.Dispose();
        Directory.Delete(folder.Path, recursive: true);
    }

    [Fact]
    public void What_is_asked_during_sign_in_is_kept_announced_once_and_survives_a_damaged_file()
    {
        using (var run = Start(out var games))
        {
            List<string> announced = [];
            Service.Unlocked += achievement => announced.Add(achievement.Id);
            // No frame has passed since Start, so these requests arrive while sign-in is still
            // under way. The repeated id must be announced once, and the unknown one is answered
            // with False.
            games.UnlockAchievement(GamesIds.Tutorial);
            games.UnlockAchievement(GamesIds.Tutorial);
            games.UnlockAchievement("nonsense");
            run.Frames(3);
            Assert.Equal([GamesIds.Tutorial], announced);
            Assert.Contains("Unlock achievement nonsense - result: False", run.Messages);

            folder.Flush();
            games.IncrementAchievement("bear_level_1", 1);
        }
        // Written after the first run has ended, so that run cannot save over it. The text is
        // valid JSON with a null score list and mentions no unlock, so the tutorial found below
        // must come from somewhere else.
        File.WriteAllText(folder.PathOf(GamesService.FileName), """{"steps": {}, "scores": {"best_hunts": null}}""");

        using var later = Start(out _);
        Assert.Equal([GamesIds.Tutorial], Unlocked);
    }

    [Fact]
    public void Signed_out_nothing_is_reported_unless_the_wrapper_may_sign_in_again()
    {
        using var run = Start(out var games);
        // Lets sign-in finish, so that the sign-out acts on a signed-in player.
        run.Frames(2);
        games.SignOut();

        games.autoConnect = false;
        // Asked while signed out with autoConnect off, this is dropped for good: the later sign-in
        // brings in LostHunter alone.
        games.UnlockAchievement(GamesIds.Tutorial);
        games.autoConnect = true;
        games.UnlockAchievement(GamesIds.LostHunter);
        run.Frames(3);

        Assert.Equal([GamesIds.LostHunter], Unlocked);
    }

    [Fact]
    public void Each_hunt_stands_once_on_the_leaderboard_with_its_final_total()
    {
        using var run = Start(out var games);
        foreach (int[] totals in new int[][] { [100, 300], [200, 500, 900], [50] })
        {
            // Loading the scene starts a new hunt. Totals within one hunt replace each other, so
            // 100 and 300 leave 300, and the three results are listed from highest to lowest.
            Scene.Load(0);
            run.Frames(2);
            Array.ForEach(totals, total => games.ReportScore(GamesIds.Leaderboard, total));
        }

        Assert.Equal([900, 300, 50], Service.ScoresOf(GamesIds.Leaderboard).Select(score => score.Value));
    }

    [Fact]
    public void Bullet_kills_reach_every_species_achievement_and_no_other()
    {
        using var run = Start(out _);
        new SceneObject("Achievements").Add<PlayGamesAchievements>();
        var bullet = new Bullet();
        Animal[] carcasses = [.. Enum.GetValues<Animal.AnimalType>().Select(Carcass)];

        // Hits without a bullet must not count as kills.
        Array.ForEach(carcasses, carcass => GlobalEvents.OnAnimalHit(carcass, null));
        run.Frames(3);
        Assert.Empty(Unlocked);

        for (int kill = 0; kill < 100; kill++)
            Array.ForEach(carcasses, carcass => GlobalEvents.OnAnimalHit(carcass, bullet));
        run.Frames(3);
        Assert.Equal(114, Unlocked.Distinct().Count());
        Assert.DoesNotContain(run.Messages, line => line.EndsWith("False"));
    }

    [Fact]
    public void Analytics_count_a_wound_as_a_miss_and_name_what_is_missing_unknown()
    {
        using (Start(out _))
        {
            new SceneObject("Analytics").Add<AnalyticsManager>();
            // This deer has taken no damage, so the hit counts as a wound and logs two events, the
            // hit and a miss. The dead elch logs one, and the fox without a bullet none.
            GlobalEvents.OnAnimalHit(new Animal { animalType = Animal.AnimalType.Deer }, new Bullet());
            GlobalEvents.OnAnimalHit(Carcass(Animal.AnimalType.Elch), new Bullet());
            GlobalEvents.OnAnimalHit(Carcass(Animal.AnimalType.Fox), null);
            GlobalEvents.OnPlayerHit(null, 5);
        }

        Assert.Equal(
            [
                """ "animal_hit","parameters":{"animal":"Deer"}}""",
                """ "fire_miss","parameters":{"gun":"unknown"}}""",
                """ "kill_animal","parameters":{"animal":"Elch"}}""",
                """ "player_hit","parameters":{"animal":"unknown"}}""",
            ],
            File.ReadLines(folder.PathOf(Analytics.FileName)).Select(line => " " + line.Split("\"name\":")[1]));
    }

    private static Animal Carcass(Animal.AnimalType species)
    {
        var animal = new SceneObject("Carcass").Add(new Animal
        {
            animalType = species,
            stages = [new() { stage = Animal.AnimalStage.IDLE }, new() { stage = Animal.AnimalStage.DEAD, infiniteTime = true }],
        });
        // The animal enters IDLE before the damage, so it dies from a proper stage and moves to
        // the DEAD one listed above.
        animal.ChangeStage(Animal.AnimalStage.IDLE);
        animal.ApplyDamage(1000, Vector3.Zero);
        return animal;
    }

    private TestRun Start(out PlayGamesInstance games)
    {
        var run = new TestRun(settings => settings with { Resources = GameContent.Library, Data = folder });
        games = new SceneObject("Games").Add<PlayGamesInstance>();
        return run;
    }
}
