/*
 * Starts the built program with dotnet and judges it from outside, by its exit code, its output,
 * its log and what appears on a virtual screen. Start launches it with a data folder that belongs
 * to the test and remembers the process; ExitCode waits for the end; Dispose kills what is left
 * and then deletes the folder. Tests that expect a message box must answer it before they ask for
 * the exit code, because the program waits on the box.
 */
using System.Diagnostics;
using System.Runtime.Versioning;

namespace Tallgrass.Tests;

/// <summary>The shipped program, in a process of its own.</summary>
public sealed class ProgramTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tallgrass").FullName;
    private readonly List<Process> started = [];

    [Theory]
    [InlineData("--size 12", "is not a size")]
    [InlineData("--quality best", "best")]
    [InlineData("--quality 5", "'5' is not a quality; it is auto, low or high.")]
    [InlineData("--seed abc", "'abc' is not a seed; it is a whole number")]
    public void A_wrong_option_is_named_with_the_usage(string options, string complaint)
    {
        var game = Start(options);

        // ReadToEnd returns when the program closes the stream, so this also waits for it to
        // finish its complaint.
        Assert.Contains(complaint, game.StandardError.ReadToEnd());
        Assert.Contains("--fullscreen", game.StandardOutput.ReadToEnd());
        Assert.NotEqual(0, ExitCode(game));
    }

    [ScreenFact]
    [SupportedOSPlatform("linux")]
    public void A_lock_that_cannot_be_opened_keeps_the_program_out_before_it_writes_anything()
    {
        string claim = Path.Combine(folder, "lock");
        File.WriteAllText(claim, "");
        // With no permissions set, only a privileged user can open the file. The folder itself is
        // then opened to everyone, so that the unprivileged user could write there, and finding
        // only the lock afterwards means something.
        File.SetUnixFileMode(claim, UnixFileMode.None);
        // An administrator opens anything, so the program is then started as nobody in particular.
        File.SetUnixFileMode(folder, (UnixFileMode)0b111_111_111);

        // There is no display either, so the message about the lock also shows that the lock is
        // tried before the display.
        var game = Start("", display: "", asNobody: Environment.IsPrivilegedProcess);

        Assert.Equal($"Tallgrass cannot open its lock file {claim}; delete it if no other copy is running.",
            game.StandardError.ReadToEnd().Trim());
        Assert.Equal(1, ExitCode(game));
        Assert.Equal(["lock"], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName));
    }

    [ScreenFact]
    public void Without_a_display_it_says_so_in_a_sentence()
    {
        var game = Start("", display: "");

        Assert.Equal("Tallgrass needs a display, and none could be opened.", game.StandardError.ReadToEnd().Trim());
        Assert.Equal(1, ExitCode(game));
    }

    [ScreenFact]
    public void Without_OpenGL_3_3_it_says_so_in_a_box_and_a_sentence()
    {
        // A folder in the log's place is moved aside, and the log is kept all the same.
        Directory.CreateDirectory(Path.Combine(folder, "log.txt", "inside"));
        var game = Start("", environment: ("MESA_GL_VERSION_OVERRIDE", "2.1"));

        string box = VirtualScreen.AwaitMessageBox();
        // Asked while the box is still up, as Return ends the program: no visible window carries
        // the game's process id.
        Assert.Equal("", VirtualScreen.Do($"search --onlyvisible --pid {game.Id}"));
        VirtualScreen.Do($"windowfocus --sync {box} key Return");
        Assert.Equal(1, ExitCode(game));
        Assert.Equal("Tallgrass needs OpenGL 3.3, which this display lacks.", game.StandardError.ReadToEnd().Trim());
        Assert.True(Logged("No OpenGL 3.3 context: "));
    }

    [ScreenFact]
    public void A_damaged_resource_ends_it_with_the_name_of_the_file()
    {
        // The program is copied whole, so that the damage does not touch the build output that the
        // other tests run from.
        string home = AppContext.BaseDirectory, copy = Path.Combine(folder, "program");
        foreach (string file in Directory.GetFiles(home, "*", SearchOption.AllDirectories))
        {
            var twin = new FileInfo(Path.Combine(copy, Path.GetRelativePath(home, file)));
            twin.Directory?.Create();
            File.Copy(file, twin.FullName);
        }
        File.WriteAllText(Path.Combine(copy, "resources", "Lang", "Texts.xml"), "<cut");

        var game = Start("", home: copy);

        VirtualScreen.AnswerMessageBox();
        Assert.Equal(1, ExitCode(game));
        // Only the last line is compared, as others may come before it.
        Assert.StartsWith("The resource Lang/Texts.xml is damaged", game.StandardError.ReadToEnd().Trim().Split('\n')[^1]);
    }

    [ScreenFact]
    public void Real_keys_lead_into_the_hunt_and_the_program_keeps_a_second_copy_out_and_leaves_cleanly()
    {
        var game = Start("--size 960x540 --seed 7");
        string window = VirtualScreen.Focus(game.Id);
        Assert.Contains("960x540", VirtualScreen.Do($"getwindowgeometry {window}"));

        VirtualScreen.Until("the garage opens", () => Logged("Scene: Garage"));
        VirtualScreen.Do("key Escape");
        // Return is pressed again on each try, since a single press could come before the game is
        // ready for it; the short sleep gives the log time to follow.
        VirtualScreen.Until("Enter has led into the hunt", () =>
        {
            VirtualScreen.Do("key Return sleep 0.3");
            return Logged("Scene: Hunt");
        });

        // It is given the same data folder as the first, which is still running.
        var second = Start("");
        VirtualScreen.AnswerMessageBox();
        Assert.StartsWith("Another copy of Tallgrass is already running", second.StandardError.ReadToEnd());
        Assert.Equal(1, ExitCode(second));

        // The shell's kill sends SIGTERM, which a program can handle and leave with code 0.
        // Process.Kill would end it at once and say nothing about a clean exit.
        Process.Start("sh", ["-c", $"kill {game.Id}"]).WaitForExit();
        Assert.Equal(0, ExitCode(game));
        Assert.Equal("", game.StandardError.ReadToEnd());
    }

    public void Dispose()
    {
        // Each process must be gone before the folder is deleted, as it may still be writing
        // there. Killing one that has already ended does no harm.
        foreach (var process in started)
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        Directory.Delete(folder, recursive: true);
    }

    private static int ExitCode(Process process)
    {
        // Reading Process.ExitCode while the process runs throws, so the end is awaited first.
        VirtualScreen.Until("the program ends", () => process.HasExited);
        return process.ExitCode;
    }

    /// <summary>
    /// Reads the log afresh at each call and throws if there is none, so the tests ask only after a
    /// window or a box has appeared.
    /// </summary>
    private bool Logged(string line) => File.ReadAllText(Path.Combine(folder, "log.txt")).Contains(line);

    private Process Start(string options, string? display = null, string? home = null, bool asNobody = false,
        params (string Name, string Value)[] environment)
    {
        string program = Path.Combine(home ?? AppContext.BaseDirectory, "Tallgrass.dll");
        string arguments = $"\"{program}\" --data-dir \"{folder}\" {options}";
        var start = asNobody
            ? new ProcessStartInfo("setpriv", $"--reuid=65534 --regid=65534 --clear-groups dotnet {arguments}")
            : new ProcessStartInfo("dotnet", arguments);
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        // Where Wayland's library is installed, it complains if it has no folder in which to look for a display.
        start.Environment["XDG_RUNTIME_DIR"] = folder;
        if (asNobody)
            start.Environment["HOME"] = folder;
        // Null leaves the inherited display, while an empty string takes it away.
        if (display != null)
            start.Environment["DISPLAY"] = display;
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        // Listed at once, so that Dispose finds the process even when the test fails early.
        started.Add(Process.Start(start)!);
        return started[^1];
    }
}
