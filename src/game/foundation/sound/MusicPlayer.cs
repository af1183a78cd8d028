/*
 * Runs the playlist as a routine that OnEnable starts and OnDisable stops, so switching Enabled is
 * what turns the music on and off, and enableEvent reports each change. The index outlasts a
 * disabling, so the music resumes with the next position in the list, not the first.
 */
namespace Tallgrass.Foundation;

/// <summary>Plays a scene's playlist, clip after clip, for as long as it is enabled.</summary>
public sealed class MusicPlayer : Component
{
    public Sound[] playlist = [];

    /// <summary>The least real time between two switches.</summary>
    public float duration = 0.5f;

    public bool randomize;
    public readonly BoolEvent enableEvent = new();

    private AudioSource? source;
    private int index = -1;
    private float lastChangeTime;

    public void SwitchEnableState()
    {
        // Measured in real time, so the limit also holds while game time is stopped.
        if (Time.RealNow <= lastChangeTime + duration)
            return;
        Enabled = !Enabled;
        lastChangeTime = Time.RealNow;
    }

    public IEnumerator<Wait> PlayNext(float delay)
    {
        yield return Wait.Seconds(delay);
        while (playlist.Length > 0 && source != null)
        {
            // The index starts at -1, so the first clip is 0; with three clips, (2 + 1) % 3 leads
            // back to 0.
            index = (index + 1) % playlist.Length;
            source.clip = playlist[index];
            source.Play();
            yield return Wait.Seconds(source.clip.Length);
        }
    }

    /// <summary>
    /// Shuffles the array itself, swapping each ordered pair of different positions with a chance
    /// of about one half.
    /// </summary>
    public void RandomizePlaylist()
    {
        for (int i = 0; i < playlist.Length; i++)
        {
            for (int j = 0; j < playlist.Length; j++)
            {
                if (i != j && Flair.Value >= 0.5f)
                    (playlist[i], playlist[j]) = (playlist[j], playlist[i]);
            }
        }
    }

    protected override void OnCreate() => source = Get<AudioSource>();

    protected override void OnEnable()
    {
        source?.Enabled = true;
        if (randomize)
            RandomizePlaylist();
        StartRoutine(PlayNext(0));
        enableEvent.Raise(true);
    }

    protected override void OnDisable()
    {
        source?.Enabled = false;
        StopRoutines();
        enableEvent.Raise(false);
    }
}
