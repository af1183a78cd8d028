namespace Tallgrass.Content;

/// <summary>Declares a ground's animals: a zone and a spawner for each habitat, and the rare creature.</summary>
public static class Populations
{
    /// <summary>Places to appear for each animal, so that there is always a free one.</summary>
    private const int PlacesEach = 6;

    /// <summary>No animal appears within this many metres of a trunk or a rock.</summary>
    private const float Elbowroom = 1.2f;

    /// <summary>The depth of water, in metres, beyond which a hunter could not wade in after an animal.</summary>
    public const float OutOfDepth = 1.6f;

    public static IEnumerable<Action> Prepare(Ground ground) =>
    [
        .. Wildlife.Prepare(ground.Plan.Habitats.Select(habitat => habitat.Species)),
        .. ground.Plan.RareCreature.Take(1).Select(_ => (Action)Wildlife.PrepareRareCreature),
    ];

    public static void Declare(Ground ground, SceneObject parent)
    {
        foreach (var habitat in ground.Plan.Habitats)
            Declare(ground, habitat, parent);
        if (ground.Plan.RareCreature.Length > 0)
            DeclareRareCreature(ground, parent);
        DeclareDeeps(parent);
    }

    public static AnimalSpawner Declare(Ground ground, Habitat habitat, SceneObject parent)
    {
        var zone = parent.Child($"{habitat.Species} zone", ground.PointAt(habitat.Centre) + Vector3.Up * habitat.Altitude);
        zone.Add(habitat.IsFlock ? new BirdZone { radius = habitat.Radius * 2 } : new AnimalZone { radius = habitat.Radius });
        zone.Child("Animals").Add<AnimalsContainer>();

        var places = zone.Child("Spawn points").Add<SpawnPoints>().Object;
        float spread = habitat.Herd ? MathF.Min(habitat.Radius, 18) : habitat.Radius * 0.9f;
        Bounds[] obstacles = habitat.IsFlock ? [] : [.. ground.Stands.SelectMany(stand => stand.Obstacles)
            .Where(obstacle => obstacle.Centre.XZ.DistanceTo(habitat.Centre) < spread + 5).Select(obstacle => obstacle.Bounds)];
        for (int i = 0, count = habitat.Count * PlacesEach; i < count; i++)
        {
            // A sunflower's spiral fills a disc evenly, whatever the count.
            var offset = Quaternion.Euler(0, i * 137.5f, 0) * Vector3.Forward * spread * MathF.Sqrt((i + 0.5f) / count);
            var place = habitat.IsFlock ? zone.Transform.Position + offset : ground.PointAt(habitat.Centre + offset.XZ);
            if (obstacles.All(bounds => Vector3.Clamp(place, bounds.Min, bounds.Max).DistanceTo(place) > Elbowroom))
                places.Child("Place").Transform.Position = place;
        }
        return zone.Add(new AnimalSpawner
        {
            templates = [Wildlife.Template(habitat.Species)], maxSceneCount = habitat.Count,
            updatePopulationSeconds = 90
        });
    }

    /// <summary>All water stands at one level, so a single box below it fills the deeps of every lake and river.</summary>
    private static void DeclareDeeps(SceneObject parent)
    {
        var size = new Vector3(Ground.Size, 50, Ground.Size);
        var deeps = parent.Child("Deeps", size / 2 + Vector3.Up * (Ground.WaterLevel - OutOfDepth - size.Y));
        deeps.Layer = Layers.Zone;
        deeps.Add(new BoxCollider { size = size, isTrigger = true });
        deeps.Add(new AnimalBlockZone { mask = Layers.Animals });
    }

    /// <summary>It keeps to the haunt where it appears: nothing would replace it if it strayed into the deeps.</summary>
    private static void DeclareRareCreature(Ground ground, SceneObject parent)
    {
        var haunts = Array.ConvertAll(ground.Plan.RareCreature, site => ground.PointAt(site.At));
        var zone = parent.Child("Rare creature");
        var home = zone.Child("Home").Transform;
        zone.Add(new AnimalZone { center = home, radius = 40 });
        var places = zone.Child("Spawn points").Add<SpawnPoints>();
        foreach (var haunt in haunts)
        {
            places.spawnPoints.Add(places.Object.Child("Place").Transform);
            places.spawnPoints[^1].Position = haunt;
        }
        var creature = Wildlife.RareCreature.Create(zone.Transform);
        creature.Add(new ObjectEvents { onEnabled = { () => home.Position = creature.Transform.Position } });
        creature.Deactivate();
        zone.Add(new Yeti { spawnChance = 0.04f, yetiAnimal = creature.Require<Animal>() });
    }
}
