/*
 * Checks that music carries on over scene changes, playlist pauses and switches, and that leaving
 * a paused scene brings time and volume back. Sounds are silent and told apart by name, so tests
 * look at the audio source's clip and playing state instead of listening.
 */
namespace Tallgrass.Tests;

public class MusicTests
{
    private static readonly Sound First = Silence("first"), Second = Silence("second"), Third = Silence("third");

    [Theory]
    [InlineData(false, false, "first")]
    [InlineData(true, false, "third")]
    [InlineData(false, true, "third")]
    public void One_lasting_sound_is_left_when_a_scene_brings_another(bool overrides, bool replaces, string playing)
    {
        using var run = new TestRun();
        Add(new StaticSoundManager { musicLoop = [First, Second] });
        Scene.Load(0);
        run.Seconds(3);

        // With neither flag the older manager keeps playing its own music; either flag brings in
        // the third sound. In each case a single source may remain.
        Add(new StaticSoundManager { musicLoop = [Third], overrideLoop = overrides, destroyInstance = replaces });
        run.Frames(2);

        var source = Assert.Single(Scene.FindAll<AudioSource>());
        Assert.Equal((playing, true), (source.clip?.Name, source.IsPlaying));
    }

    [Fact]
    public void A_playlist_waits_out_a_pause_and_a_double_switch_counts_once()
    {
        using var run = new TestRun();
        var music = Add(new MusicPlayer { playlist = [First, Second, Third] });
        var source = music.Require<AudioSource>();
        // Clips last one second, so 1.5 seconds is halfway through the second, and three paused
        // seconds must not move it on.
        run.Seconds(1.5f);
        Time.Scale = 0;
        run.Seconds(3);
        Assert.Equal(Second, source.clip);

        Time.Scale = 1;
        // Two switches in the same frame count as one. If each counted, they would cancel out and
        // the music would go on.
        music.SwitchEnableState();
        music.SwitchEnableState();
        run.Seconds(0.6f);
        Assert.False(source.IsPlaying);
        music.SwitchEnableState();
        run.Frames(2);
        Assert.Equal((Third, true), (source.clip, source.IsPlaying));
    }

    [Fact]
    public void Leaving_a_paused_scene_restores_time_and_volume()
    {
        using var run = new TestRun();
        Add(new BuildAudioListener()).Object.Add<PauseController>().SetPause(true);
        Assert.Equal((0, 0), (Time.Scale, Audio.ListenerVolume));

        Scene.Load(0);
        run.Frames(1);

        Assert.Equal((1, 1), (Time.Scale, Audio.ListenerVolume));
    }

    private static Sound Silence(string name) => new(name, 1, 1, 1, () => [0]);

    /// <summary>
    /// The audio source goes on first, so the music component finds it on its own object.
    /// </summary>
    private static T Add<T>(T component) where T : Component => new SceneObject("Sound").Add<AudioSource>().Object.Add(component);
}
