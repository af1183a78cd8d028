namespace Tallgrass.Foundation;

/// <summary>Marks a set of places to appear at: its children for the animal spawner, its list for the rare creature.</summary>
public sealed class SpawnPoints : Component
{
    public List<Transform> spawnPoints = [];
}
