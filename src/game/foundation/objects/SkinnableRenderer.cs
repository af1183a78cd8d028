namespace Tallgrass.Foundation;

/// <summary>Marks the texture of a renderer that a gun's paint replaces.</summary>
public sealed class SkinnableRenderer : Component
{
    /// <summary>Takes the paint's secondary texture.</summary>
    public bool secondary;

    public int materialIndex;
    public string textureName = Material.MainTexture;

    public Material material => Require<Renderer>().OwnMaterials[materialIndex];

    public Texture? skinnedTexture { get => material.GetTexture(textureName); set => material.SetTexture(textureName, value); }
}
