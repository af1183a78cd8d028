namespace Tallgrass.Foundation;

/// <summary>
/// A loop that plays on across scenes. A later scene's copy replaces it, hands it new clips, or just goes away.
/// </summary>
public sealed class StaticSoundManager : Component
{
    private static readonly PerRun<StaticSoundManager?> instance = new(() => null);

    public bool playOnAwake = true;
    public Sound[] musicLoop = [];

    /// <summary>As a later copy, hands its clips to the manager that is there.</summary>
    public bool overrideLoop;

    /// <summary>As a later copy, takes the place of the manager that is there.</summary>
    public bool destroyInstance;

    /// <summary>Does not start playing when it is created and started.</summary>
    public bool stopSound;

    private int currentSoundIndex;

    public static StaticSoundManager? Instance => instance.Value;

    public AudioSource Audio => field ??= Require<AudioSource>();

    public void Play() => Audio.Play();

    public void Stop() => Audio.Stop();

    public void Pause() => Audio.Pause();

    public void PlayCurrent()
    {
        if (musicLoop.ElementAtOrDefault(currentSoundIndex) is not { } clip)
            return;
        Audio.clip = clip;
        Audio.Play();
    }

    public void PlayNext()
    {
        currentSoundIndex = musicLoop.Length == 0 ? -1 : (currentSoundIndex + 1) % musicLoop.Length;
        PlayCurrent();
    }

    public void Reset()
    {
        currentSoundIndex = 0;
        if (playOnAwake)
            PlayCurrent();
    }

    protected override void OnCreate()
    {
        if (Instance.IsAlive() && !destroyInstance)
        {
            GiveWayTo(Instance);
            return;
        }
        Instance.IfAlive()?.Object.Destroy();
        instance.Value = this;
        Object.OutlivesScenes = true;
        if (stopSound)
            Stop();
        else
            Play();
    }

    protected override void OnStart()
    {
        Audio.loop = true;
        if (playOnAwake && !stopSound)
            PlayCurrent();
    }

    protected override void OnFrame()
    {
        if (!Audio.IsPlaying && Audio.clip != null)
            PlayNext();
    }

    private void GiveWayTo(StaticSoundManager survivor)
    {
        if (overrideLoop)
        {
            (survivor.musicLoop, survivor.playOnAwake) = (musicLoop, playOnAwake);
            survivor.Reset();
        }
        Object.Destroy();
    }
}
