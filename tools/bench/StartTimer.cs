using System.Diagnostics;
using System.Globalization;

namespace Tallgrass.Tools;

/// <summary>Starts the real program on an empty profile, and reads from its log when it showed the garage.</summary>
public static class StartTimer
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    public static double SecondsToGarage()
    {
        using var data = new ScratchFolder();
        var start = DateTime.Now;
        using var game = Process.Start("dotnet", [Program, "--data-dir", data.Path]);
        try
        {
            for (; !game.HasExited && DateTime.Now - start < Patience; Thread.Sleep(100))
            {
                if (Arrival(Path.Combine(data.Path, "log.txt")) is { } arrival)
                    return (arrival - TimeOnly.FromDateTime(start)).TotalSeconds;
            }
            throw new JourneyFailure("The program did not reach the garage.");
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    /// <summary>
    /// What <c>./play</c> starts: the desktop project's own build, with its own files beside it, not the tools' copy.
    /// </summary>
    private static string Program
    {
        get
        {
            string copy = typeof(Launcher).Assembly.Location;
            var tools = new DirectoryInfo(Path.GetDirectoryName(copy)!);
            string own = Path.Combine(tools.Parent!.Parent!.FullName, Path.GetFileNameWithoutExtension(copy), tools.Name,
                Path.GetFileName(copy));
            return File.Exists(own) ? own : copy;
        }
    }

    private static TimeOnly? Arrival(string log)
    {
        if (!File.Exists(log))
            return null;
        using var reader = new StreamReader(File.Open(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Split('\n').FirstOrDefault(line => line.EndsWith("Scene: Garage")) is { } line
            ? TimeOnly.Parse(line.Split(' ')[0], CultureInfo.InvariantCulture)
            : null;
    }
}
