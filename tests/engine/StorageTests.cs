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
            data.Flush();
            Assert.False(File.Exists(Profile));

            Preferences.SetString("balance", "ZAAAAA==");
            run.Frames(1);
            data.Flush();
            Assert.All(["owned", "sensitivity", "balance"], key => Assert.Contains(key, File.ReadAllText(Profile)));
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
        Play((_, _) => Preferences.SetInt("hunts", 1));
        Play((_, _) => Preferences.SetInt("hunts", 2));
        File.WriteAllText(Profile, damaged);

        Play((_, _) => Assert.Equal(1, Preferences.GetInt("hunts")));
        Play((_, _) => Assert.Equal(1, Preferences.GetInt("hunts")));

        Assert.Equal(damaged, File.ReadAllText(Assert.Single(folder.GetFiles("*.damaged-*")).FullName));
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_has_ended()
    {
        using (new DataFolder(folder.FullName))
            Assert.Throws<DataFolderInUseException>(() => new DataFolder(folder.FullName));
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
            new SceneObject("Watch").Add(new SaveProblemNotice { notice = notice });
            Preferences.SetInt("hunts", 3);
            run.Frames(2);
            data.Flush();
            run.Frames(1);
            Assert.NotNull(data.Problem);
            Assert.True(notice.IsActiveSelf);
            Assert.Equal(3, Preferences.GetInt("hunts"));
        }, blocked);
    }

    [Fact]
    public void A_failed_save_is_reported_until_that_very_file_is_saved()
    {
        using var data = new DataFolder(folder.FullName);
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
            data.Write(() => throw new IOException("The log is open in another program."));
            data.Flush();
            Assert.Null(data.Problem);

            var obstacle = folder.CreateSubdirectory("first");
            data.Save("first", "1");
            data.Flush();
            obstacle.Delete();
        }

        Assert.Equal("1", File.ReadAllText(Path.Combine(folder.FullName, "first")));
    }

    private void Play(Action<TestRun, DataFolder> session, string? path = null)
    {
        using var data = new DataFolder(path ?? folder.FullName);
        using var run = new TestRun(settings => settings with { Data = data });
        session(run, data);
    }
}
