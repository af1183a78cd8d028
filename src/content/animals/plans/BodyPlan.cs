namespace Tallgrass.Content;

/// <summary>
/// How a species is built. Its figure is drawn up in units of its own size, so that relatives share proportions.
/// </summary>
public abstract record BodyPlan
{
    /// <summary>Metres to the figure's unit: the height at the shoulder, or a bird's length.</summary>
    public float Size { get; init; } = 1;

    public uint Fur { get; init; }

    public abstract AnimalModel Make(string name, SpeciesTraits traits);
}
