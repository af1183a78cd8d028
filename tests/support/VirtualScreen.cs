using System.Diagnostics;

namespace Tallgrass.Tests;

/// <summary>Real keys and clicks, sent through the X server.</summary>
public static class VirtualScreen
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>Runs xdotool and returns what it printed.</summary>
    public static string Do(string commands) => Read("xdotool", commands);

    private static string Read(string tool, string arguments)
    {
        using var running = Process.Start(new ProcessStartInfo(tool, arguments)
        {
            RedirectStandardOutput = true, RedirectStandardError = true,
        })!;
        string printed = running.StandardOutput.ReadToEnd();
        running.WaitForExit();
        return printed.Trim();
    }

    /// <summary>Gives a process's window the keyboard, as a window manager would, and returns the window's id.</summary>
    public static string Focus(int process)
    {
        string window = "";
        Until("the window opens", () => (window = Do($"search --onlyvisible --pid {process}")) != "");
        Do($"windowfocus --sync {window}");
        return window;
    }

    /// <summary>Answers a message box with Enter, as a player would, which lets its program go on.</summary>
    public static void AnswerMessageBox() => Do($"windowfocus --sync {AwaitMessageBox()} key Return");

    /// <summary>Waits until a message box is shown, and returns its window's id.</summary>
    public static string AwaitMessageBox()
    {
        // The box names no process, but unlike a game window it has no class.
        string box = "";
        Until("a message box is shown", () =>
        {
            box = Read("xwininfo", "-root -tree").Split('\n')
                .FirstOrDefault(line => line.Contains($"\"{Device.ProductName}\": ()"))?.Trim().Split(' ')[0] ?? "";
            return box != "" && Read("xwininfo", $"-id {box}").Contains("IsViewable");
        });
        return box;
    }

    public static void Until(string what, Func<bool> happened)
    {
        for (var waited = Stopwatch.StartNew(); !happened(); Thread.Sleep(20))
            Assert.True(waited.Elapsed < Patience, $"Waited in vain until {what}.");
    }
}
