namespace Tallgrass.Content;

/// <summary>A wild flower.</summary>
/// <param name="Spike">It flowers along its stem, not in one flat head.</param>
public sealed record Bloom(Color Color, bool Spike = false);
