namespace Tallgrass.Hunt;

/// <summary>Sets when the shared material of its object is drawn.</summary>
public sealed class MaterialRenderQueue : Component
{
    public int renderQueue = Material.BlendedQueue;

    protected override void OnEnable()
    {
        if (Get<Renderer>() is { sharedMaterials: [var material, ..] })
            material.RenderQueue = renderQueue;
    }
}
