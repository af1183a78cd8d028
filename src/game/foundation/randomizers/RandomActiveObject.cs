namespace Tallgrass.Foundation;

/// <summary>Leaves exactly one of its objects active, chosen anew each time it is enabled.</summary>
public sealed class RandomActiveObject : Component
{
    public List<SceneObject> objects = [];

    protected override void OnEnable()
    {
        int chosen = Flair.Range(0, objects.Count);
        for (int i = 0; i < objects.Count; i++)
            objects[i].SetActive(i == chosen);
    }
}
