/*
 * Checks sound by game time alone and by the samples that a Mixer puts out. Tests that listen give
 * the run a mixer of their own, change something in the game, and let Listen run a frame and read
 * half a second of stereo. The test sound holds one steady level, so a sample's value shows
 * directly how loud that side is.
 */
namespace Tallgrass.Tests;

public class AudioTests
{
    [Fact]
    public void Without_a_speaker_a_sound_takes_its_time_and_is_never_made()
    {
        using var run = new TestRun();
        // Making the samples would throw, so the test also fails if anything asks for them.
        var clip = new Sound("unmade", 1, 100, 1, () => throw new InvalidOperationException());
        var source = new SceneObject("Source").Add(new AudioSource { clip = clip, pitch = 2, playOnEnable = true });

        // At pitch 2 the sound of one second lasts 0.5 s. It plays for 0.3 s, keeps its place
        // through the pause, is still playing at 0.45 s and has ended by 0.55 s.
        run.Seconds(0.3f);
        source.Pause();
        run.Seconds(1);
        Assert.False(source.IsPlaying);

        source.Play();
        run.Seconds(0.15f);
        Assert.True(source.IsPlaying);
        run.Seconds(0.1f);
        Assert.False(source.IsPlaying || clip.IsMade);
    }

    [Fact]
    public void A_sound_comes_from_its_side_fades_with_distance_and_stops_without_a_click()
    {
        var mixer = new Mixer();
        using var run = new TestRun(settings => settings with { Mixer = mixer });
        new SceneObject("Listener").Add<Camera>();
        var source = new SceneObject("Source")
            .Add(new AudioSource { clip = Steady(), loop = true, spatial = true, playOnEnable = true });

        float[] HeardFrom(float x)
        {
            source.Transform.Position = new(x, 0, 0);
            return Listen(run, mixer);
        }

        float[] near = HeardFrom(4), left = HeardFrom(-40);
        // Left and right samples alternate, so the last one is right and the one before it left.
        // The end of the reading is used because the volume has settled by then.
        Assert.True(near[^1] > 2 * near[^2] && left[^2] > 2 * left[^1]);
        // Ten times the distance leaves a tenth of the level.
        Assert.Equal(near[^1] / 10, left[^2], 0.005f);
        Assert.Equal(0, HeardFrom(200)[^1], 1e-5f);
        Assert.Equal(near[^1], HeardFrom(4)[^1], 0.005f);

        source.Object.Deactivate();
        float[] ending = Listen(run, mixer);
        // The first right sample after the stop is still at the old level and the last is silent,
        // so the sound is faded out and not cut off.
        Assert.Equal(near[^1], ending[1], 0.01f);
        Assert.Equal(0, ending[^1], 1e-5f);
    }

    [Fact]
    public void A_din_never_clips_and_leaves_every_channel_free_again()
    {
        var mixer = new Mixer();
        using var run = new TestRun(settings => settings with { Mixer = mixer });
        var sound = Steady();
        for (int round = 0; round < 3; round++)
        {
            for (int i = 0; i < 100; i++)
                Audio.Play(sound);
            // A hundred sounds of 0.5 would add up to 50, but the output has to stay within 1
            // while still being loud.
            Assert.InRange(Listen(run, mixer).Max(), 0.9f, 1);
            // Game time must pass the 0.1 s of the sounds for their channels to come free.
            // Channels that were kept would run short over the three rounds.
            run.Seconds(0.2f);
            Assert.Equal(0, Listen(run, mixer)[^1]);
        }
    }

    [Fact]
    public void A_silenced_listener_still_hears_the_menus()
    {
        var mixer = new Mixer();
        using var run = new TestRun(settings => settings with { Mixer = mixer });
        Audio.ListenerVolume = 0;

        Audio.PlayInterface(Steady());
        Assert.True(Listen(run, mixer).Max() > 0.2f);
        // Lets the menu sound end, or it would be heard in the reading that must be silent.
        run.Seconds(0.2f);
        Audio.Play(Steady());
        Assert.Equal(0, Listen(run, mixer).Max(), 1e-4f);
    }

    private static Sound Steady()
    {
        var sound = new Sound("steady", 0.1f, 1000, 1, () => [.. Enumerable.Repeat(0.5f, 100)]);
        // Reading Samples makes the sound at once, so it is ready before it is played.
        _ = sound.Samples;
        return sound;
    }

    private static float[] Listen(TestRun run, Mixer mixer)
    {
        // The frame comes first, so that the mixer learns of what the test has just changed.
        run.Frames(1);
        float[] stereo = new float[Mixer.SampleRate];
        mixer.Read(stereo);
        return stereo;
    }
}
