namespace Tallgrass.Engine;

/// <summary>A mesh, and up to how many metres away it serves. A scope shortens distances by its magnification.</summary>
public readonly record struct DetailLevel(Mesh Mesh, float UpTo = float.PositiveInfinity)
{
    /// <summary>A slow machine passes over it for the next.</summary>
    public bool IsLavish { get; init; }

    /// <summary>
    /// Of a scattered thing, what this level is drawn with instead of the renderer's own materials. An
    /// <see cref="Shading.Impostor"/> is the last level, seen only by cameras, and it takes over from the level before
    /// it by a cross-fade.
    /// </summary>
    public Material[]? Materials { get; init; }
}
