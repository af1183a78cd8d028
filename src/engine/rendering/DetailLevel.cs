namespace Tallgrass.Engine;

/// <summary>A mesh, and up to how many metres away it serves. A scope shortens distances by its magnification.</summary>
public readonly record struct DetailLevel(Mesh Mesh, float UpTo = float.PositiveInfinity)
{
    /// <summary>A slow machine passes over it for the next.</summary>
    public bool IsLavish { get; init; }
}
