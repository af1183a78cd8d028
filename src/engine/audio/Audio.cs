namespace Tallgrass.Engine;

/// <summary>What is heard. The listener is the main camera.</summary>
public static class Audio
{
    private static readonly PerRun<List<Voice>> Pool = new(() => []);
    private static readonly PerRun<float> Volume = new(() => 1);

    /// <summary>Over everything but the menus' sounds: 0 is silence, 1 is full.</summary>
    public static float ListenerVolume
    {
        get => Volume.Value;
        set => Volume.Value = Maths.Clamp01(value);
    }

    /// <summary>Whether this run has a speaker. Without one no samples are ever made.</summary>
    public static bool IsHeard => Runtime.Current.Settings.Mixer != null;

    internal static List<Voice> Voices => Pool.Value;

    /// <summary>Plays a sound flat and to its end, whatever happens to the scene.</summary>
    public static void Play(Sound? sound, float volume = 1, float pitch = 1)
    {
        if (sound != null)
            FreeVoice().Start(sound, null, oneShot: true, volume, pitch);
    }

    /// <summary>Plays a sound of the menus, which is heard even while the listener is turned down for a pause.</summary>
    public static void PlayInterface(Sound sound) => FreeVoice().Start(sound, null, oneShot: true, 1, 1).IsInterface = true;

    /// <summary>Plays a sound to its end from a place in the world.</summary>
    public static void PlayAt(Sound sound, Vector3 point, float volume = 1, float pitch = 1, float near = 4, float far = 150) =>
        FreeVoice().Start(sound, null, oneShot: true, volume, pitch).Place = new(point, near, far);

    internal static Voice FreeVoice()
    {
        foreach (var voice in Voices)
        {
            if (voice.Sound == null)
                return voice;
        }
        Voices.Add(new());
        return Voices[^1];
    }

    internal static void Advance()
    {
        if (Runtime.Current.Settings.Mixer is { } mixer)
        {
            var listener = Camera.Main?.Transform;
            lock (mixer.Gate)
            {
                foreach (var voice in Voices)
                    voice.Feed(mixer, listener);
            }
        }
        foreach (var voice in Voices)
            voice.Advance(Time.RealDelta);
    }
}
