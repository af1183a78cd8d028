/*
 * Builds the lodge itself and supplies the wall coordinates in which the other lodge classes place
 * their things. PoseAt turns a wall, a distance along it, a height and a depth into a pose in the
 * room, and AtWall opens that pose on a builder. Build lays the floor, then the walls with gaps
 * cut from Openings, the door leaves and the roof, and last rewrites the texture coordinates of
 * the whole. The steps share one Random, so an added or dropped draw alters the look of what
 * follows.
 */
namespace Tallgrass.Content;

using static LodgePalette;

/// <summary>The lodge's floor, log walls and roof. The car stands at the origin and faces the open door.</summary>
internal static class LodgeShell
{
    /// <summary>
    /// From the middle of the floor to each wall, in metres: room for the camera to circle a car and its trailer.
    /// </summary>
    public const float Half = 9.6f;

    public const float Eaves = Courses * Course;

    /// <summary>Walls are named by the heading at which they are seen from the middle.</summary>
    public const float DoorWall = 0, StoreWall = 90, HearthWall = 180, BenchWall = 270;

    /// <summary>
    /// Lane is half the width of the flagstones down the middle, and boards fill the floor on both
    /// sides of it.
    /// </summary>
    private const float Course = 0.36f, Ridge = 8.6f, Lane = 2.7f;
    private const int Courses = 14;

    /// <summary>The door and the windows: along the wall and upward, on whole courses of logs.</summary>
    public static readonly (float Wall, Rect Hole)[] Openings =
    [
        (DoorWall, new(-3.4f, 0, 6.8f, 11 * Course)),
        (StoreWall, Window(-6.4f)), (StoreWall, Window(6.4f)),
        (HearthWall, Window(-4.3f)), (HearthWall, Window(4.3f)),
        (BenchWall, Window(-6.4f)), (BenchWall, Window(6.4f)),
    ];

    /// <summary>Inside this, x runs along the wall from left to right and the room lies towards -z.</summary>
    public static MeshBuilder.PoseScope AtWall(this MeshBuilder mesh, float wall, float along = 0, float height = 0,
        float away = 0)
    {
        var (position, rotation) = PoseAt(wall, along, height, away);
        return mesh.At(position, rotation);
    }

    /// <summary>
    /// Wall 90, along 2 and away 1 give (8.6, height, -2). With away at 0 the place is on the wall
    /// plane, Half from the middle.
    /// </summary>
    public static (Vector3 Position, Quaternion Rotation) PoseAt(float wall, float along, float height, float away)
    {
        var rotation = Quaternion.Euler(0, wall, 0);
        return (rotation * new Vector3(along, height, Half - away), rotation);
    }

    public static void Build(MeshBuilder mesh, Random random)
    {
        Floor(mesh, random);
        foreach (float wall in (float[])[DoorWall, StoreWall, HearthWall, BenchWall])
        {
            using (mesh.AtWall(wall))
                Wall(mesh, random, [.. Openings.Where(opening => opening.Wall == wall).Select(opening => opening.Hole)]);
        }
        using (mesh.AtWall(DoorWall))
            mesh.BothSides(() => DoorLeaf(mesh, random));
        mesh.BothSides(() => Roof(mesh, random));
        // This must come last, because it reads the final positions and adds the random shift that
        // Floor and Log have left in Uv.X. Vertices under 0.02 high count as floor, where u
        // follows z, the way the boards run. Elsewhere x + z serves for u on all four walls, since
        // one of the two hardly changes along a wall.
        mesh.Adjust(vertex => vertex with
        {
            Uv = vertex.Position.Y < 0.02f
                ? new(vertex.Position.Z * 0.17f + vertex.Uv.X, vertex.Position.X * 0.7f)
                : new((vertex.Position.X + vertex.Position.Z) * 0.13f + vertex.Uv.X, vertex.Position.Y * 0.8f),
        });
    }

    private static Rect Window(float along) => new(along - 1.1f, 4 * Course, 2.2f, 6 * Course);

    private static void Floor(MeshBuilder mesh, Random random)
    {
        // A board is 7.1 / 18, about 0.394, and a flag 0.9. The gaps of 0.018 and 0.022 left
        // between them below show the dark sheet that lies just underneath.
        const float Board = (Half + 0.2f - Lane) / 18, Flag = Lane * 2 / 6;

        mesh.With(Color.Hex(0x453a30), Matt)
            .Sheet(8, 8, (u, v) => new((u * 2 - 1) * (Half + 1), -0.004f, (v * 2 - 1) * (Half + 0.4f)));
        mesh.BothSides(() =>
        {
            // The eighteenth board starts at about 9.41 and a nineteenth would start at 9.8, so
            // the bound of 9.6 lies well between them and rounding in x cannot change the count.
            for (float x = Lane; x < Half; x += Board)
            {
                foreach (var (from, to) in Lengths(random, 2.2f, 4.5f))
                {
                    // Marks where this board's vertices begin, so that only they get its shift.
                    int first = mesh.VertexCount;
                    float shift = random.NextSingle();
                    mesh.With(Boards.Weathered(random), Grained)
                        .Sheet(1, 4, (u, v) => new(x + u * (Board - 0.018f), 0, float.Lerp(from, to - 0.018f, v)))
                        .Adjust(vertex => vertex with { Uv = new(shift, 0) }, first);
                }
            }
        });
        for (int column = 0; column < 6; column++)
        {
            foreach (var (from, to) in Lengths(random, 0.8f, 1.5f))
            {
                mesh.With(Stone.Weathered(random, 0.08f), Matt)
                    .Sheet(1, 1, (u, v) => new(column * Flag - Lane + u * (Flag - 0.022f), 0, float.Lerp(from, to - 0.022f, v)));
            }
        }
    }

    /// <summary>Cuts the length of the room into uneven pieces.</summary>
    private static IEnumerable<(float From, float To)> Lengths(Random random, float shortest, float longest)
    {
        // The last piece is cut off at the end and may be shorter than shortest. Its end is the
        // same sum as the loop's bound, so the loop stops there. Pieces are drawn only as the
        // caller asks for them, in turn with the caller's own draws from random.
        for (float from = -Half - 0.2f, to; from < Half + 0.4f; from = to)
            yield return (from, to = MathF.Min(from + random.Range(shortest, longest), Half + 0.4f));
    }

    /// <summary>
    /// Each course is laid left to right, broken where its middle height falls in a hole, so holes
    /// must come in order along the wall and not overlap. A window spans 1.44 to 3.6 and breaks
    /// courses 4 to 9: with windows at -6.4 and 6.4, the logs run from -9.8 to -7.5, -5.3 to 5.3
    /// and 7.5 to 9.8.
    /// </summary>
    private static void Wall(MeshBuilder mesh, Random random, Rect[] holes)
    {
        for (int course = 0; course < Courses; course++)
        {
            float y = (course + 0.5f) * Course, from = -Half - 0.2f;
            foreach (var hole in holes.Where(hole => hole.Contains(new(hole.X, y))))
            {
                Log(mesh, random, from, hole.X, y);
                from = hole.Max.X;
            }
            Log(mesh, random, from, Half + 0.2f, y);
        }
        mesh.With(Timber, Matt).Box(new(0, Eaves, -0.05f), new(Half * 2, 0.34f, 0.4f), 0.03f);
        // One post at the right-hand end is enough, since the four walls between them fill the
        // four corners.
        mesh.Box(new(Half - 0.1f, Eaves / 2, -0.1f), new(0.5f, Eaves, 0.5f), 0.04f);
        foreach (var hole in holes)
            Frame(mesh, hole);
    }

    /// <summary>
    /// Makes only the rounded side that faces the room. The noise in depth is multiplied by a sine
    /// that is 0 at v = 0 and v = 1, so the long edges stay at z = 0.15 and meet those of the logs
    /// above and below.
    /// </summary>
    private static void Log(MeshBuilder mesh, Random random, float from, float to, float y)
    {
        int first = mesh.VertexCount, seed = random.Next(1000);
        mesh.With(Logs.Weathered(random, 0.1f), Grained).Sheet((int)MathF.Ceiling((to - from) / 0.9f), 4, (u, v) =>
        {
            float x = float.Lerp(from, to, u), depth = 0.15f + 0.03f * Noise.At(new Vector2(x * 0.5f, 0), seed);
            return new(x, y - MathF.Cos(v * MathF.PI) * Course / 2, 0.15f - MathF.Sin(v * MathF.PI) * depth);
        });
        mesh.Adjust(vertex => vertex with { Uv = new(seed * 0.37f, 0) }, first);
        // Halves the colour towards the joints, 0.18 from the log's middle, and leaves the 0.1
        // nearest the middle as it is.
        mesh.Paint((vertex, color) => color * (1 - 0.5f * Maths.Smooth(0.1f, Course / 2, MathF.Abs(vertex.Position.Y - y))),
            first);
    }

    private static void Frame(MeshBuilder mesh, Rect hole)
    {
        // An opening that starts at the floor is framed as a door, with thicker timber and no sill
        // or bars. Windows start four courses up.
        bool isDoor = hole.Y == 0;
        float thick = isDoor ? 0.36f : 0.16f;
        using var middle = mesh.At(new(hole.Centre, 0.08f));
        // The colour and finish set here hold for the boxes that follow, until the next With.
        mesh.With(isDoor ? Timber : Green, Matt);
        mesh.BothSides(() => mesh.Box(new(hole.Width / 2, 0, 0), new(thick, hole.Height, 0.36f), 0.02f));
        mesh.Box(new(0, hole.Height / 2, 0), new(hole.Width + thick * 2.2f, thick * 1.2f, 0.44f), 0.02f);
        if (isDoor)
            return;
        mesh.Box(new(0, -hole.Height / 2, -0.05f), new(hole.Width + 0.4f, 0.12f, 0.56f), 0.02f);
        mesh.With(Cream).Box(new(0, 0.3f, 0.05f), new(hole.Width, 0.06f, 0.06f));
        // A sixth of the width to each side of the middle leaves three equal panes.
        mesh.BothSides(() => mesh.Box(new(hole.Width / 6, 0, 0.05f), new(0.06f, hole.Height, 0.05f)));
    }

    /// <summary>Half of the sliding door, run back along its rail.</summary>
    private static void DoorLeaf(MeshBuilder mesh, Random random)
    {
        const float Width = 3, Height = 4.1f, Face = -0.08f;

        mesh.With(Iron, Glossy).Box(new(3.6f, Height + 0.3f, -0.25f), new(7.2f, 0.08f, 0.06f));
        // The leaf spans 3.75 to 6.75, clear of the opening's edge at 3.4 and of its frame, which
        // ends at 3.58. Its foot is 0.05 off the floor. The ten boards of 0.3 below must add up to
        // Width.
        using var leaf = mesh.At(new(3.75f + Width / 2, Height / 2 + 0.05f, -0.22f));
        for (int i = 0; i < 10; i++)
            mesh.With(Red.Weathered(random, 0.07f) * 0.85f, Matt)
                .Box(new((i - 4.5f) * 0.3f, 0, 0), new(0.3f, Height, 0.08f), 0.014f);
        mesh.BothSides(() =>
        {
            Vector2 corner = new(Width / 2 - 0.1f, Height / 2 - 0.1f);
            mesh.With(Cream * 0.85f, Matt).Box(new(corner.X, 0, Face), new(0.22f, Height, 0.09f), 0.01f);
            // Mirrored by BothSides, this brace makes a cross in the lower half of the leaf,
            // between the bottom and middle rails.
            mesh.Beam(new(-corner.X, -corner.Y, Face), new(corner.X, 0, Face), 0.05f, 0.18f, 0.01f);
            mesh.With(Iron, Glossy).Box(new(1, Height / 2, -0.14f), new(0.09f, 0.6f, 0.03f));
            mesh.Rod(new(1, Height / 2 + 0.33f, -0.16f), new(1, Height / 2 + 0.33f, 0), 0.12f);
        });
        foreach (float y in (float[])[0.1f - Height / 2, 0, Height / 2 - 0.1f])
            mesh.With(Cream * 0.85f, Matt).Box(new(0, y, Face), new(Width - 0.02f, 0.22f, 0.1f), 0.01f);
    }

    /// <summary>The right half: boarding, both gables and the trusses.</summary>
    private static void Roof(MeshBuilder mesh, Random random)
    {
        const int Rows = 16;
        const float Length = Half + 0.2f;

        // Runs from the eaves at t = 0 to the ridge at t = 1. The boarding, gables and struts take
        // their heights from it, so they follow a change of pitch.
        static Vector2 Slope(float t) => Vector2.Lerp(new(Length, Eaves), new(0, Ridge), t);

        for (int row = 0; row < Rows; row++)
        {
            mesh.With(Boards.Weathered(random), Matt).Sheet(6, 1, (u, v) => new(Slope((row + v) / Rows), (1 - u * 2) * Length));
            foreach (int end in (int[])[-1, 1])
            {
                mesh.With(Boards.Weathered(random)).Sheet(1, 1, (u, v) =>
                {
                    // Moving the strip to the other end turns its winding round, and reversing u
                    // turns it back, so that both gables face the same way as seen from the room.
                    var top = Slope((row + (end > 0 ? 1 - u : u)) / Rows);
                    return new(top.X, float.Lerp(Eaves, top.Y, v), end * (Half + 0.1f));
                });
            }
        }
        // The inner trusses at a third of Half match the z of LodgeLighting.Lamps, whose fittings
        // reach up to Eaves and so meet the tie beams. Move both together.
        foreach (float z in (float[])[-Half + 0.1f, -Half / 3, Half / 3, Half - 0.1f])
        {
            mesh.With(Timber).Beam(new(Half, Eaves, z), new(0, Ridge - 0.2f, z), 0.26f, 0.36f, 0.03f);
            mesh.Beam(new(Half, Eaves + 0.02f, z), new(0, Eaves + 0.02f, z), 0.3f, 0.36f, 0.03f);
            // The strut ends 0.2 below the slope: 0.45 of the way out from the middle is where
            // Slope has gone 0.55 of the way to the ridge.
            mesh.Beam(new(0, Eaves, z), new(Half * 0.45f, Slope(0.55f).Y - 0.2f, z), 0.2f, 0.22f, 0.02f);
            mesh.Box(new(0.06f, (Eaves + Ridge) / 2, z), new(0.14f, Ridge - Eaves, 0.24f));
            // Trusses at 9.5 stand against the end walls and get no posts or braces. Those at 3.2
            // do, and their posts fall between the side windows, which begin at 5.3.
            if (MathF.Abs(z) > Half / 2)
                continue;
            mesh.Box(new(Half - 0.12f, Eaves / 2, z), new(0.34f, Eaves, 0.36f), 0.03f);
            mesh.Beam(new(Half - 0.1f, Eaves - 1.3f, z), new(Half - 1.4f, Eaves, z), 0.2f, 0.22f, 0.02f);
        }
    }
}
