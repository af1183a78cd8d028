/*
 * Builds the soak command, whose action runs a Soak for each chosen trial, and two hidden commands
 * that the tool calls on itself through Start. Soak starts workers, which play their seeds and
 * write each Round to standard output as a line of JSON. KilledSaves starts the shopper in the
 * same way, waits for its line and kills it. Arguments and output lines are thus a contract
 * between processes, and both ends must change together.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Tallgrass.Tools;

/// <summary><c>./dev soak</c>: the long, headless attempts to break the game.</summary>
public static class SoakCommand
{
    /// <summary>
    /// These names are what a user types, the keys of the round counts and what a worker is told to
    /// play.
    /// </summary>
    private const string Play = "play", Kills = "kills", Damage = "damage";

    public static Command Create()
    {
        var only = new Argument<string?>("trial") { Description = "Without it, all of them.", Arity = ArgumentArity.ZeroOrOne };
        only.AcceptOnlyFromAmong(Play, Kills, Damage);
        var hours = new Option<double>("--hours") { Description = "Of random play in all.", DefaultValueFactory = _ => 10 };
        var rounds = new Dictionary<string, Option<int>>
        {
            [Play] = Number("--seeds", 60, "Rounds of random play."),
            [Kills] = Number("--kills", 200, "Processes to kill while they save."),
            [Damage] = Number("--profiles", 1000, "Damaged profiles to start from."),
        };
        var first = Number("--first-seed", 1, "The rounds count up from here; a failure names its round's seed.");
        var processes = Number("--processes", Environment.ProcessorCount, "How many work side by side.");
        var command = new Command("soak", "Tries to break the game: random play, killed saves and damaged profiles.")
        {
            only, hours, rounds[Play], rounds[Kills], rounds[Damage], first, processes, Worker(), ShopperCommand(),
        };
        command.SetAction(given =>
        {
            // The hours are shared out evenly: 10 hours over 60 rounds make 600 seconds each. The
            // division is in doubles, so 0 rounds do not throw.
            double seconds = given.GetValue(hours) * 3600 / given.GetValue(rounds[Play]);
            // Soak deals seeds out by index modulo this number, so it must not be 0.
            int workers = Math.Max(1, given.GetValue(processes));
            // Count goes through all the chosen trials even after one has failed. The number that
            // failed becomes the exit code, 0 meaning success.
            return rounds.Keys.Where(trial => trial == (given.GetValue(only) ?? trial))
                .Count(trial => !new Soak(trial, workers, seconds).Run(given.GetValue(first), given.GetValue(rounds[trial])));
        });
        return command;
    }

    /// <summary>Starts one of the hidden commands in a process of its own, whose output the caller reads.</summary>
    public static Process Start(params IEnumerable<string> arguments) =>
        Process.Start(new ProcessStartInfo("dotnet", [typeof(SoakCommand).Assembly.Location, "soak", .. arguments])
        {
            RedirectStandardOutput = true,
        }) ?? throw new InvalidOperationException("No process could be started.");

    private static Option<int> Number(string name, int usual, string description) =>
        new(name) { Description = description, DefaultValueFactory = _ => usual };

    private static Command Worker()
    {
        var name = new Argument<string>("name");
        var seconds = new Argument<double>("seconds");
        var seeds = new Argument<int[]>("seeds");
        var command = new Command("worker") { name, seconds, seeds };
        command.Hidden = true;
        command.SetAction(given =>
        {
            // One trial serves all the seeds, which lets it keep costly preparations. The last arm
            // stands for damaged profiles, the one name left.
            Trial trial = given.GetValue(name) switch
            {
                Play => new RandomPlay(given.GetValue(seconds)),
                Kills => new KilledSaves(),
                _ => new DamagedProfiles(),
            };
            foreach (int seed in given.GetRequiredValue(seeds))
                Console.WriteLine(JsonSerializer.Serialize(Round.Play(trial, seed)));
        });
        return command;
    }

    private static Command ShopperCommand()
    {
        var folder = new Argument<string>("folder");
        var command = new Command("shopper") { folder };
        command.Hidden = true;
        command.SetAction(given => Shopper.Shop(given.GetRequiredValue(folder)));
        return command;
    }
}
