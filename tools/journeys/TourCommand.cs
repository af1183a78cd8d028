/*
 * Builds the command line for the journeys and turns their outcome into an exit code. Create
 * declares the options, and its action runs the chosen journeys one after another in one shared
 * window, or in none. Passes plays a single journey and reports a failure as false, so the
 * journeys after it still run.
 */
using System.CommandLine;

namespace Tallgrass.Tools;

/// <summary><c>./dev tour</c>: plays one journey, or all of them.</summary>
public static class TourCommand
{
    public static Command Create()
    {
        var name =
            new Argument<string?>("journey") { Description = "What to play; without it, all.", Arity = ArgumentArity.ZeroOrOne };
        name.AcceptOnlyFromAmong([.. Journey.Names]);
        var headless = new Option<bool>("--headless") { Description = "Draws nothing." };
        var data = new Option<string>("--data-dir") { Description = "Keeps the profile here instead of in a temporary folder." };
        var pictures =
            new Option<string>("--out") { Description = "The folder for the pictures.", DefaultValueFactory = _ => "out" };
        var quality = new Option<Quality>("--quality");
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };

        var command = new Command("tour", "Plays a journey through the shipped scenes, with a picture of each step.")
        {
            name, headless, data, pictures, quality, seed,
        };
        command.SetAction(given =>
        {
            using var window = given.GetValue(headless)
                ? null
                : new GameWindow(1280, 720, given.GetValue(quality)) { LanguageCode = "en" };
            var options = new PlaytestOptions { Window = window, DataFolder = given.GetValue(data), Seed = given.GetValue(seed) };
            // Without a name each journey is compared with itself, so all are played. The result
            // is the number that failed, 0 when all passed, and each journey's pictures go to a
            // folder of its own, such as out/ and its name.
            return Journey.Names.Where(journey => journey == (given.GetValue(name) ?? journey)).Count(journey =>
                !Passes(journey, options with { PictureFolder = Path.Combine(given.GetValue(pictures) ?? "", journey) }));
        });
        return command;
    }

    private static bool Passes(string journey, PlaytestOptions options)
    {
        try
        {
            Journey.Play(journey, options with { Narrate = Console.WriteLine });
            Console.WriteLine($"{journey}: passed");
            return true;
        }
        catch (JourneyFailure failure)
        {
            // Only a JourneyFailure counts as a failed journey; any other exception passes through
            // and ends the run.
            Console.Error.WriteLine($"{journey}: failed: {failure.Message}");
            return false;
        }
    }
}
