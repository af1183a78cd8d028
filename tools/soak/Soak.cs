using System.Diagnostics;
using System.Text.Json;

namespace Tallgrass.Tools;

/// <summary>Shares a trial's rounds out among processes, since a process holds one run at a time, and reports on them.</summary>
/// <param name="seconds">Of game time in a round of random play.</param>
public sealed class Soak(string trial, int processes, double seconds)
{
    /// <summary>How many rounds are played again in a fresh process, to see that they end the same.</summary>
    private const int Repeated = 2;

    private const string Control = "control ";

    /// <summary>Whether the game stood up to every round.</summary>
    public bool Run(int firstSeed, int count)
    {
        var watch = Stopwatch.StartNew();
        var rounds = Play([.. Enumerable.Range(firstSeed, count)], processes);
        var again = Play([.. rounds.Where(round => round.End != null).TakeLast(Repeated).Select(round => round.Seed)], processes);
        var strays = again.FindAll(second => !rounds.Exists(first => (first.Seed, first.End) == (second.Seed, second.End)));
        strays.ForEach(stray => Console.Error.WriteLine($"{trial} {stray.Seed}: ended differently in a second process"));

        int passed = rounds.Count(round => round.Failure == null);
        Console.WriteLine($"{trial}: {passed} of {count} rounds passed in {watch.Elapsed.TotalSeconds:0} s"
            + (again.Count == 0 ? "" : $"; {again.Count - strays.Count} of {again.Count} ended the same in a second process"));
        var met = rounds.SelectMany(round => round.Tally).GroupBy(entry => entry.Key, entry => entry.Value)
            .OrderBy(group => group.Key, StringComparer.Ordinal).ToLookup(group => group.Key.StartsWith(Control));
        Console.WriteLine("  " + string.Join(", ", met[false].Select(group => $"{group.Key} {group.Sum()}")));
        if (met[true].Select(group => group.Key[Control.Length..]).ToList() is { Count: > 0 } controls)
            Console.WriteLine($"  {controls.Count} controls: {string.Join(", ", controls)}");
        return passed == count && strays.Count == 0;
    }

    private List<Round> Play(int[] seeds, int workers)
    {
        var shares = seeds.Index().GroupBy(seed => seed.Index % workers, seed => seed.Item);
        var working = shares.Select(share => Task.Factory.StartNew(() => Work(share), TaskCreationOptions.LongRunning)).ToArray();
        return [.. working.SelectMany(work => work.Result).OrderBy(round => round.Seed)];
    }

    private List<Round> Work(IEnumerable<int> seeds)
    {
        using var worker = SoakCommand.Start(["worker", trial, $"{seconds}", .. seeds.Select(seed => $"{seed}")]);
        List<Round> rounds = [];
        while (worker.StandardOutput.ReadLine() is { } line && JsonSerializer.Deserialize<Round>(line) is { } round)
        {
            rounds.Add(round);
            if (round.Failure != null)
                Console.Error.WriteLine($"{trial} {round.Seed}: {round.Failure}");
        }
        return rounds;
    }
}
