namespace Tallgrass.Content;

/// <summary>One of the places to hunt: its land and all that stands on it, made from its plan when first needed.</summary>
public sealed class Ground
{
    /// <summary>The cross-scene value that holds the id of the chosen ground.</summary>
    public const string ChoiceKey = "ground";

    public const string Valley = "valley", Plains = "plains", Delta = "delta", Range = "range";

    /// <summary>The map runs from 0 to this many metres, eastward and northward.</summary>
    public const float Size = 1000;

    public const float WaterLevel = 0;

    /// <summary>How far round the camp the land is clear, and how far it is perfectly level.</summary>
    public const float CampRadius = 25, CampFloor = 19;

    /// <summary>The grounds with game on them.</summary>
    public static readonly string[] HuntingIds = [Valley, Plains, Delta];

    /// <summary>In the order in which the garage offers them.</summary>
    public static readonly string[] Ids = [.. HuntingIds, Range];

    /// <summary>A ground is large, so only the last one is kept.</summary>
    private static Ground? last;

    private readonly Lazy<Relief> relief;
    private readonly Lazy<Stand[]> stands;
    private readonly Lazy<Scenery> scenery;

    private Ground(string id)
    {
        (Id, Plan) = (id, GroundPlan.Of(id));
        relief = new(() => new(Plan));
        stands = new(() => new Planting(Plan, Relief).Plant());
        scenery = new(() => new(this));
        Map = GroundMap.Of(this);
    }

    /// <summary>The ground that the garage chose; with none, the valley.</summary>
    public static Ground Chosen => Load(SceneTransaction.Instance.GetString(ChoiceKey, Valley));

    public string Id { get; }
    public GroundPlan Plan { get; }
    public Relief Relief => relief.Value;
    public IReadOnlyList<Stand> Stands => stands.Value;

    /// <summary>The whole map seen from above, north up.</summary>
    public Texture Map { get; }

    public static Ground Load(string id) => last?.Id == id ? last : last = new(id);

    /// <summary>
    /// The land is one job, which spreads itself over the cores; jobs that waited for it would only hold them up.
    /// </summary>
    public IEnumerable<Action> Prepare() =>
    [
        () => _ = scenery.Value,
        () => _ = Greenery.Texture.Pixels,
        .. Plan.Plants.Select(growth => Flora.Of(growth.Kind)).Distinct().Select(kind => (Action)kind.Prepare),
    ];

    /// <summary>Makes the land, the water and the sky of a scene.</summary>
    public DayTimeCycle Declare()
    {
        var root = new SceneObject("Ground");
        var sun = GroundSky.Declare(root, Plan);
        scenery.Value.Declare(root, sun);
        return sun;
    }

    public float HeightAt(Vector2 place) => Relief.Surface.HeightAt(place);

    public Vector3 PointAt(Vector2 place) => Relief.Surface.PointAt(place);

    public Vector3 NormalAt(Vector2 place) => Relief.Surface.NormalAt(place);

    /// <summary>0 on dry land.</summary>
    public float WaterDepthAt(Vector2 place) => MathF.Max(WaterLevel - HeightAt(place), 0);

    public (Vector3 Position, Quaternion Rotation) PoseOf(Site site) => (PointAt(site.At), Quaternion.Euler(0, site.Heading, 0));
}
