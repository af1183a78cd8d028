namespace Tallgrass.Content;

/// <summary>The surface of all the water on a ground, and of the sea beyond it.</summary>
internal sealed class WaterSheet
{
    /// <summary>How deep the water is where nothing of its bed shows any more.</summary>
    private const float Opaque = 1.6f;

    /// <summary>Haze is worked out at the corners, so no square spans more cells than this.</summary>
    private const int Largest = 16;

    private readonly Mesh[] meshes;

    public WaterSheet(Relief relief)
    {
        List<Vertex> vertices = [];
        Cover(relief.Heights, vertices, _ => true);
        Cover(relief.Distant, vertices, place => !Relief.IsOnMap(place));
        meshes = [.. vertices.Chunk(4).GroupBy(square => RegionOf(square[0].Position.XZ)).Select(Join)];
    }

    public void Declare(SceneObject water, Color color, Texture banks, DayTimeCycle sun)
    {
        water.Layer = Layers.Water;
        water.Transform.Position = Vector3.Up * Ground.WaterLevel;
        sun.waterRenderer = water.Add(new MeshRenderer(meshes[0], new Material(Shading.Water) { Texture = banks }));
        foreach (var mesh in meshes[1..])
            water.Add(new MeshRenderer(mesh, sun.waterRenderer.OwnMaterials));
        (sun.dayColor, sun.nightColor) = (color, color.Blend(Color.Hex(0x14284a), 0.6f));

        // Before smoke, glass and all else that is see-through.
        water.Add(new MaterialRenderQueue { renderQueue = Material.BlendedQueue });
        water.Add(new WaterScript { speed = 0.6f });
        water.Add(new BoxCollider
        {
            centre = new(Ground.Size / 2, -10, Ground.Size / 2),
            size = new(Ground.Size, 20, Ground.Size)
        });
        water.Add<WaterVolume>();
        water.Add(new UnderWaterController
        {
            waterTransform = water.Transform, sun = sun.Get<Light>(),
            underwaterConfig = { sunColor = Color.Hex(0x7fc4c8), sunIntencity = 0.7f, reflectionIntensity = 0.2f },
        });
    }

    private static Vector2 RegionOf(Vector2 place) => Vector2.Round(place / (Relief.IsOnMap(place) ? 200 : 1500));

    private static Mesh Join(IEnumerable<Vertex[]> squares)
    {
        int[] corners = [0, 2, 3, 0, 3, 1];
        return new([.. squares.SelectMany(square => square)],
            [.. squares.SelectMany((_, i) => corners.Select(corner => i * 4 + corner))]);
    }

    /// <summary>Lays large squares over open water and small ones along the shore, where the depth has to show.</summary>
    private static void Cover(Field heights, List<Vertex> vertices, Func<Vector2, bool> belongs)
    {
        Divide(0, 0, heights.Cells);

        void Divide(int x, int z, int size)
        {
            var (lowest, highest) = size <= Largest ? Extremes(heights, x, z, size) : (-1, 1);
            if (lowest > Ground.WaterLevel)
                return;
            bool even = highest < -Opaque || (highest < 0 && highest - lowest < 0.2f) || (size == 4 && highest < -0.1f);
            bool whole = even && belongs(heights.PlaceOf(x, z)) == belongs(heights.PlaceOf(x + size, z + size));
            for (int i = 0; i < 4; i++)
            {
                if (!whole && size > 2)
                    Divide(x + i % 2 * size / 2, z + i / 2 * size / 2, size / 2);
                else if (belongs(heights.PlaceOf(x + size / 2, z + size / 2)))
                    vertices.Add(Corner(heights, x + i % 2 * size, z + i / 2 * size));
            }
        }
    }

    /// <summary>
    /// Its red says how much of the banks it mirrors: the open sea has none. Its alpha is the depth, and what its green lacks
    /// is the height of the land above it.
    /// </summary>
    private static Vertex Corner(Field heights, int x, int z)
    {
        var place = heights.PlaceOf(x, z);
        float sheltered = Maths.Smooth(-70, -150, LandShape.Outside(place));
        return new(place.AtHeight(0), Vector3.Up,
            new Color(sheltered, 1 - heights[x, z] / Opaque, 1, -heights[x, z] / Opaque).Packed);
    }

    private static (float Lowest, float Highest) Extremes(Field heights, int x, int z, int size)
    {
        float lowest = float.MaxValue, highest = float.MinValue;
        for (int i = 0; i < (size + 1) * (size + 1); i++)
        {
            float height = heights[x + i % (size + 1), z + i / (size + 1)];
            (lowest, highest) = (MathF.Min(lowest, height), MathF.Max(highest, height));
        }
        return (lowest, highest);
    }
}
