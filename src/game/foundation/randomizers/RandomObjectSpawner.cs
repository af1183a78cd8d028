namespace Tallgrass.Foundation;

/// <summary>Holds the settings for scattering objects of random size.</summary>
public sealed class RandomObjectSpawner : Component
{
    public List<Template> spawnTemplates = [];
    public float minScale = 0.5f;
    public float maxScale = 3;
    public float minSize = 0.5f;
    public float maxSize = 3;
    public bool saveAspectRatio;
    public Transform? objectsContainer;
}
