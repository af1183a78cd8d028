namespace Tallgrass.Engine;

/// <summary>Plays sounds, flat or from where its object stands. It runs on real time, and falls silent when disabled.</summary>
public sealed class AudioSource : Component
{
    /// <summary>What <see cref="Play"/> plays.</summary>
    public Sound? clip;

    public bool loop;
    public bool playOnEnable;
    public float volume = 1;

    /// <summary>2 is an octave up and twice as fast.</summary>
    public float pitch = 1;

    /// <summary>Heard from the object's place: quieter and duller with distance, and to one side.</summary>
    public bool spatial;

    /// <summary>Within this many metres a spatial source has its full volume.</summary>
    public float nearDistance = 4;

    /// <summary>Beyond this many metres a spatial source is silent.</summary>
    public float farDistance = 150;

    /// <summary>Whether the clip or a one-shot is under way, with or without a speaker.</summary>
    public bool IsPlaying
    {
        get
        {
            foreach (var voice in Audio.Voices)
            {
                if (voice.Source == this && !voice.IsPaused)
                    return true;
            }
            return false;
        }
    }

    /// <summary>Before the components that play on it as they wake.</summary>
    protected internal override int Order => -1000;

    /// <summary>Plays the clip from its start, or from where it was paused.</summary>
    public void Play()
    {
        foreach (var voice in Audio.Voices)
        {
            if (voice.Source != this || voice.IsOneShot)
                continue;
            if (voice.IsPaused && voice.Sound == clip)
            {
                voice.IsPaused = false;
                return;
            }
            voice.Stop();
        }
        if (IsLive && clip != null)
            Audio.FreeVoice().Start(clip, this, oneShot: false, gain: 1, pitch: 1);
    }

    /// <summary>Plays a sound once, over whatever else is playing. The volume multiplies the source's own.</summary>
    public void PlayOneShot(Sound? sound, float volume = 1)
    {
        if (IsLive && sound != null)
            Audio.FreeVoice().Start(sound, this, oneShot: true, volume, pitch: 1);
    }

    public void Stop()
    {
        foreach (var voice in Audio.Voices)
        {
            if (voice.Source == this)
                voice.Stop();
        }
    }

    /// <summary>Holds the clip where it is; one-shots end.</summary>
    public void Pause()
    {
        foreach (var voice in Audio.Voices)
        {
            if (voice.Source == this && voice.IsOneShot)
                voice.Stop();
            else if (voice.Source == this)
                voice.IsPaused = true;
        }
    }

    protected override void OnEnable()
    {
        if (playOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();
}
