/*
 * Sets the sky and fog, and builds the land round the lodge with its plants. PointAt gives the
 * height at a place for both the Land mesh and the plants, so that the two agree. OffTrack
 * likewise both colours the track and keeps plants off it. Prepare offers the mesh and the plant
 * kinds as work to be done before Declare needs them.
 */
namespace Tallgrass.Content;

/// <summary>What is seen through the door and the windows: a meadow with a track, the forest, and peaks behind it.</summary>
internal static class LodgeOutlook
{
    private static readonly (string Plant, int Count, float Nearest, float Farthest)[] Growth =
        [("spruce", 130, 34, 150), ("larch", 24, 28, 90), ("birch", 12, 38, 60), ("bush", 14, 17, 40), ("sedge", 130, 11.5f, 34)];

    /// <summary>
    /// Rings run from 9 out to 900, with 90 at v = 0.5, so the triangles grow with distance. The
    /// inner edge lies within the walls' 9.6, hidden under the floor.
    /// </summary>
    private static readonly Lazy<Mesh> Land = new(() => new MeshBuilder { Crease = 80 }
        .Sheet(110, 36, (u, v) => PointAt(Towards(HeadingAt(u)) * 9 * MathF.Pow(100, v)))
        .Paint((vertex, _) => ColorAt(vertex.Position, vertex.Normal))
        .Build());

    public static IEnumerable<Action> Prepare() =>
        [() => _ = Land.Value, .. Growth.Select(growth => (Action)Flora.Of(growth.Plant).Prepare)];

    public static void Declare(SceneObject lodge)
    {
        var air = RenderSettings.Current;
        (air.sky, air.fogColor, air.fogDensity) = (new(Shading.Sky), Color.Hex(0xdfe3dc), 0.0004f);
        air.sky.SetColor("_SkyColor", Color.Hex(0x6f9fd2));
        air.sky.SetFloat("_CloudCover", 0.45f);

        lodge.Child("Land").Add(new MeshRenderer(Land.Value, new Material(Shading.Terrain)));
        var random = new Random(3);
        foreach (var (plant, count, nearest, farthest) in Growth)
        {
            var kind = Flora.Of(plant);
            // Counts are ceilings, since places in the 22 by 22 square about the lodge or near the
            // track drop out: a tree 100 away must be over 18.5 from the track. The query is lazy
            // and draws from random as it is read, so reading it twice would give other places.
            var places = Enumerable.Range(0, count)
                .Select(i => Towards(i * 137.5f + nearest) * random.Range(nearest, farthest))
                .Where(place => Vector2.Abs(place) is { X: > 11 } or { Y: > 11 })
                .Where(place => OffTrack(place) > 2.5f + place.Length() * (kind.IsTree ? 0.16f : 0.02f));
            lodge.Child(plant).Add(new ScatterRenderer
            {
                levels = kind.Levels(0)[(kind.IsTree ? 1 : 0)..], sharedMaterials = [new(Shading.Foliage)], castsShadows = false,
                placements =
                    [.. places.Select(place => new Placement(PointAt(place), random.Range(0, 360), random.Range(0.6f, 1)))],
            });
        }
    }

    private static Vector2 Towards(float heading) => (Quaternion.Euler(0, heading, 0) * Vector3.Forward).XZ;

    /// <summary>Once round, in the finest steps where the door looks out.</summary>
    private static float HeadingAt(float share) => (share * 2 - 1) * (50 + 130 * MathF.Pow(share * 2 - 1, 4));

    /// <summary>How far a place is from the middle of the track that leaves by the door.</summary>
    private static float OffTrack(Vector2 place) =>
        place.Y < 0 ? place.Length() : MathF.Abs(place.X - MathF.Sin((place.Y - 10) / 22) * 3);

    private static Vector3 PointAt(Vector2 place)
    {
        float away = place.Length(), ridges = 1 - MathF.Abs(Noise.Rough(place / 170, 3, 4)) * 1.7f;
        // The land is level at -0.06 out to 16, which keeps it under the floor, then sinks to
        // -3.06 by 70, and peaks rise from 330 on.
        return place.AtHeight(-0.06f - 3 * Maths.Smooth(16, 70, away) + 58 * ridges * ridges * Maths.Smooth(330, 760, away));
    }

    /// <summary>
    /// Later blends cover earlier ones, so snow goes last. Steep ground holds it only higher up: a
    /// normal.Y of 0.8 takes off 6, so snow starts at 32 instead of 26.
    /// </summary>
    private static Color ColorAt(Vector3 point, Vector3 normal) => Color.Hex(0x6f8f3c)
        .Blend(Color.Hex(0xa3a851), Noise.At(point / 7))
        .Blend(Color.Hex(0xa88d62), Maths.Smooth(3, 1.8f, OffTrack(point.XZ)))
        .Blend(Color.Hex(0x2f4d35), Maths.Smooth(110, 190, point.Length()))
        .Blend(Color.Hex(0x7d8088), Maths.Smooth(10, 20, point.Y))
        .Blend(Color.White, Maths.Smooth(26, 32, point.Y - (1 - normal.Y) * 30));
}
