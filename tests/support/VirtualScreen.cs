using System.Diagnostics;

namespace Tallgrass.Tests;

/// <summary>Real keys and clicks, sent through the X server.</summary>
public static class VirtualScreen
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>Runs xdotool and returns what it printed.</summary>
    public static string Do(string commands)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = true })!;
        string printed = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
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

    /// <summary>Waits for a message box and answers it with Enter, as a player would, which lets its program go on.</summary>
    public static void AnswerMessageBox()
    {
        // The box names no process, but unlike a game window it has no class.
        string box = "";
        Until("a message box opens", () =>
        {
            using var tree = Process.Start(new ProcessStartInfo("xwininfo", "-root -tree") { RedirectStandardOutput = true })!;
            box = tree.StandardOutput.ReadToEnd().Split('\n')
                .FirstOrDefault(line => line.Contains($"\"{Device.ProductName}\": ()"))?.Trim().Split(' ')[0] ?? "";
            tree.WaitForExit();
            return box != "";
        });
        Do($"windowfocus --sync {box} key Return");
    }

    public static void Until(string what, Func<bool> happened)
    {
        for (var waited = Stopwatch.StartNew(); !happened(); Thread.Sleep(20))
            Assert.True(waited.Elapsed < Patience, $"Waited in vain until {what}.");
    }
}
