/*
 * Lays out the animals of the range on a plane where Y is north and the shooters stand to the
 * south. Declare fences three pens, places four animals that roam inside them, sets Respawners for
 * the buffalo and the bear, and builds the boar's run. Fence and DeclareRun both end in Bar, which
 * backs the visible rails and logs with unseen walls. Reading Species while the scene prepares
 * also runs the static initialisers, so the hutch is built by then.
 */
using static Tallgrass.Hunt.Animal;

namespace Tallgrass.Content;

/// <summary>Where the range's creatures live: two paddocks, the boar's run, the bear's spot and the lion's open den.</summary>
internal static class Pens
{
    public static readonly AnimalType[] Species =
        [AnimalType.Stag, AnimalType.Gazelle, AnimalType.Zebra, AnimalType.Buffalo,
            AnimalType.Lion, AnimalType.Boar, AnimalType.Bear];

    private static readonly Rect Near = new(513, 458, 28, 28), Far = new(519, 502, 32, 32), Den = new(468, 524, 20, 24);
    private static readonly Vector2 RunStart = new(478, 469), BearAt = new(510, 511);

    /// <summary>The way from the run to the world's origin, around which the boar picks its goals.</summary>
    private const float RunHeading = 226, RunLength = 26, RunWidth = 3.2f;

    private static readonly Material Wood = new();
    private static readonly Mesh Hutch = new MeshBuilder().Hutch(new(3)).Build();

    public static void Declare(SceneObject range, Ground ground)
    {
        Fence(range, ground, Near, closed: true);
        Fence(range, ground, Far, closed: true);
        Fence(range, ground, Den, closed: false);
        Creatures.Wanderer(At("Stag", Near.Centre - new Vector2(8, 6)), AnimalType.Stag, Enemy2.Animal.stag, Within(Near));
        Creatures.Wanderer(At("Gazelle", Near.Centre), AnimalType.Gazelle, Enemy2.Animal.gazelle, Within(Near));
        Creatures.Wanderer(At("Zebra", Far.Centre - new Vector2(9, 5)), AnimalType.Zebra, Enemy2.Animal.zebra, Within(Far));
        Creatures.Wanderer(At("Lion", Den.Centre), AnimalType.Lion, Enemy2.Animal.lion, Within(Den));
        At("Buffalo's place", Far.Centre).Add(new Respawner { template = Creatures.Grazer(AnimalType.Buffalo, Within(Far)) });
        At("Bear's place", BearAt).Add(new Respawner { template = Creatures.Sentry(AnimalType.Bear) });
        DeclareRun(At("Boar's run", RunStart, RunHeading));

        SceneObject At(string name, Vector2 place, float heading = 250)
        {
            var placed = range.Child(name);
            // The pose is set before the return, because DeclareRun turns local points into world
            // ones with it.
            placed.Transform.SetPose(ground.PointAt(place), Quaternion.Euler(0, heading, 0));
            return placed;
        }
    }

    /// <summary>Clear of the rails.</summary>
    private static Rect Within(Rect pen) => new(pen.Min + new Vector2(3), pen.Size - new Vector2(6));

    /// <param name="closed">Otherwise the side towards the firing line is left open.</param>
    private static void Fence(SceneObject range, Ground ground, Rect pen, bool closed)
    {
        // The first corner is repeated to close the loop. Without it the path has three stretches
        // and lacks the one along Min.Y, the south side.
        Vector2[] corners = [pen.Min, new(pen.Min.X, pen.Max.Y), pen.Max, new(pen.Max.X, pen.Min.Y), pen.Min];
        corners = closed ? corners : corners[..^1];
        var fence = range.Child("Pen");
        foreach (var stretch in Boundary.Rails(ground, corners))
            fence.Add(new MeshRenderer(stretch, Wood));
        Bar(fence, corners.Zip(corners[1..], (from, to) => (ground.PointAt(from), ground.PointAt(to))));
    }

    /// <summary>A lane of logs from one hutch to another.</summary>
    private static void DeclareRun(SceneObject run)
    {
        const float Lies = 4;
        // The same 4 goes to the runner and to the delay, and course matches the far hutch's
        // distance; change them together.
        run.Add(new Respawner { template = Creatures.Runner(AnimalType.Boar, Lies), delay = Lies, course = RunLength });
        run.Add(new MeshRenderer(Hutch, Wood));
        var far = run.Child("Far hutch", Vector3.Forward * RunLength);
        // A hutch opens towards its own +Z, so the half turn makes the two openings face each
        // other.
        far.Transform.LocalAngles = new(0, 180, 0);
        far.Add(new MeshRenderer(Hutch, Wood));

        var logs = new MeshBuilder();
        // Seven pairs, from 2 to 20, each 2.9 long on a pitch of 3. The lambda captures the shared
        // loop variable, so BothSides has to call it before z moves on.
        for (float z = 2; z < RunLength - 3; z += 3)
            logs.BothSides(() => logs.Log(new(RunWidth / 2, 0.1f, z), new(RunWidth / 2 + 0.08f, 0.12f, z + 2.9f), 0.14f));
        run.Add(new MeshRenderer(logs.Build(), Wood));

        // Well inside the logs, so that a body that falls sideways lies clear of them.
        Bar(run.Child("Sides"), new[] { -RunWidth / 4, RunWidth / 4 }
            .Select(x => (run.Transform.ToWorld(new(x, 0, -2)), run.Transform.ToWorld(new(x, 0, RunLength + 2)))));
    }

    /// <summary>Unseen walls, which stop whoever walks and no bullet.</summary>
    private static void Bar(SceneObject holder, IEnumerable<(Vector3 From, Vector3 To)> walls)
    {
        holder.Layer = Layers.Boundary;
        // The callers pass world points, so the holder's pose plays no part here. Each box is
        // centred on the wall's middle, 4 up and 4 down, and turned by the level direction alone,
        // which keeps it upright on a slope.
        holder.Add(new ObstacleField
        {
            obstacles =
            [
                .. walls.Select(wall => Volume.Box(
                    (wall.From + wall.To) / 2, new(0.4f, 8, wall.From.DistanceTo(wall.To)),
                    Quaternion.Facing((wall.To - wall.From).Level))),
            ],
        });
    }
}
