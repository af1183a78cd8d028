using System.CommandLine;

namespace Tallgrass.Tools;

/// <summary><c>./dev bench</c>: prints its figures as one JSON object on the last line.</summary>
public static class BenchCommand
{
    public static Command Create()
    {
        var ground = new Argument<string>("ground") { DefaultValueFactory = _ => Ground.Valley };
        ground.AcceptOnlyFromAmong(Ground.HuntingIds);
        var animals = new Option<int?>("--animals") { Description = "How many the ground holds." };
        var frames = new Option<int>("--frames") { DefaultValueFactory = _ => 1800 };
        var headless = new Option<bool>("--headless") { Description = "Draws nothing." };
        var quality = new Option<Quality>("--quality");

        var command = new Command("bench", "Walks, shoots and drives a fixed route, and measures it.")
        {
            ground, animals, frames, headless, quality,
        };
        command.SetAction(given =>
        {
            using var window = given.GetValue(headless)
                ? null
                : new GameWindow(1280, 720, given.GetValue(quality)) { LanguageCode = "en" };
            using var game = new Playtester(new() { Window = window });
            Console.WriteLine($"{Environment.ProcessorCount} cores, {window?.Driver ?? "headless"}");
            var figures = new Bench(game, window)
                .Run(given.GetRequiredValue(ground), given.GetValue(animals), given.GetValue(frames));
            Console.WriteLine(figures.ToJsonString());
        });
        return command;
    }
}
