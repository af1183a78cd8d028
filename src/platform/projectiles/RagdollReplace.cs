namespace Tallgrass.Platform;

/// <summary>Marks a dead body that has taken a creature's place.</summary>
public sealed class RagdollReplace : Component
{
    /// <summary>The part of it that the <see cref="ActionCamera"/> should watch.</summary>
    public SceneObject? lookAt;
}
