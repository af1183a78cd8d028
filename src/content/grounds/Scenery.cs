/*
 * Builds what a ground shows and what makes it solid, in two stages. The constructor does the
 * heavy work, part of it in three background tasks, and returns only once they have finished.
 * Declare then hangs the results under a root object as land, plants, grass, water, boundary and
 * landmarks, making materials, renderers and colliders on the way. The sun is handed on to the
 * water and the landmarks.
 */
namespace Tallgrass.Content;

/// <summary>The meshes and pictures of a ground, and the objects that show them and make them solid.</summary>
internal sealed class Scenery
{
    private readonly Ground ground;
    private readonly DetailLevel[][] chunks;
    private readonly LandBlock[] blocks;
    private readonly Horizon horizon;
    private readonly WaterSheet water;
    private readonly Boundary boundary;
    private readonly Texture paint;
    private readonly Meadow meadow;
    private readonly HeightTexture distantHeights;

    public Scenery(Ground ground)
    {
        this.ground = ground;
        var stands = ground.Stands;
        // These three tasks run while the calling thread builds land, horizon and water below, so
        // what they read of the ground is read from several threads at once.
        var painting = Task.Run(() => new GroundPaint(ground.Plan, ground.Relief, stands).Texture);
        var mapping = Task.Run(() => ground.Map.Pixels);
        var fencing = Task.Run(() => new Boundary(ground));
        chunks = TerrainChunks.Build(ground.Relief.Heights);
        blocks = TerrainChunks.Blocks(ground.Relief.Heights);
        horizon = new(ground.Plan, ground.Relief);
        water = new(ground.Relief);
        (boundary, paint) = (fencing.Result, painting.Result);
        // Takes the finished paint, so it has to come after the painting task is joined.
        meadow = new(ground.Plan, ground.Relief, paint);
        distantHeights = new(ground.Relief.Distant.ToSurface());
        // The value is dropped; the read matters only for the work it sets off here.
        _ = distantHeights.NormalsAndHeights;
        // The result is not used here, but waiting makes a failure in the task surface in the
        // constructor.
        mapping.Wait();
    }

    public void Declare(SceneObject root, DayTimeCycle sun)
    {
        DeclareLand(root.Child("Land"));
        DeclarePlants(root.Child("Plants"));
        meadow.Declare(root.Child("Grass"));
        water.Declare(root.Child("Water"), ground.Plan.Colors.Water, horizon.Panorama, sun);
        boundary.Declare(root.Child("Boundary"));
        foreach (var landmark in ground.Plan.Landmarks)
            LandmarkModels.Of(landmark.Kind).Declare(root.Child(landmark.Kind.ToString()), landmark, ground, sun);
    }

    private void DeclareLand(SceneObject land)
    {
        land.Layer = Layers.Ground;
        land.Add(new GroundCollider { field = ground.Relief.Surface });
        Material[] near = [new(Shading.Terrain) { Texture = paint }];
        Material far = new(Shading.Terrain) { Texture = horizon.Texture };
        far.SetTexture(HeightTexture.Property, distantHeights);
        land.Add(new LandRenderer { squares = chunks, blocks = blocks, sharedMaterials = near });
        foreach (var levels in horizon.Sectors)
            land.Add(new MeshRenderer { levels = levels, sharedMaterials = [far] });
    }

    private void DeclarePlants(SceneObject plants)
    {
        plants.Layer = Layers.Scenery;
        var undergrowth = plants.Child("Undergrowth");
        undergrowth.Layer = Layers.Detail;
        Material[] leaves = [new(Shading.Foliage) { Texture = Greenery.Texture }],
            solid = [new() { Texture = Stones.Grain }];
        // Each stand gets one renderer. A stand with no Spread casts shadows only if its kind is
        // rigid.
        foreach (var (kind, variant, placements) in ground.Stands)
        {
            (kind.IsGroundCover ? undergrowth : plants).Add(new ScatterRenderer
            {
                levels = kind.Levels(variant), placements = placements, sharedMaterials = kind.IsRigid ? solid : leaves,
                isGroundCover = kind.IsGroundCover, castsShadows = kind.Spread > 0 || kind.IsRigid,
            });
        }
        plants.Add(new ObstacleField { obstacles = [.. ground.Stands.SelectMany(stand => stand.Obstacles)] });
    }
}
