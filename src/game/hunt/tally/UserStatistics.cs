namespace Tallgrass.Hunt;

/// <summary>Counts, for good, how many of each species the player's bullets have killed.</summary>
public sealed class UserStatistics : SingletoneBehaviour<UserStatistics>
{
    public const string PREFS_TAG = "statistics";

    /// <summary>The one that counts. Others may come with later scenes, and a kill must not count once for each.</summary>
    private static UserStatistics? counter;

    public static int GetKilledAnimals(Animal.AnimalType type) => Preferences.GetInt(KeyOf(type));

    public static void AddKilledAnimals(Animal.AnimalType type) =>
        Preferences.SetInt(KeyOf(type), int.CreateSaturating(GetKilledAnimals(type) + 1L));

    protected override void OnCreate()
    {
        base.OnCreate();
        Object.OutlivesScenes = true;
    }

    protected override void OnEnable() => GlobalEvents.onAnimalHit += OnAnimalHit;

    protected override void OnDisable() => GlobalEvents.onAnimalHit -= OnAnimalHit;

    private static string KeyOf(Animal.AnimalType type) => HashedKey.Of($"{PREFS_TAG}_{type}");

    private void OnAnimalHit(Animal animal, Bullet? bullet)
    {
        if (counter is not { IsLive: true })
            counter = this;
        if (counter == this && animal.IsDead && bullet != null)
            AddKilledAnimals(animal.animalType);
    }
}
