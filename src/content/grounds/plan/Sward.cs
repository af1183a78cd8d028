namespace Tallgrass.Content;

/// <summary>The grass of a ground and the flowers that stand in it, each colour in drifts of its own.</summary>
/// <param name="Height">Of an ordinary blade, in metres.</param>
/// <param name="Bareness">How much of the open land is bare soil, from 0 to 1.</param>
public sealed record Sward(float Height, float Bareness, Bloom[] Flowers);
