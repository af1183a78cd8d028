namespace Tallgrass.Hunt;

/// <summary>Marks a mesh whose material glows at night.</summary>
public sealed class EmitRenderer : Component
{
    public int materialIndex;
    public bool useSharedMaterial;

    public Material material =>
        (useSharedMaterial ? Require<Renderer>().sharedMaterials : Require<Renderer>().OwnMaterials)[materialIndex];
}
