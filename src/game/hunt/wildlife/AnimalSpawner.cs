namespace Tallgrass.Hunt;

/// <summary>Keeps a number of animals in the scene, adding one now and then. A carcass counts until it is taken.</summary>
public sealed class AnimalSpawner : Component
{
    /// <summary>Metres between a newcomer and the others.</summary>
    private const float ElbowRoom = 5;

    public int updatePopulationSeconds = 30;
    public List<Template> templates = [];
    public int maxSceneCount = 1;

    private readonly List<SceneObject> objects = [];
    private Transform? poolContainer;
    private Transform? spawnPoints;

    /// <summary>Each wakes in its place, and only then is the next made: a herd animal knows those that came before it.</summary>
    public void Spawn() => Declaration.Build(() =>
    {
        if (GetObject() is not { } animal)
            return;
        animal.Activate();
        animal.Transform.Position = spawnPoints?.Children is { Count: > 0 } places ? PickPlace(places).Position : Vector3.Zero;
    });

    /// <summary>A new animal, unless there are enough.</summary>
    public SceneObject? GetObject()
    {
        if (UpdateActive() >= maxSceneCount || templates.Count == 0)
            return null;
        objects.Add(Rng.Pick(templates).Create(poolContainer));
        return objects[^1];
    }

    /// <summary>Forgets the animals that were destroyed and counts those that are active.</summary>
    public int UpdateActive()
    {
        objects.RemoveAll(animal => animal.IsDestroyed);
        return objects.Count(animal => animal.IsActiveSelf);
    }

    protected override void OnEnable()
    {
        spawnPoints = GetBelow<SpawnPoints>()?.Transform;
        poolContainer = GetBelow<AnimalsContainer>()?.Transform;
        for (int i = 0; i < maxSceneCount; i++)
            Spawn();
        StartRoutine(UpdatePopulation());
    }

    protected override void OnDisable() => StopRoutines();

    /// <summary>One where nobody stands, if there is any.</summary>
    private Transform PickPlace(IReadOnlyList<Transform> places)
    {
        List<Transform> free = [.. places.Where(place => !objects.SkipLast(1).Any(other =>
            other.IsActiveSelf && other.Transform.Position.DistanceTo(place.Position) < ElbowRoom))];
        return Rng.Pick(free.Count > 0 ? free : places);
    }

    private IEnumerator<Wait> UpdatePopulation()
    {
        while (true)
        {
            yield return Wait.Seconds(updatePopulationSeconds);
            Spawn();
        }
    }
}
