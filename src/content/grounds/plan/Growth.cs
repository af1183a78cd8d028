namespace Tallgrass.Content;

/// <summary>Where one of the <see cref="Flora"/> grows, and how thickly.</summary>
/// <param name="Patchy">From 0, spread evenly, to 1, only in stands of its own.</param>
public sealed record Growth(string Kind, Footing In, float PerHectare, float Size = 1, float Patchy = 0);
