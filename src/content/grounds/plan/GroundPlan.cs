namespace Tallgrass.Content;

/// <summary>
/// A ground as its designer wrote it down in <c>Grounds/id.json</c>. Places are [x, z] in metres, north being +z.
/// </summary>
public sealed record GroundPlan
{
    public required int Seed { get; init; }

    /// <summary>The south-west and north-east corners of what the fence encloses.</summary>
    public Vector2[] Fence { get; init; } = [new(20), new(Ground.Size - 20)];

    public required Site Camp { get; init; }
    public Site? LostHunter { get; init; }
    public Site[] RareCreature { get; init; } = [];
    public required Landform Land { get; init; }

    /// <summary>How much of the land is wooded where no wood or meadow is drawn, from 0 to 1.</summary>
    public required float Woodedness { get; init; }

    public Stroke[] Woods { get; init; } = [];
    public Stroke[] Meadows { get; init; } = [];

    /// <summary>Each is a smooth line through its places.</summary>
    public Vector2[][] Tracks { get; init; } = [];

    public required GroundColors Colors { get; init; }
    public required Sward Grass { get; init; }

    /// <summary>Earlier ones take their room first.</summary>
    public required Growth[] Plants { get; init; }

    public Landmark[] Landmarks { get; init; } = [];
    public required Climate Sky { get; init; }
    public Habitat[] Habitats { get; init; } = [];

    /// <summary>Only where there is game to bring in does a camp stand at the place of arrival.</summary>
    public bool HasCamp => Habitats.Length > 0;

    public static GroundPlan Of(string id) => GameContent.Library.Require<GroundPlan>("Grounds/" + id);
}
