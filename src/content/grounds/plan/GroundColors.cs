namespace Tallgrass.Content;

/// <summary>What a ground is painted with.</summary>
/// <param name="Lush">Grass in hollows and by the water.</param>
/// <param name="Dry">Grass on rises.</param>
/// <param name="Litter">The forest floor.</param>
/// <param name="Canopy">Forest seen from far away.</param>
/// <param name="Summit">The top of the skyline.</param>
public sealed record GroundColors(
    Color Grass, Color Lush, Color Dry, Color Litter, Color Soil, Color Sand, Color Rock,
        Color Canopy, Color Summit, Color Water);
