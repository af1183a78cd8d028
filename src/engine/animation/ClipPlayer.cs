namespace Tallgrass.Engine;

/// <summary>Plays clips by name on the transforms below it. Disabled, it leaves them as they stand and costs nothing.</summary>
public sealed class ClipPlayer : Component
{
    public Clip[] clips = [];

    /// <summary>The clip that starts with the player, and that <see cref="Play()"/> plays.</summary>
    public string? defaultClip;

    /// <summary>The progress at which loops start, so that a herd need not move in step.</summary>
    public float loopStart;

    /// <summary>Multiplies the speed of every clip.</summary>
    public float tempo = 1;

    /// <summary>Whether a clip has been started and has neither ended nor been stopped.</summary>
    public bool IsPlaying => Mixer.Current is { HasEnded: false };

    /// <summary>The name of the clip last started, also once it has ended.</summary>
    public string? CurrentClip => Mixer.Current?.Clip.Name;

    private PoseMixer Mixer => field ??= new(Transform, clips);

    public bool Has(string? clip) => Find(clip) != null;

    public void Play() => Play(defaultClip);

    public void Play(string? clip) => CrossFade(clip, 0);

    /// <summary>Fades a clip in and all others out. One that is playing already goes on; an unknown name does nothing.</summary>
    public void CrossFade(string? clip, float seconds = 0.3f)
    {
        if (Find(clip) is not { } next)
            return;
        if (next.HasEnded || next != Mixer.Current && (next.Weight <= 0 || !next.Clip.Loops))
            next.Rounds = next.Clip.Loops ? loopStart : 0;
        Mixer.FadeTo(next, seconds);
    }

    public void SetSpeed(string? clip, float speed) => Find(clip)?.Speed = speed;

    /// <summary>Leaves the transforms as they stand; whatever is played next starts from its beginning.</summary>
    public void Stop() => Mixer.Stop();

    /// <summary>Takes the pose of a clip at a progress from 0 to 1 at once, and stops there.</summary>
    public void Show(string clip, float progress)
    {
        if (Find(clip) is not { } shown)
            return;
        Stop();
        shown.Rounds = progress;
        Mixer.FadeTo(shown, 0);
        Mixer.Advance(0);
        Stop();
    }

    protected internal override void OnStart()
    {
        if (Mixer.Current == null)
            Play();
    }

    protected internal override void OnLateFrame() => Mixer.Advance(Time.Delta * tempo);

    private Playback? Find(string? clip) => clip == null ? null : Mixer.Find(clip);
}
