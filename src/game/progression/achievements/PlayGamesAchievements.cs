/*
 * Listens to the global animal-hit event while enabled and turns a kill by bullet into calls on
 * the games service. The handler drops every other hit, looks up the species in the table, then
 * builds achievement ids from the group found there. No kill count is held here; the service is
 * only told of one more step.
 */
using static Tallgrass.Hunt.Animal.AnimalType;

namespace Tallgrass.Progression;

/// <summary>Turns each bullet kill of a mammal into steps of its species' achievements.</summary>
public sealed class PlayGamesAchievements : Component
{
    /// <summary>
    /// The fifth rank's id differs by group, so each row names its own: the wolf's is
    /// "wolf_level_5", the bear's "bear_best_hunter".
    /// </summary>
    private const string BestHunter = "best_hunter", LevelFive = "level_5";

    /// <summary>An achievement's id is its group and its rank. Near relatives share a group.</summary>
    private static readonly Dictionary<Animal.AnimalType, (string Group, string TopRank)> Rows = new()
    {
        [Hare] = ("hare", BestHunter),
        [Rabbit] = ("hare", BestHunter),
        [Stag] = ("stag", BestHunter),
        [Deer] = ("stag", BestHunter),
        [Bear] = ("bear", BestHunter),
        [Boar] = ("boar", BestHunter),
        [Fox] = ("fox", BestHunter),
        [Wolf] = ("wolf", LevelFive),
        [Goat] = ("goat", BestHunter),
        [Elch] = ("moose", BestHunter),
        [Raccon] = ("raccoon", BestHunter),
        [Lion] = ("lion", LevelFive),
        [Cheetah] = ("cheetah", LevelFive),
        [Hyena] = ("hyena", LevelFive),
        [Buffalo] = ("buffalo", LevelFive),
        [Elephant] = ("elephant", LevelFive),
        [Giraffe] = ("giraffe", LevelFive),
        [Rhinocerop] = ("rhinoceros", LevelFive),
        [Gazelle] = ("gazelle", LevelFive),
        [Zebra] = ("zebra", LevelFive),
        [Hyppopotamus] = ("hippopotamus", LevelFive),
    };

    /// <summary>The species whose kills count for a group of achievements.</summary>
    public static Animal.AnimalType[] SpeciesOf(string group) =>
        [.. Rows.Where(row => row.Value.Group == group).Select(row => row.Key)];

    protected override void OnEnable() => GlobalEvents.onAnimalHit += GlobalEvents_onAnimalHit;

    protected override void OnDisable() => GlobalEvents.onAnimalHit -= GlobalEvents_onAnimalHit;

    private void GlobalEvents_onAnimalHit(Animal animal, Bullet? bullet)
    {
        // A species without a row is skipped, as is any kill made while no live games instance
        // exists; such kills are not kept for later.
        if (!animal.IsDead || bullet == null || PlayGamesInstance.Instance.IfAlive() is not { } games
            || !Rows.TryGetValue(animal.animalType, out var row))
            return;
        // One kill advances all five ranks together. A rabbit adds a step to "hare_level_1"
        // through "hare_level_4" and to "hare_best_hunter".
        foreach (string rank in new[] { "level_1", "level_2", "level_3", "level_4", row.TopRank })
            games.IncrementAchievement($"{row.Group}_{rank}", 1);
        // Sent on every counted kill, since nothing here remembers whether it was the first.
        games.UnlockAchievement($"{row.Group}_first_kill");
    }
}
