/*
 * Checks that preferences and other files of the data folder survive restarts, damage, odd things
 * in their place and failed writes, using a temporary folder that is deleted afterwards. Play
 * stands for one start of the game: it opens the data folder, runs a session on it and closes
 * both, so two calls in a row show what lasted. Within a session a changed preference is handed
 * over when a frame runs, and Flush then waits for the writing, so tests call them in that order
 * before looking at the disk or at Problem.
 */
using System.Diagnostics;

namespace Tallgrass.Tests;

/// <summary>The profile on a real disk.</summary>
public sealed class StorageTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tallgrass-");

    private string Profile => Path.Combine(folder.FullName, Preferences.FileName);

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void What_one_frame_wrote_is_saved_together_and_is_there_at_the_next_start()
    {
        Play((run, data) =>
        {
            Preferences.SetInt("owned", 1);
            Preferences.SetFloat("sensitivity", 0.25f);
            // No frame has run yet, so the values have not been handed over and the file must not
            // exist even after Flush.
            data.Flush();
            Assert.False(File.Exists(Profile));

            Preferences.SetString("balance", "ZAAAAA==");
            run.Frames(1);
            data.Flush();
            Assert.All(["owned", "sensitivity", "balance"], key => Assert.Contains(key, File.ReadAllText(Profile)));
            // Neither a frame nor Flush follows, so this value reaches the disk only through the
            // closing of the session.
            Preferences.SetInt("at the last moment", 7);
        });

        Play((_, _) => Assert.Equal((1, 0.25f, "ZAAAAA==", 7), (Preferences.GetInt("owned"), Preferences.GetFloat("sensitivity"),
            Preferences.GetString("balance"), Preferences.GetInt("at the last moment"))));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\": {\"hunts\": 2")]
    [InlineData("[1, 2]")]
    [InlineData("\0\0\0\0")]
    public void A_damaged_profile_is_set_aside_and_the_last_good_copy_is_used(string damaged)
    {
        // The second session saves 2 and leaves the 1 of the first as the backup copy, so reading
        // 1 later proves that the copy was used.
        Play((_, _) => Preferences.SetInt("hunts", 1));
        Play((_, _) => Preferences.SetInt("hunts", 2));
        File.WriteAllText(Profile, damaged);

        Play((_, _) => Assert.Equal(1, Preferences.GetInt("hunts")));
        // This start must find a good profile again: had the one before left the damage in place,
        // another file would be set aside and Single would fail.
        Play((_, _) => Assert.Equal(1, Preferences.GetInt("hunts")));

        Assert.Equal(damaged, File.ReadAllText(Assert.Single(folder.GetFiles("*.damaged-*")).FullName));
    }

    [Theory]
    [InlineData("a file larger than any profile", DataFolder.LargestFile + 1)]
    [InlineData("a folder", 0)]
    [InlineData("a pipe", 0)]
    [InlineData("a link to nothing", 0)]
    [InlineData("a link to a folder", 0)]
    [InlineData("a link to a file larger than any profile", DataFolder.LargestFile + 1)]
    public void What_is_no_profile_the_game_wrote_is_set_aside_with_the_reason_and_the_last_good_copy_is_used(
        string what, int bytes)
    {
        Play((_, _) => Preferences.SetInt("hunts", 1));
        Play((_, _) => Preferences.SetInt("hunts", 2));
        File.Delete(Profile);
        string outside = Path.Combine(folder.CreateSubdirectory("elsewhere").FullName, "profile.json");
        switch (what)
        {
            case "a folder":
                Directory.CreateDirectory(Path.Combine(Profile, "inside"));
                break;
            case "a pipe":
                // Nothing ever writes to this pipe, so opening it for plain reading would block
                // and hang the test.
                Process.Start("mkfifo", [Profile]).WaitForExit();
                break;
            case "a link to nothing":
                File.CreateSymbolicLink(Profile, outside);
                break;
            case "a link to a folder":
                Directory.CreateDirectory(outside);
                File.CreateSymbolicLink(Profile, outside);
                break;
            default:
                string big = what.StartsWith("a link") ? outside : Profile;
                // The text is valid JSON, so its size alone is the reason to refuse it. It is
                // written either as the profile itself or outside, behind a link.
                File.WriteAllText(big, $$$"""{"strings": {"big": "{{{new string('y', bytes)}}}"}}""");
                if (big != Profile)
                    File.CreateSymbolicLink(Profile, big);
                break;
        }
        // The names outside are compared again at the end, for a save that went through a link to
        // nothing would create a file there.
        var before = Directory.GetFileSystemEntries(Path.GetDirectoryName(outside)!).Select(Path.GetFileName).ToArray();

        Play((run, data) =>
        {
            Assert.Equal((1, Restoration.EarlierCopy), (Preferences.GetInt("hunts"), Preferences.TakeRestoration()));
            Assert.Contains(run.Messages, line => line.Contains(Preferences.FileName) && line.Contains("set aside")
                && line.Contains(what == "a pipe" ? "is a pipe, not a file" : ""));
            Preferences.SetInt("hunts", 3);
            run.Frames(1);
            data.Flush();
            Assert.Null(data.Problem);
        });

        // Looks for entries of any kind, as GetFiles would pass over a folder.
        Assert.Single(folder.GetFileSystemInfos("profile.json.damaged-*"));
        Assert.True(File.Exists(Profile) && new FileInfo(Profile).LinkTarget == null);
        Assert.Equal(before, Directory.GetFileSystemEntries(Path.GetDirectoryName(outside)!).Select(Path.GetFileName));
    }

    [Fact]
    public void A_sound_profile_reached_through_a_link_is_read_as_it_is_and_a_file_of_ours_replaces_the_link_at_the_next_save()
    {
        string outside = Path.Combine(folder.CreateSubdirectory("elsewhere").FullName, "profile.json");
        File.WriteAllText(outside, """{"ints": {"hunts": 7}}""");
        File.CreateSymbolicLink(Profile, outside);

        Play((run, data) =>
        {
            Assert.Equal((7, Restoration.None), (Preferences.GetInt("hunts"), Preferences.TakeRestoration()));
            Preferences.SetInt("hunts", 8);
            run.Frames(1);
            data.Flush();
            Assert.Null(data.Problem);
        });

        Assert.Empty(folder.GetFileSystemInfos("*.damaged-*"));
        // Saving 8 replaced the link itself, so the file outside still holds 7.
        Assert.Null(new FileInfo(Profile).LinkTarget);
        Assert.Equal("""{"ints": {"hunts": 7}}""", File.ReadAllText(outside));
        Play((_, _) => Assert.Equal(8, Preferences.GetInt("hunts")));
    }

    [Theory]
    [InlineData(Preferences.FileName + ".new")]
    [InlineData(Preferences.FileName + ".bak")]
    [InlineData("lock")]
    public void A_folder_in_the_place_of_a_file_the_game_writes_is_moved_aside_and_one_copy_saves(string name)
    {
        Play((_, _) => Preferences.SetInt("hunts", 1));
        // File.Delete accepts a missing file, so the name need not exist after one session. The
        // inner folder makes the obstacle one that a plain delete cannot remove.
        File.Delete(Path.Combine(folder.FullName, name));
        Directory.CreateDirectory(Path.Combine(folder.FullName, name, "inside"));

        Play((run, data) =>
        {
            // The lock must keep out a second copy even when a folder stood in its place.
            Assert.Throws<DataFolderInUseException>(() => new DataFolder(folder.FullName));
            Preferences.SetInt("hunts", 2);
            run.Frames(1);
            data.Flush();
            Assert.Null(data.Problem);
        });

        Play((_, _) => Assert.Equal(2, Preferences.GetInt("hunts")));
        Assert.True(Directory.Exists(Path.Combine(folder.FullName, name + ".damaged-1", "inside")));
        Assert.False(Path.Exists(Path.Combine(folder.FullName, Preferences.FileName + ".new")));
    }

    [Fact]
    public void Entries_that_cannot_be_read_are_kept_aside_and_said_once_and_the_rest_is_kept()
    {
        string profile = $$$"""
            {"ints": {"hunts": 4, "big": 3e12}, "floats": {}, "strings": {"929481820": 123456, "theme": "dusk",
             "long": "{{{new string('y', PreferenceValues.LongestText + 1)}}}"}}
            """;
        File.WriteAllText(Profile, profile);

        Play((run, data) =>
        {
            Assert.Equal((4, "dusk"), (Preferences.GetInt("hunts"), Preferences.GetString("theme")));
            // Three ways of being unreadable: a number where a text belongs, 3e12, which is beyond
            // an int, and a text one character over the limit.
            Assert.False(Preferences.Has("929481820") || Preferences.Has("big") || Preferences.Has("long"));
            Assert.True(Preferences.WasLeftOut("929481820") && Preferences.WasLeftOut("long") && !Preferences.WasLeftOut("theme"));
            Assert.Equal(Restoration.AllButSomeEntries, Preferences.TakeRestoration());
            // The result is given once; a second call finds it taken.
            Assert.Equal(Restoration.None, Preferences.TakeRestoration());
            Assert.Contains(run.Messages, line => line.Contains("\"929481820\" in \"strings\", which holds 123456"));
            run.Frames(1);
        });
        // No preference was set above, yet nothing is left to restore, so the profile was written
        // again without the bad entries.
        Play((_, _) => Assert.Equal(Restoration.None, Preferences.TakeRestoration()));

        Assert.Equal(profile, File.ReadAllText(Assert.Single(folder.GetFiles("*.damaged-*")).FullName));
    }

    /// <summary>
    /// A text that breaks off gives way to the backup if there is one and is otherwise salvaged.
    /// Zeros alone yield nothing, and a sound profile needs no restoring.
    /// </summary>
    [Theory]
    [InlineData("{\"ints\": {\"hunts\": 2, \"cu", true, Restoration.EarlierCopy)]
    [InlineData("{\"ints\": {\"hunts\": 2, \"cu", false, Restoration.Salvaged)]
    [InlineData("\0\0\0\0", false, Restoration.Nothing)]
    [InlineData("{\"ints\": {\"hunts\": 2}}", false, Restoration.None)]
    public void A_damaged_profile_says_what_it_was_made_good_from(string text, bool withCopy, Restoration restored)
    {
        File.WriteAllText(Profile, text);
        if (withCopy)
            File.WriteAllText(Profile + ".bak", """{"ints": {"hunts": 1}}""");

        Play((_, _) => Assert.Equal(restored, Preferences.TakeRestoration()));
    }

    [Fact]
    public void A_text_longer_than_a_profile_keeps_is_refused_and_the_profile_is_saved_as_before()
    {
        Play((run, data) =>
        {
            Preferences.SetString("theme", "dusk");
            // The refused text leaves the earlier value standing, in memory and in the next save.
            Preferences.SetString("theme", new string('y', PreferenceValues.LongestText + 1));
            Assert.Contains("theme is not stored", Assert.Single(run.TakeErrors()));
            run.Frames(1);
            data.Flush();
            Assert.Equal("dusk", Preferences.GetString("theme"));
        });
        Play((_, _) => Assert.Equal("dusk", Preferences.GetString("theme")));
    }

    [Fact]
    public void Links_in_the_place_of_the_files_the_game_writes_are_replaced_and_never_written_through()
    {
        var outside = folder.CreateSubdirectory("elsewhere");
        string[] names = [Preferences.FileName + ".new", Analytics.FileName, "screenshot.png", "lock"];
        // The targets do not exist, so a write that followed one of these links would create a
        // file in elsewhere, which must stay empty.
        foreach (string name in names)
            File.CreateSymbolicLink(Path.Combine(folder.FullName, name), Path.Combine(outside.FullName, name));
        // This device never ends, so reading it whole would not return.
        File.CreateSymbolicLink(Path.Combine(folder.FullName, "games-service.json"), "/dev/zero");

        Play((run, data) =>
        {
            Preferences.SetInt("hunts", 1);
            Analytics.Send("use_car");
            PlainFiles.WriteWhole(data.PathOf("screenshot.png"), [1, 2, 3]);
            _ = GamesService.Instance.IsSignedIn;
            run.Frames(1);
            data.Flush();
            Assert.Null(data.Problem);
        });

        Assert.Empty(outside.GetFileSystemInfos());
        // The .new name is skipped and the profile checked instead: a link left at .new and then
        // moved into place would show up there.
        Assert.All(names.Skip(1).Append(Preferences.FileName), name =>
            Assert.Null(new FileInfo(Path.Combine(folder.FullName, name)).LinkTarget));
    }

    [Fact]
    public void A_journal_over_its_bound_keeps_its_newest_lines_within_half_of_it_at_once()
    {
        const int Bound = 1000;
        string journal = Path.Combine(folder.FullName, "journal");
        // This is over 200 times the bound, so a single append must cut the file down a long way,
        // to between 250 and 500 bytes.
        File.WriteAllLines(journal, Enumerable.Range(0, 20_000).Select(n => $"line {n}"));

        using (var data = new DataFolder(folder.FullName))
            data.Append("journal", "newest", Bound);

        string[] kept = File.ReadAllLines(journal);
        Assert.InRange(new FileInfo(journal).Length, Bound / 4, Bound / 2);
        Assert.Equal(["line 19999", "newest"], kept[^2..]);
        // Each line must be whole, so the cut may not fall inside one.
        Assert.All(kept, line => Assert.Matches("^(line [0-9]+|newest)$", line));
        Assert.False(File.Exists(journal + ".new"));
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_has_ended()
    {
        using (new DataFolder(folder.FullName))
            Assert.Throws<DataFolderInUseException>(() => new DataFolder(folder.FullName));
        // Dispose gives up the hold on the folder, so this third opening succeeds.
        new DataFolder(folder.FullName).Dispose();
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_reported_and_the_game_goes_on()
    {
        // A file in the folder's place stops even an administrator.
        string blocked = Path.Combine(folder.FullName, "blocked");
        File.WriteAllText(blocked, "");

        Play((run, data) =>
        {
            var notice = new SceneObject("Notice");
            notice.Deactivate();
            var cause = new SceneObject("Cause").Add(new Text());
            new SceneObject("Watch").Add(new SaveProblemNotice { notice = notice, cause = cause });
            Preferences.SetInt("hunts", 3);
            // The frames hand the save over, Flush waits for it to fail, and one more frame lets
            // the notice see the problem.
            run.Frames(2);
            data.Flush();
            run.Frames(1);
            Assert.NotNull(data.Problem);
            Assert.True(notice.IsActiveSelf);
            Assert.Equal(data.Problem, cause.Value);
            Assert.Equal(3, Preferences.GetInt("hunts"));
        }, blocked);
    }

    [Fact]
    public void A_failed_save_is_reported_until_that_very_file_is_saved()
    {
        using var data = new DataFolder(folder.FullName);
        // A folder named first blocks the file of that name. The success of second must not clear
        // the problem of first.
        var obstacle = folder.CreateSubdirectory("first");
        data.Save("first", "1");
        data.Save("second", "2");
        data.Flush();
        Assert.NotNull(data.Problem);

        obstacle.Delete();
        data.Save("first", "1");
        data.Flush();
        Assert.Null(data.Problem);
    }

    [Fact]
    public void A_save_that_failed_is_made_good_on_leaving_and_a_busy_log_is_no_failed_save()
    {
        using (var data = new DataFolder(folder.FullName))
        {
            // An exception from Write is not counted as a failed save, so Problem stays null.
            data.Write(() => throw new IOException("The log is open in another program."));
            data.Flush();
            Assert.Null(data.Problem);

            var obstacle = folder.CreateSubdirectory("first");
            data.Save("first", "1");
            data.Flush();
            // With the obstacle gone, nobody calls Save again; disposing the data folder makes the
            // second attempt.
            obstacle.Delete();
        }

        Assert.Equal("1", File.ReadAllText(Path.Combine(folder.FullName, "first")));
    }

    private void Play(Action<TestRun, DataFolder> session, string? path = null)
    {
        // Disposal runs in reverse, so the run ends first and can still hand its last values to
        // the open data folder, which then finishes writing and gives up its lock.
        using var data = new DataFolder(path ?? folder.FullName);
        using var run = new TestRun(settings => settings with { Data = data });
        session(run, data);
    }
}
