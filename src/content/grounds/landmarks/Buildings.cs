/*
 * Models three wooden landmarks, a cabin, a watchtower and a hut on stilts, each as a
 * LandmarkParts with a body mesh, glowing panes, collision shapes and a lamp. Tower and hut share
 * RaisedRoom, which stacks stilts, platform and room; the cabin has log walls and gables of its
 * own. Shapes stand about the origin with y up and the front towards +z. With sets the colour of
 * what is drawn next, and At places what is drawn on that mesh until its scope ends; collision
 * shapes pass through neither, so they need final coordinates.
 */
namespace Tallgrass.Content;

/// <summary>Landmarks of timber.</summary>
internal static class Buildings
{
    private static readonly Color Log = Color.Hex(0x8a6240), Plank = Color.Hex(0xa4845a), Dark = Color.Hex(0x4a3626);
    private static readonly Color Shingle = Color.Hex(0x6e4a3c), Thatch = Color.Hex(0xbfa060), Trim = Color.Hex(0xe2d8c0);

    public static LandmarkParts Cabin()
    {
        var parts = new LandmarkParts();
        var mesh = parts.Body;
        mesh.With(Color.Hex(0x85827c)).Box(new(0, 0, 0), new(6.5f, 0.7f, 7.5f), 0.1f);
        LogWalls(mesh);
        foreach (int side in (int[])[-1, 1])
            Gable(mesh, side * 3.5f, eaves: 2.98f, ridge: 5.05f, slope: 1.6f);
        mesh.BothSides(() =>
        {
            // Each row lies 0.56 further out and 0.35 lower than the last, which is the slope of
            // 1.6 given to Gable; change both together. Rows run from y = 5.05 at the ridge to
            // 2.95 at the eaves, and boards 0.8 wide overlap, as a step along the slope is only
            // 0.66.
            for (int row = 0; row < 7; row++)
            {
                mesh.With(Shingle * (0.85f + 0.3f * Noise.Hash(row, 1)))
                    .Box(new(0.28f + row * 0.56f, 5.05f - row * 0.35f, 0.8f), new(0.8f, 0.1f, 10.2f),
                        0, Quaternion.Euler(0, 0, -27));
            }
            mesh.With(Log).Rod(new(2.9f, 0, 5.5f), new(2.9f, 3.35f, 5.5f), 0.13f, sides: 6);
            mesh.With(Plank).Beam(new(2.9f, 1.2f, 5.5f), new(1, 1.2f, 5.5f), 0.09f, 0.09f)
                .Beam(new(1, 0, 5.5f), new(1, 1.3f, 5.5f), 0.1f, 0.1f);
        });
        mesh.With(Log).Rod(new(-3.2f, 3.1f, 5.5f), new(3.2f, 3.1f, 5.5f), 0.13f, sides: 6);
        mesh.With(Plank).Box(new(0, 0.1f, 4.7f), new(6.2f, 0.3f, 2), 0.03f);
        mesh.With(Color.Hex(0x3f5a4c)).Box(new(0, 1.35f, 3.68f), new(1.05f, 2.1f, 0.14f), 0.03f);
        // A chimney against the side wall, with four wide blocks below five narrow ones. Blocks
        // 0.66 high rise by 0.62 and so sink slightly into each other; the top one ends at 5.59,
        // above the ridge.
        for (int block = 0; block < 9; block++)
        {
            float width = block < 4 ? 1.5f : 0.95f;
            mesh.With(Color.Hex(0x8d8a82) * (0.8f + 0.25f * Noise.Hash(block, 2)))
                .Box(new(3.5f, 0.3f + block * 0.62f, -1.2f), new(0.95f, 0.66f, width), 0.09f,
                    Quaternion.Euler(0, block % 3 * 3, 0));
        }
        foreach (var (at, heading) in new (Vector3, float)[]
            { (new(-1.8f, 1.8f, 3.7f), 0), (new(1.8f, 1.8f, 3.7f), 0), (new(3.2f, 1.8f, 1.6f), 90), (new(-3.2f, 1.8f, 0), -90) })
            Window(parts, at, heading);
        Lantern(parts, new(0.9f, 2.65f, 5.5f));
        // Lantern has just set Lamp to its own place, so this must follow it. The pool of light is
        // drawn at y = 0.08, under the porch floor, whose top is at 0.25; z = 7.4 moves its centre
        // out past the floor's edge at 5.7.
        parts.Lamp = new(0, 0, 7.4f);
        parts.Boxes.AddRange((new(0, 2, 0), new(6.5f, 4, 7.5f)), (new(0, 0, 4.7f), new(6.2f, 0.5f, 2)));
        return parts;
    }

    /// <summary>
    /// Round logs, each lit from above and in shadow beneath, so that the courses read from afar. Those of the side walls lie
    /// half a log higher and run on past the corners.
    /// </summary>
    private static void LogWalls(MeshBuilder mesh)
    {
        // Remembered so that the shading at the end reaches only the logs and not the stone base
        // already in the mesh.
        int first = mesh.VertexCount;
        float crease = mesh.Crease;
        mesh.Crease = 75;
        for (int course = 0; course < 8; course++)
        {
            // Courses rise by 0.33 while logs are 0.4 thick, so they overlap and leave no gaps.
            float y = 0.5f + course * 0.33f;
            foreach (int side in (int[])[-1, 1])
            {
                mesh.With(Log * (0.8f + 0.3f * Noise.Hash(course, side)))
                    .Rod(new(-3.5f, y, side * 3.5f), new(3.5f, y, side * 3.5f), 0.2f, sides: 6);
                mesh.With(Log * (0.8f + 0.3f * Noise.Hash(course, side + 5)))
                    .Rod(new(side * 3, y + 0.16f, -4), new(side * 3, y + 0.16f, 4), 0.2f, sides: 6);
            }
        }
        // The mesh is shared with the rest of the cabin, so its own crease is put back.
        mesh.Crease = crease;
        mesh.Paint((vertex, color) => color * (0.62f + 0.38f * Maths.Smooth(-0.9f, 0.7f, vertex.Normal.Y)), first);
    }

    /// <summary>A triangle of boards under the roof, with battens over their joints.</summary>
    /// <param name="slope">Metres across for each metre up.</param>
    private static void Gable(MeshBuilder mesh, float z, float eaves, float ridge, float slope)
    {
        // For the cabin (5.05 - 2.98) * 1.6 = 3.31, the half width at the eaves.
        float half = (ridge - eaves) * slope;
        using (mesh.At(new(0, eaves, z), Quaternion.Euler(0, 90, 0)))
            mesh.With(Plank.Blend(Log, 0.6f) * 0.85f).Slab(Outlines.Of(-half, 0, half, 0, 0, ridge - eaves), 0.16f);
        for (float x = -2.5f; x <= 2.5f; x++)
        {
            // The extra 0.05 covers half a batten's width, so that its outer corner stays under
            // the slope: at x = 2.5 the top is 5.05 - 2.55 / 1.6 = 3.46.
            float top = ridge - (MathF.Abs(x) + 0.05f) / slope;
            // The sign of z tells which way is outward, so z must not be 0.
            mesh.With(Log * 0.7f).Beam(new(x, eaves, z + MathF.Sign(z) * 0.09f), new(x, top, z + MathF.Sign(z) * 0.09f),
                0.09f, 0.03f);
        }
    }

    public static LandmarkParts Watchtower()
    {
        const float Deck = 13;
        var parts = new LandmarkParts();
        var mesh = parts.Body;
        RaisedRoom(parts, Deck, foot: 3, deck: 2.7f, room: 1.7f);
        using (mesh.At(new(0, Deck + 2.4f, 0), Quaternion.Euler(0, 45, 0)))
            mesh.With(Color.Hex(0x9a4632)).Lathe(Outlines.Of(3.9f, -0.15f, 3.9f, 0, 0, 1.7f), sides: 4);
        Ladder(mesh, new(0, 0, 4.2f), new(0, Deck + 0.9f, 2.75f));
        // Hangs from the lowest crossbeam, which runs at a height of 13 / 4 = 3.25, rather than
        // from the deck, and so lights the foot of the ladder.
        Lantern(parts, new(1.2f, 2.85f, 2.7f));
        return parts;
    }

    public static LandmarkParts StiltHut()
    {
        const float Deck = 2.6f;
        var parts = new LandmarkParts();
        var mesh = parts.Body;
        RaisedRoom(parts, Deck, foot: 2.7f, deck: 3.2f, room: 2.1f);
        // Four cones of thatch, radii 4.7 down to 1.4, whose eaves climb by 0.8 but which share
        // one tip at Deck + 5.9. The first vertex is taken anew for each layer, or the lower
        // layers would be mottled again by every later Paint.
        for (int layer = 0; layer < 4; layer++)
        {
            float radius = 4.7f - layer * 1.1f, eaves = Deck + 2.1f + layer * 0.8f;
            int first = mesh.VertexCount;
            mesh.With(Thatch * (0.82f + layer * 0.06f))
                .Lathe(Outlines.Of(radius, eaves, radius - 0.1f, eaves + 0.2f, 0.1f, Deck + 5.9f), 22)
                .Paint((vertex, color) => color * (0.92f + 0.14f * Noise.At(vertex.Position * 9)), first);
        }
        Ladder(mesh, new(0, 0, 4.6f), new(0, Deck + 0.7f, 3.2f));
        Lantern(parts, new(1.4f, Deck - 0.55f, 3.1f));
        return parts;
    }

    /// <summary>The last three measures are half widths.</summary>
    private static void RaisedRoom(LandmarkParts parts, float height, float foot, float deck, float room)
    {
        // One storey for about every 3 of height: 13 gives 4 and 2.6 gives 1. The height must
        // exceed 1.5, since Stilts divides by the number of storeys.
        Stilts(parts, foot, deck - 0.8f, height, storeys: (int)MathF.Round(height / 3));
        Platform(parts, height, deck);
        Room(parts, height, room);
    }

    /// <summary>Adds the same shapes to each of four sides.</summary>
    private static void AllRound(MeshBuilder mesh, Action<int> side)
    {
        // The callback draws the side facing +z and gets the heading for anything the mesh does
        // not turn for it.
        for (int heading = 0; heading < 360; heading += 90)
        {
            using (mesh.At(Vector3.Zero, Quaternion.Euler(0, heading, 0)))
                side(heading);
        }
    }

    private static void Stilts(LandmarkParts parts, float foot, float head, float height, int storeys) =>
        AllRound(parts.Body, heading =>
    {
        // A point on a leg at a height counted in storeys, which may be a fraction or lie outside
        // the range, as Lerp does not clamp. On the tower, storey -0.15 gives y = -0.49 and a
        // reach of 3.04, which sinks the foot into the ground along the same line.
        Vector3 Leg(int side, float storey)
        {
            float reach = float.Lerp(foot, head, storey / storeys);
            return new(side * reach, height * storey / storeys, reach);
        }

        // One leg a side is enough, since the four turns supply the other corners. The last With
        // colours the beams below.
        parts.Body.With(Log).Rod(Leg(1, -0.15f), Leg(1, storeys), 0.2f, 0.16f, sides: 6).With(Plank * 0.85f);
        for (int storey = 0; storey < storeys; storey++)
        {
            parts.Body.Beam(Leg(-1, storey + 1), Leg(1, storey + 1), 0.1f, 0.18f)
                .Beam(Leg(-1, storey + 0.1f), Leg(1, storey + 1), 0.07f, 0.14f)
                .Beam(Leg(1, storey + 0.1f), Leg(-1, storey + 1), 0.06f, 0.14f);
        }
        // The scope in AllRound turns only the mesh, so the capsules are turned by hand. Each side
        // gets its leg and a low bar between two legs, at 13 * 0.3 / 4 = 0.98 on the tower.
        var turn = Quaternion.Euler(0, heading, 0);
        parts.Capsules.AddRange((turn * Leg(1, 0), turn * Leg(1, storeys), 0.22f),
            (turn * Leg(-1, 0.3f), turn * Leg(1, 0.3f), 0.15f));
    });

    private static void Platform(LandmarkParts parts, float height, float half)
    {
        var mesh = parts.Body.With(Plank).Box(new(0, height, 0), new(half * 2, 0.2f, half * 2), 0.03f);
        AllRound(mesh, _ =>
        {
            mesh.Beam(new(-half, height + 1, half), new(half, height + 1, half), 0.1f, 0.08f);
            // Six posts, from -half to two thirds of half; the one at +half is left to the next
            // side, whose first post stands there. The margin of 0.1 keeps rounding from adding a
            // seventh.
            for (float x = -half; x < half - 0.1f; x += half / 3)
                mesh.Beam(new(x, height, half - 0.02f), new(x, height + 1, half - 0.02f), 0.07f, 0.07f);
        });
    }

    private static void Room(LandmarkParts parts, float floor, float half)
    {
        const int Boards = 8;
        AllRound(parts.Body, heading =>
        {
            for (int board = 0; board < Boards; board++)
            {
                // Centres run from -7/8 to 7/8 of half, so eight boards fill the wall exactly. The
                // heading in the hash varies the shades from wall to wall.
                parts.Body.With(Plank * (0.72f + 0.3f * Noise.Hash(board, heading)))
                    .Box(new(half * ((board * 2 + 1f) / Boards - 1), floor + 1.25f, half), new(half * 2 / Boards, 2.5f, 0.08f));
            }
        });
        // Kept out of AllRound because Window also draws into the separate Windows mesh, which
        // that scope does not turn, and applies the heading itself.
        for (int heading = 0; heading < 360; heading += 90)
            Window(parts, Quaternion.Euler(0, heading, 0) * new Vector3(0, floor + 1.6f, half + 0.04f), heading);
        parts.Boxes.Add((new(0, floor + 1.2f, 0), new(half * 2, 2.6f, half * 2)));
    }

    private static void Ladder(MeshBuilder mesh, Vector3 foot, Vector3 top)
    {
        var half = Vector3.Right * 0.3f;
        mesh.With(Plank).Beam(foot - half, top - half, 0.06f, 0.1f).Beam(foot + half, top + half, 0.06f, 0.1f);
        // The share up / top.Y gives the true height only for a foot at y = 0, as both callers
        // have. The hut's ladder, 3.3 high, gets seven rungs from 0.4 to 3.1.
        for (float up = 0.4f; up < top.Y; up += 0.45f)
            mesh.Tube([foot.Blend(top, up / top.Y) - half, foot.Blend(top, up / top.Y) + half], _ =>
                0.03f, sides: 3, capped: false);
    }

    private static void Window(LandmarkParts parts, Vector3 at, float heading)
    {
        var facing = Quaternion.Euler(0, heading, 0);
        // The pane goes into the glowing mesh and the frame into the body. Thickness decides what
        // shows: the frame is a solid plate of 0.08, the pane of 0.12 stands out from it, and the
        // bars of 0.16 stand out from the pane.
        parts.Windows.Box(at, new(1, 0.85f, 0.12f), 0, facing);
        using (parts.Body.At(at, facing))
        {
            parts.Body.With(Trim).Box(Vector3.Zero, new(1.2f, 1.05f, 0.08f))
                .Box(Vector3.Zero, new(0.05f, 0.9f, 0.16f)).Box(Vector3.Zero, new(1.05f, 0.05f, 0.16f));
        }
    }

    private static void Lantern(LandmarkParts parts, Vector3 at)
    {
        // Replaces any earlier lamp, since a landmark has only one.
        parts.Lamp = at;
        parts.Windows.Box(at, new(0.17f, 0.24f, 0.17f));
        using (parts.Body.At(at))
            parts.Body.With(Dark).Lathe(Outlines.Of(0.17f, 0.11f, 0.02f, 0.24f, 0.012f, 0.5f), sides: 6);
    }
}
