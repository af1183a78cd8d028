/*
 * Places the lamps and lanterns, builds their fittings, and turns build actions into meshes with
 * light in their vertex colours. Lamps and Lanterns feed Flames, Fittings and Bake alike, so an
 * entry changed there moves halo, fitting and light together. Bake runs an action on a fresh
 * builder, gathers the light sources in room coordinates, and passes the vertices outside the
 * Shining section through Lit.
 */
namespace Tallgrass.Content;

using static LodgeShell;

/// <summary>
/// The lodge's lamps. They never move, so their light is painted into the meshes once and costs nothing to draw.
/// </summary>
internal static class LodgeLighting
{
    private const float LampHeight = 4.1f;

    private static readonly Vector3 Dusk = new(0.5f, 0.47f, 0.47f), Warm = new(1, 0.8f, 0.5f), Day = new(0.75f, 0.85f, 1);

    private static readonly Vector3[] Lamps =
    [
        .. from x in (float[])[-6.6f, -2.4f, 2.4f, 6.6f]
           from z in (float[])[-Half / 3, Half / 3]
           select new Vector3(x, LampHeight, z),
    ];

    private static readonly (float Wall, float Along, float Height)[] Lanterns =
    [
        (BenchWall, -2.85f, 2.9f), (BenchWall, 2.85f, 2.9f), (StoreWall, 0.2f, 2.7f), (StoreWall, 4.3f, 3.1f),
        (HearthWall, -2.4f, 3), (HearthWall, 2.4f, 3), (HearthWall, -7.4f, 3.7f), (HearthWall, 7.2f, 3.85f),
        (DoorWall, -7.8f, 2.9f), (DoorWall, 7.8f, 2.9f),
    ];

    /// <summary>
    /// Comes to (0, 0.25, -8.98) in the room. Bake moves the fire's light 0.7 along +z from here,
    /// which leads into the room only because the hearth wall lies at -z.
    /// </summary>
    public static Vector3 Fire => PoseAt(HearthWall, 0, 0.25f, 0.62f).Position;

    /// <summary>Where each lamp and lantern burns.</summary>
    public static IEnumerable<Vector3> Flames =>
        [.. Lamps, .. Lanterns.Select(at => PoseAt(at.Wall, at.Along, at.Height, 0.42f).Position)];

    public static void Fittings(MeshBuilder mesh)
    {
        foreach (var lamp in Lamps)
        {
            using (mesh.At(lamp))
                mesh.Lamp(Eaves - LampHeight);
        }
        foreach (var (wall, along, height) in Lanterns)
        {
            using (mesh.AtWall(wall, along, height, 0.42f))
                mesh.Lantern();
        }
        // The strings start at -9.2, -4.6, 0 and 4.6 and each runs 4.6 to the right, so they join
        // end to end up to 9.2.
        for (int i = 0; i < 4; i++)
        {
            using (mesh.AtWall(DoorWall, (i - 2) * 4.6f, Eaves - 0.1f, 0.45f))
                mesh.Festoon(default, Vector3.Right * 4.6f);
        }
    }

    public static Mesh Bake(Action<MeshBuilder, Random> build)
    {
        var mesh = new MeshBuilder();
        // The seed is fixed and renewed for each mesh, so a piece's random draws do not depend on
        // which piece is baked first.
        build(mesh, new(11));
        (Vector3 Place, Vector3 Light, float Reach)[] sources =
        [
            .. Lamps.Select(lamp => (lamp + Vector3.Down * 1.6f, Warm * 0.26f, 3.6f)),
            .. Lanterns.Select(at => (PoseAt(at.Wall, at.Along, at.Height, 0.7f).Position, Warm * 0.8f, 1.5f)),
            .. Openings.Select(at => (PoseAt(at.Wall, at.Hole.Centre.X, 0.9f, 1.6f).Position, Day * 0.3f, at.Hole.Width * 0.6f)),
            (Fire + new Vector3(0, 0.5f, 0.7f), new Vector3(1.3f, 0.66f, 0.2f), 1.7f),
        ];
        var built = mesh.Build();
        // Sections are in material order, so skipping three leaves Shining, whose vertices keep
        // their own colours.
        var shining = built.Sections.Skip(LodgePalette.Shining).SelectMany(range => built.Indices[range]).ToHashSet();
        var lit = built.Vertices.Select((vertex, index) => shining.Contains(index) ? vertex : Lit(vertex, sources));
        return new([.. lit], built.Indices) { Sections = built.Sections };
    }

    private static Vertex Lit(Vertex vertex, (Vector3 Place, Vector3 Light, float Reach)[] sources)
    {
        var point = vertex.Position;
        var light = Dusk * Maths.Lerp(1, 0.6f, Maths.Progress(3, 7, point.Y));
        foreach (var (place, strength, reach) in sources)
        {
            // This is 1 at the source and 1/2 at a distance of reach, which the power of 1.5 below
            // turns into 0.35.
            float falloff = 1 / (1 + Vector3.DistanceSquared(point, place) / (reach * reach));
            float facing = 0.7f + 0.3f * Vector3.Dot(vertex.Normal, (place - point).Normalized);
            light += strength * falloff * MathF.Sqrt(falloff) * facing;
        }
        float fromWall = Half - MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Z));
        // Darkens the foot of the walls: 0.55 where floor meets wall, rising to full once distance
        // from the wall and height add up to 1.8. Points beyond the wall plane count as 0 away.
        light *= Maths.Lerp(0.55f, 1, Maths.Smooth(0, 1.8f, MathF.Max(fromWall, 0) + point.Y));
        return vertex with { Color = (Color.Unpack(vertex.Color) * new Color(light.X, light.Y, light.Z)).Packed };
    }
}
