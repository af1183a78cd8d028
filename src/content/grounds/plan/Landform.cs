namespace Tallgrass.Content;

/// <summary>The shape of a ground. Heights are metres above the water.</summary>
/// <param name="Level">The mean height of the open land.</param>
/// <param name="Roll">How far it swells and dips.</param>
/// <param name="Rim">How far it climbs towards the edge of the map.</param>
/// <param name="Bank">Over how many metres it falls to a shore.</param>
/// <param name="Depth">Of open water.</param>
/// <param name="SkylineHeight">Of the highest land on the horizon.</param>
public sealed record Landform(float Level, float Roll, float Rim, float Bank, float Depth, Skyline Skyline, float SkylineHeight)
{
    /// <summary>How much of the low land lies under shallow pools, from 0 to 1.</summary>
    public float Marsh { get; init; }

    public Stroke[] Hills { get; init; } = [];
    public Stroke[] Waters { get; init; } = [];
    public Stroke[] Islands { get; init; } = [];
}
