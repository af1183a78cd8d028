/*
 * Models each ground as a small round of land and renders it as a portrait. Every height comes
 * from PointAt, so the land, its rim, the trees, the landmark and the targets all meet on one
 * surface. Diorama yields the parts at a radius of 42, and Shrunk scales their poses together for
 * the studio. The sprites are kept by id, and only ids in Ground.Ids can be asked for.
 */
namespace Tallgrass.Content;

/// <summary>
/// Pictures to choose a ground by: each a little round of its land, with its skyline, its trees and a landmark.
/// </summary>
public static class GroundPictures
{
    private const float Radius = 42;

    /// <summary>
    /// Pond and Knoll are initialised after this field, so the model must be built inside the
    /// function, not while the dictionary fills.
    /// </summary>
    private static readonly Dictionary<string, TextureSprite> ById = Ground.Ids.ToDictionary(id => id, id =>
        new TextureSprite(new Portrait("Grounds/" + id, 640, 400, () => Shrunk(Diorama(GroundPlan.Of(id), id == Ground.Range)))
        { SeenFrom = new(0, 0.36f, -1) }));

    /// <summary>
    /// The picture is seen from -Z, so a negative second coordinate is towards the viewer.
    /// </summary>
    private static readonly Vector2 Pond = new(8, -13), Knoll = new(-17, -17);

    public static TextureSprite Of(string id) => ById[id];

    /// <summary>To a size that fits the portrait studio.</summary>
    private static IEnumerable<PosedMesh> Shrunk(IEnumerable<PosedMesh> model) =>
        model.Select(part => part with { Pose = part.Pose * Matrix4x4.CreateScale(0.05f) });

    private static IEnumerable<PosedMesh> Diorama(GroundPlan plan, bool withTargets)
    {
        // u runs round the circle and v from the rim, at 0, to the centre, at 1.
        var land = new MeshBuilder { Crease = 35 }
            .Sheet(72, 30, (u, v) => PointAt(plan, Directions.Outward(u * MathF.Tau).XZ * Radius * (1 - v)))
            .Paint((vertex, _) => ColorAt(plan.Colors, plan.Land.Skyline, vertex));
        // The cut edge of soil below the rim. Its foot is at 0.88 of the radius and 5 down, its
        // middle at 0.98 and 2.5 down, and its top row is the rim itself, so no gap opens to the
        // land.
        land.With(plan.Colors.Soil * 0.7f).Sheet(72, 2, (u, v) =>
        {
            var rim = PointAt(plan, Directions.Outward(u * MathF.Tau).XZ * Radius);
            return v == 1 ? rim : (rim.XZ * (0.88f + v * 0.2f)).AtHeight(v * 5 - 5);
        });
        // Remembered so that the water's paint starts at the pond's vertices and leaves the land's
        // colours alone.
        int firstOfPond = land.VertexCount;
        using (land.At(Pond.AtHeight(0)))
            land.Lathe(Outlines.Of(19, -0.1f, 19, 0), sides: 20);
        // Sky colour grows towards the viewer, from none at Z = -1 to full at Z = -31.
        land.Paint((vertex, _) =>
            (plan.Colors.Water * 0.7f).Blend(plan.Sky.Zenith * 1.2f, (Pond.Y + 12 - vertex.Position.Z) / 30), firstOfPond);
        yield return new(land.Build(), [new()], Matrix4x4.Identity);

        // Read for the range too, so every plan needs at least one landmark.
        var landmark = LandmarkModels.Of(plan.Landmarks[0].Kind).Body;
        // Landmarks are scaled to stand 19 high, but never by more than 1.5: one of 38 is halved,
        // while one of 10 becomes 15.
        yield return withTargets
            ? Targets(plan)
            : Standing(landmark, PointAt(plan, Knoll), 200, MathF.Min(1.5f, 19 / landmark.Bounds.Size.Y));
        foreach (var plant in Plants(plan))
            yield return plant;
    }

    /// <summary>Far larger than life, since they are all that tells the range from the valley around it.</summary>
    private static PosedMesh Targets(GroundPlan plan)
    {
        var mesh = new MeshBuilder();
        foreach (var (place, metres, size) in new (Vector2, int, float)[] { (new(-13, -20), 25, 9), (new(21, -4), 50, 6.5f) })
        {
            using (mesh.At(PointAt(plan, place), scale: new(size)))
            {
                mesh.Butt(metres, new(metres));
                // Nested in the scaled placement, so the height of the face grows with the butt.
                using (mesh.At(Vector3.Up * RangeProps.FaceHeight))
                    mesh.Boss();
            }
        }
        return new(mesh.Build(), [new()], Matrix4x4.Identity);
    }

    private static IEnumerable<PosedMesh> Plants(GroundPlan plan)
    {
        // Seeded by the plan, so a ground gets the same trees each time.
        var random = new Random(plan.Seed);
        // A kind is repeated by its density, which makes common trees likelier: 30 per hectare
        // gives 3 entries, 5 gives 1. The loop picks from this array, so it must not be empty.
        var trees = plan.Plants.Where(growth => Flora.Of(growth.Kind).IsTree)
            .SelectMany(growth => Enumerable.Repeat(Flora.Of(growth.Kind), 1 + (int)growth.PerHectare / 12)).ToArray();
        // The number of places tried, not of trees: a woodedness of 0.5 gives 61, and 0 still
        // gives 26.
        int count = (int)(plan.Woodedness * plan.Woodedness * 140) + 26;
        for (int i = 0; i < count; i++)
        {
            // Steps of 2.4 radians, close to the golden angle, with the square root of the
            // progress spread the places evenly over the disc, up to 3 short of the rim.
            var place = Directions.Outward(i * 2.4f).XZ * (Radius - 3) * MathF.Sqrt((i + 0.5f) / count);
            var point = PointAt(plan, place);
            bool hidesTheView = place.Y < -6 && MathF.Abs(place.X) < 27;
            // Keeps trees out of the water, off the high skyline and away from the front, where
            // they would hide the pond and the landmark or targets.
            if (point.Y is > 0.5f and < 8 && !hidesTheView)
                yield return Standing(trees[random.Next(trees.Length)].Levels(0)[1].Mesh,
                    point, i * 50, random.Range(0.55f, 0.85f));
        }
    }

    /// <summary>
    /// Scaled and turned about its own origin first and moved last; another order would swing or
    /// scale its place as well.
    /// </summary>
    private static PosedMesh Standing(Mesh mesh, Vector3 at, float heading, float scale) => new(mesh, [new(Shading.Foliage)],
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(heading * Maths.ToRadians) * Matrix4x4.CreateTranslation(at));

    private static Vector3 PointAt(GroundPlan plan, Vector2 place)
    {
        float rough = Noise.Rough(place / 7, 3, plan.Seed);
        // Two overlapping humps at the back, the second lower, each falling by 1 over 20 units and
        // roughened by noise. It goes negative farther out, where each skyline below comes to 0.
        float mass = MathF.Max(1 - Vector2.Distance(place, new(-7, 24)) / 20,
            0.75f - Vector2.Distance(place, new(15, 22)) / 20) + rough * 0.12f;
        float skyline = plan.Land.Skyline switch
        {
            Skyline.Peaks => 38 * Maths.Clamp01(mass),
            Skyline.Mesas => 5 * Maths.Smooth(0, 0.3f, mass) + 14 * Maths.Smooth(0.28f, 0.4f, mass),
            _ => 26 * Maths.Smooth(0, 1, mass),
        };
        // Open land lies at about 1.5. Within 9 of the pond's middle it sinks by 3.5 to about -2,
        // below the water at 0, and it is back at full height by 19. The factor 1.2 makes the
        // basin narrower from front to back.
        return place.AtHeight(1.5f + rough * 0.7f + skyline - 3.5f * Maths.Smooth(19, 9,
            ((place - Pond) * new Vector2(1, 1.2f)).Length()));
    }

    /// <summary>
    /// Height decides the layers: sand by the water, rock from 4 to 9, then the top. The rock's
    /// noise changes much faster upward than sideways, which gives level bands. Domes turn lush
    /// almost wherever they are high enough, while other skylines change colour around 19.
    /// </summary>
    private static Color ColorAt(GroundColors colors, Skyline skyline, Vertex vertex) => colors.Grass
        .Blend(colors.Dry, Noise.At(vertex.Position / 9)).Blend(colors.Sand, Maths.Smooth(0.8f, 0.2f, vertex.Position.Y))
        .Blend(colors.Rock * (0.9f + 0.12f * Noise.At(vertex.Position / new Vector3(9, 1.2f, 9))),
            Maths.Smooth(4, 9, vertex.Position.Y))
        .Blend(skyline == Skyline.Domes ? colors.Lush : colors.Summit,
            Maths.Smooth(-1.5f, 1.5f, 5 * Noise.At(vertex.Position / 3) + (skyline == Skyline.Domes ? 2 : vertex.Position.Y - 19))
            * Maths.Smooth(3, 6, vertex.Position.Y));
}
