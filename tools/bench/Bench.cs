using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;

namespace Tallgrass.Tools;

/// <summary>Walks, shoots and drives a fixed route, and times every frame of it.</summary>
public sealed class Bench(Playtester game, GameWindow? window)
{
    /// <summary>Frames that are played before the timing begins, while code is compiled and meshes are uploaded.</summary>
    private const int WarmUp = 90;

    /// <summary>Timed frames of one lap: a walk out, shots, and a drive.</summary>
    private const int LapFrames = 1800;

    private readonly List<Sample> samples = [];
    private bool timing;

    /// <summary>The first frame drawn after getting into the car, when its headlights come on.</summary>
    private int? seated;

    /// <summary>
    /// Of every frame drawn once the hunt is loaded. Its first, which makes the shaders ready while the loading picture stays
    /// on the screen, is drawn while it loads.
    /// </summary>
    private double? worst;

    public int FramesTimed => samples.Count;

    /// <summary>Timed or not, such as those of getting in and out of the car.</summary>
    public int FramesPlayed { get; private set; }

    /// <summary>Of the garbage collector, since the timing began.</summary>
    public Collections Collected { get; private set; }

    /// <param name="animals">How many the ground is to hold; with none, as many as it has.</param>
    /// <param name="frames">
    /// Beyond the first lap, which heads out too far to arrive, the hunter goes back to where the car was parked and out
    /// to where the lap left it, by turns, so as to stay on ground that the car has crossed.
    /// </param>
    public JsonObject Run(string ground, int? animals, int frames)
    {
        game.PlayFrame = Play;
        game.Launch(Profiles.WithTrailer);
        double load = Load(ground);
        worst = 0;
        if (animals is { } count)
            Populate(count);
        Hunter.Player.health = int.MaxValue;
        game.Frames(WarmUp);

        // The route's tables and the samples are large enough for the large object heap, whose first growth can set off
        // a full collection, so they are made before the count begins.
        RuntimeHelpers.RunClassConstructor(typeof(Route).TypeHandle);
        samples.EnsureCapacity(frames + LapFrames / 10);

        var before = Collections.Now;
        var (hunter, start) = (new Hunter(game), Time.Frame);
        var driver = new Driver(game, hunter);
        var (home, outward) = (Driver.Car.Transform.Position, Hunter.Position + Hunter.Player.Transform.Forward * 300);
        Lap(hunter, driver, outward, Math.Min(LapFrames, frames));
        var far = Driver.Car.Transform.Position;
        for (int lap = 1; samples.Count < frames; lap++)
            Lap(hunter, driver, lap % 2 == 1 ? home : far, Math.Min(samples.Count + LapFrames, frames));
        (Collected, FramesPlayed) = (Collections.Now - before, (int)(Time.Frame - start));
        return Report(load);
    }

    /// <summary>Goes to the garage and back so many times. Returns the megabytes in use at the end of each trip.</summary>
    public long[] Commute(string ground, int trips) => [.. Enumerable.Range(0, trips).Select(_ =>
    {
        SceneLoader.LoadScene(Scenes.Garage, usePreloader: true, async: true);
        game.WaitForScene(Scenes.Garage);
        Load(ground);
        game.Seconds(0.5f);
        return Environment.WorkingSet >> 20;
    })];

    /// <summary>Shares the number out among the ground's spawners.</summary>
    private static void Populate(int count)
    {
        var spawners = Scene.FindAll<AnimalSpawner>();
        for (int i = 0, total = spawners.Sum(spawner => spawner.maxSceneCount); spawners.Count > 0 && total != count; i++)
        {
            var spawner = spawners[i % spawners.Count];
            int change = Math.Max(Math.Sign(count - total), -spawner.maxSceneCount);
            (spawner.maxSceneCount, total) = (spawner.maxSceneCount + change, total + change);
            if (change < 0)
                spawner.GetBelow<Animal>()?.Object.DestroyNow();
            spawner.Spawn();
        }
    }

    private double Load(string ground)
    {
        long start = Stopwatch.GetTimestamp();
        SceneTransaction.Instance.Put(Ground.ChoiceKey, ground);
        SceneLoader.LoadScene(Scenes.Hunt, usePreloader: true, async: true);
        game.WaitUntil(() => Scene.Index == Scenes.Hunt, "the hunt");
        if (window == null)
            Settle();
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    /// <summary>
    /// Stalks towards a place for two fifths of the lap and shoots for one, then walks back to the car and drives there.
    /// </summary>
    private void Lap(Hunter hunter, Driver driver, Vector3 goal, int end)
    {
        int start = samples.Count, length = end - start;
        Untimed(() =>
        {
            if (Driver.IsInside)
                driver.GetOut();
        });
        Timed(() => hunter.TryWalk(() => goal, () => samples.Count >= start + length * 2 / 5 || Near(Hunter.Position, 3)));
        Timed(() => Shoot(hunter, until: start + length * 3 / 5));
        Untimed(driver.GetIn);
        seated ??= samples.Count;
        Timed(() => driver.TryDrive(
            goal, () => samples.Count >= end || Near(Driver.Car.Transform.Position, 8), length * game.FrameTime * 2 / 5));

        bool Near(Vector3 position, float within) => position.XZ.DistanceTo(goal.XZ) < within;
    }

    /// <summary>
    /// Does what a window does when it first shows a scene: moves what survived the making of it out of the way of the
    /// young generations, so that no full collection falls due for a long while.
    /// </summary>
    private static void Settle() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    private void Shoot(Hunter hunter, int until)
    {
        hunter.SetZoom(true);
        while (samples.Count < until && Hunter.Nearest(_ => true) is { } animal)
            hunter.TryShoot(animal, AnimalHit.HitType.BODY);
        hunter.SetZoom(false);
    }

    private void Timed(Action leg)
    {
        timing = true;
        leg();
        timing = false;
    }

    /// <summary>Plays without drawing.</summary>
    private void Untimed(Action leg)
    {
        game.PlayFrame = run => run.Frame(game.FrameTime);
        leg();
        game.PlayFrame = Play;
    }

    private void Play(Runtime run)
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
        run.Frame(game.FrameTime);
        double sim = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        window?.Draw();
        double frame = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        if (worst != null && window != null)
            worst = Math.Max(worst.Value, frame);
        if (timing)
            samples.Add(new(frame, sim, bytes, window?.Triangles ?? 0, window?.DrawCalls ?? 0));
    }

    private JsonObject Report(double load) => new()
    {
        ["frame_ms_p50"] = Percentile(sample => sample.Frame, 50),
        ["frame_ms_p99"] = Percentile(sample => sample.Frame, 99),
        ["frame_ms_seated"] = seated < samples.Count ? Math.Round(samples[seated.Value].Frame, 3) : null,
        ["frame_ms_worst"] = worst is { } most ? Math.Round(most, 3) : null,
        ["sim_ms_p50"] = Percentile(sample => sample.Sim, 50),
        ["alloc_bytes_per_frame"] = Math.Round(samples.Average(sample => sample.Bytes)),
        ["load_s"] = Math.Round(load, 2),
        ["rss_mb"] = Environment.WorkingSet >> 20,
        ["triangles"] = Percentile(sample => sample.Triangles, 50),
        ["draw_calls"] = Percentile(sample => sample.DrawCalls, 50),
    };

    private double Percentile(Func<Sample, double> of, int percent) =>
        Math.Round(samples.Select(of).Order().ElementAt((samples.Count - 1) * percent / 100), 3);

    /// <summary>How many times the garbage collector has gone through each generation.</summary>
    public readonly record struct Collections(int Young, int Middle, int Full)
    {
        public static Collections Now => new(GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2));

        public static Collections operator -(Collections a, Collections b) =>
            new(a.Young - b.Young, a.Middle - b.Middle, a.Full - b.Full);
    }

    private readonly record struct Sample(double Frame, double Sim, long Bytes, int Triangles, int DrawCalls);
}
