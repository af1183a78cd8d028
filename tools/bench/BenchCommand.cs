/*
 * Turns a command line into one run of the benchmark. Create declares the options and an action
 * that times a start of the real program, opens a window unless told not to, and calls Measure.
 * Measure plays the route first and makes the trips to the garage after it, so the trips do not
 * weigh on the route's figures.
 */
using System.CommandLine;

namespace Tallgrass.Tools;

/// <summary>
/// <c>./dev bench</c>: prints the route's figures as one JSON object on the last line, and the others before it.
/// </summary>
public static class BenchCommand
{
    public static Command Create()
    {
        var ground = new Argument<string>("ground") { DefaultValueFactory = _ => Ground.Valley };
        ground.AcceptOnlyFromAmong(Ground.HuntingIds);
        var animals = new Option<int?>("--animals") { Description = "How many the ground holds." };
        // The default is 30 seconds of play, which is one whole lap of Bench.
        var frames = new Option<int>("--frames") { Description = "Sixty to a second of play.", DefaultValueFactory = _ => 1800 };
        var trips = new Option<int>("--trips") { Description = "To the garage and back afterwards, watching the memory." };
        var headless = new Option<bool>("--headless") { Description = "Draws nothing." };
        var quality = new Option<Quality>("--quality");

        var command = new Command("bench", "Walks, shoots and drives a fixed route, and measures it.")
        {
            ground, animals, frames, trips, headless, quality,
        };
        command.SetAction(given =>
        {
            // The started program is killed before this returns, so it does not run beside the
            // route and slow it down.
            if (!given.GetValue(headless))
                Console.WriteLine($"start to garage: {StartTimer.SecondsToGarage():0.00} s");
            // A null window is passed on as it is, and the triangles and draw calls are then
            // counted as 0. The window outlives Measure, so the Playtester that uses it is
            // disposed of first.
            using var window = given.GetValue(headless)
                ? null
                : new GameWindow(1280, 720, given.GetValue(quality)) { LanguageCode = "en" };
            Measure(window, given.GetRequiredValue(ground), given.GetValue(animals), given.GetValue(frames),
                given.GetValue(trips));
        });
        return command;
    }

    private static void Measure(GameWindow? window, string ground, int? animals, int frames, int trips)
    {
        Console.WriteLine($"{Environment.ProcessorCount} cores, {window?.Driver ?? "headless"}");
        using var game = new Playtester(new() { Window = window });
        var bench = new Bench(game, window);
        var figures = bench.Run(ground, animals, frames);
        var (young, middle, full) = bench.Collected;
        Console.WriteLine($"collections: {young} young, {middle} middle, {full} full in {bench.FramesTimed} frames timed of "
            + $"{bench.FramesPlayed} played");
        // The pattern needs at least two sizes, so the memory is reported from two trips up. With
        // 400 MB after the first and 420 after the last it prints +5.0%.
        if (bench.Commute(ground, trips) is [var first, .., var last] sizes)
            Console.WriteLine(
                $"memory over {trips} trips: {first} to {last} MB ({(double)last / first - 1:+0.0%;-0.0%}), at most {sizes.Max()}");
        Console.WriteLine(figures.ToJsonString());
    }
}
