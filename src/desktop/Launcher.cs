using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Tallgrass.Desktop;

/// <summary>Plays the game in a window until the player leaves.</summary>
public static class Launcher
{
    /// <summary>Caps the frame rate where the display does not.</summary>
    private static readonly TimeSpan ShortestFrame = TimeSpan.FromSeconds(1.0 / 300);

    private static readonly TimeSpan HiddenFrame = TimeSpan.FromSeconds(1.0 / 20);

    private static volatile bool signalled;

    /// <summary>Returns the exit code. Whatever keeps the game from running is said in one sentence.</summary>
    public static int Play(LaunchOptions options)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            using var data = new DataFolder(options.DataFolder);
            using var log = new LogFile(data);
            try
            {
                Play(options, data);
                return 0;
            }
            catch (Exception exception)
            {
                Log.Info(exception.ToString());
                data.Flush();
                // A damaged resource may come wrapped in the failure of whatever was reading it.
                var cause = GameContent.Library.Damage ?? exception;
                return Fail(cause is MachineException or InvalidDataException
                    ? cause.Message
                    : $"{Device.ProductName} has had to stop ({cause.Message.Split('\n')[0]}); see {log.Path}.");
            }
        }
        catch (DataFolderClaimException exception)
        {
            return Fail(exception.Message);
        }
    }

    private static int Fail(string sentence)
    {
        Console.Error.WriteLine(sentence);
        // Started from an icon, the program has no terminal in which the player would read it. With no display at all,
        // the box cannot open, and the printed line is the only report.
        NativeWindow.ShowError(sentence);
        return 1;
    }

    private static void Play(LaunchOptions options, DataFolder data)
    {
        // What the window, the loading screen and the garage show is made on other threads while the window opens.
        Action[] ahead = [() => _ = NoiseTexture.Texture.Pixels, () => _ = WindowIcon.Texture.Pixels, .. GameContent.Ahead()];
        foreach (var job in ahead)
            _ = Task.Run(job);

        var (width, height) = options.Size ?? (1280, 720);
        using var window = new GameWindow(width, height, options.Quality);
        if (options.Size == null)
            window.Native.FitToDisplay();
        window.Native.SetIcon(WindowIcon.Texture);
        window.Native.FullScreen = options.FullScreen;
        NativeWindow.WaitForDisplay(true);

        using var speaker = Speaker.TryOpen();
        using var run = new Runtime(GameContent.Settings with
        {
            Host = window,
            Data = data,
            Seed = options.Seed,
            Mixer = speaker?.Mixer,
            LoadInBackground = true,
        });
        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInGoodOrder);
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInGoodOrder);
        Log.Info($"{Device.ProductName} {Device.Version} on {window.Driver}, seed {options.Seed}");
        Loop(run, window);
    }

    private static void CloseInGoodOrder(PosixSignalContext signal)
    {
        // A second signal ends a game that no longer answers.
        signal.Cancel = !signalled;
        signalled = true;
    }

    private static void Loop(Runtime run, GameWindow window)
    {
        int scene = Scene.Index;
        long last = Stopwatch.GetTimestamp();
        while (!window.IsClosed && !run.HasQuit && !signalled)
        {
            long start = Stopwatch.GetTimestamp();
            window.PumpEvents();
            run.Frame((float)Stopwatch.GetElapsedTime(last, start).TotalSeconds);
            last = start;
            if (run.Settings.Resources.Damage is { } damage)
                throw damage;

            bool hidden = window.Native.IsHidden;
            if (!hidden)
                window.Draw();
            if (scene != Scene.Index)
                Log.Info($"Scene: {run.Settings.Scenes[scene = Scene.Index].Name}");
            var spare = (hidden ? HiddenFrame : ShortestFrame) - Stopwatch.GetElapsedTime(start);
            if (spare > TimeSpan.Zero)
                Thread.Sleep(spare);
        }
    }
}
