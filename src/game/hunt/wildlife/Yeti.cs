namespace Tallgrass.Hunt;

/// <summary>Now and then puts a creature on the ground that is in no field guide, until the player has brought it home.</summary>
public sealed class Yeti : Component
{
    /// <summary>Stored profiles use this spelling.</summary>
    public string prefsTag = "yeti_finded";

    public float spawnChance = 0.0001f;
    public bool spawnAlways;
    public Animal? yetiAnimal;

    public bool Killed
    {
        get => Preferences.GetInt(prefsTag) == 1;
        set => Preferences.SetInt(prefsTag, value ? 1 : 0);
    }

    public Vector3 GetRandomPosition() =>
        GetBelow<SpawnPoints>()?.spawnPoints is { Count: > 0 } places ? Rng.Pick(places).Position : Transform.Position;

    protected override void OnEnable()
    {
        bool present = !Killed && (Rng.Value <= spawnChance || spawnAlways);
        if (!Killed)
            yetiAnimal?.Transform.Position = GetRandomPosition();
        yetiAnimal?.Object.SetActive(present);
        GlobalEvents.onAnimalPickedUp += OnAnimalPickedUp;
    }

    protected override void OnDisable() => GlobalEvents.onAnimalPickedUp -= OnAnimalPickedUp;

    private void OnAnimalPickedUp(Animal animal)
    {
        if (Killed || animal != yetiAnimal)
            return;
        Killed = true;
        PlayGamesInstance.Instance.IfAlive()?.UnlockAchievement(GamesIds.RareCreature);
    }
}
