namespace Tallgrass.Foundation;

/// <summary>Gives its renderer one of its materials each time it is enabled.</summary>
public sealed class RandomMaterial : Component
{
    public List<Material> materials = [];

    protected override void OnEnable()
    {
        if (materials.Count > 0 && Get<Renderer>() is { sharedMaterials.Length: > 0 } renderer)
            renderer.sharedMaterials = [Flair.Pick(materials), .. renderer.sharedMaterials[1..]];
    }
}
