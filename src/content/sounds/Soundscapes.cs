/*
 * Sets up the scene objects that carry air, music and the hunter's own sounds. Garage starts the
 * breeze and then the music; Hunt first asks for the lasting sound to stop, then builds the
 * ground's air, then the music. Both return the MusicPlayer to the caller. Looping sources start
 * at once with no volume, and the components they are handed to hold them from then on.
 */
namespace Tallgrass.Content;

/// <summary>What is always heard in each scene: its air and its music.</summary>
public static class Soundscapes
{
    /// <summary>The breeze that blows from the first scene on, until a ground's own air takes over.</summary>
    public static void Breeze() => Lasting(new() { musicLoop = [Ambience.Breeze], overrideLoop = true });

    public static MusicPlayer Garage()
    {
        Breeze();
        return Playing(Music.Garage);
    }

    public static MusicPlayer Hunt(string ground)
    {
        Lasting(new() { destroyInstance = true, stopSound = true });
        var air = new SceneObject("Air");
        air.Add<BuildAudioListener>();
        // Day and night each get a source of their own and run side by side, so either can be
        // heard without starting a clip.
        air.Add(new DaySounds { day = Looping(air, Ambience.Day(ground)), night = Looping(air, Ambience.Night(ground)) });
        air.Add(new BodySounds
        {
            breathIn = PlayerSounds.BreathIn,
            breathOut = PlayerSounds.BreathOut,
            plunge = ImpactSounds.Splash,
            pulse = Looping(air, PlayerSounds.Heartbeat),
            underwater = Looping(air, PlayerSounds.Underwater),
        });
        return Playing(Music.Hunt);
    }

    public static Footsteps HuntersFeet() => new()
    {
        steps = PlayerSounds.Steps,
        waterSteps = PlayerSounds.WaterSteps,
        jump = PlayerSounds.Jump,
        land = PlayerSounds.Land,
        water = LayerMask.Of(Layers.Water),
    };

    private static void Lasting(StaticSoundManager manager) =>
        new SceneObject("Lasting sound").Add<AudioSource>().Object.Add(manager);

    /// <summary>Silent until a rule turns it up.</summary>
    private static AudioSource Looping(SceneObject on, Sound clip) =>
        on.Add(new AudioSource { clip = clip, loop = true, playOnEnable = true, volume = 0 });

    /// <summary>
    /// The music switch is read here, as the player is made.
    /// </summary>
    private static MusicPlayer Playing(Sound[] playlist) =>
        new SceneObject("Music").Add<AudioSource>().Object
            .Add(new MusicPlayer { playlist = playlist, randomize = true, Enabled = MusicSwitch.IsWanted });
}
