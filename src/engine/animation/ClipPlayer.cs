namespace Tallgrass.Engine;

/// <summary>Plays clips by name on the transforms below it. Disabled, it leaves them as they stand and costs nothing.</summary>
public sealed class ClipPlayer : Component
{
    /// <summary>The apparent radius in pixels below which a model is posed on every second frame only, and so on.</summary>
    private const float SteadyPixels = 16;

    /// <summary>The most frames that one pose stands for.</summary>
    private const int LongestStride = 30;

    private static readonly PerRun<int> Turns = new(() => 0);

    public Clip[] clips = [];

    /// <summary>The clip that starts with the player, and that <see cref="Play()"/> plays.</summary>
    public string? defaultClip;

    /// <summary>The progress at which loops start, so that a herd need not move in step.</summary>
    public float loopStart;

    /// <summary>Multiplies the speed of every clip.</summary>
    public float tempo = 1;

    /// <summary>
    /// A watched renderer of the model. While it looks small, the bones are posed on fewer frames, with the time of all of
    /// them, and players take their turns on different frames: a few pixels do not show the difference.
    /// </summary>
    public Renderer? sizedBy;

    private int turn;
    private float heldSeconds;

    /// <summary>Whether a clip has been started and has neither ended nor been stopped.</summary>
    public bool IsPlaying => Mixer.Current is { HasEnded: false };

    /// <summary>The name of the clip last started, also once it has ended.</summary>
    public string? CurrentClip => Mixer.Current?.Clip.Name;

    /// <summary>This frame leaves the bones as an earlier one posed them, so what bends them further should wait too.</summary>
    public bool IsHoldingPose => Stride > 1 && (Time.Frame + turn) % Stride != 0;

    private PoseMixer Mixer => field ??= new(Transform, clips);

    private int Stride => sizedBy is { IsWatched: true, ApparentSize: > 0 and var size } && size < SteadyPixels
        ? Math.Min((int)(SteadyPixels / size), LongestStride)
        : 1;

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

    protected override void OnCreate() => turn = Turns.Value++;

    protected override void OnDisable() => heldSeconds = 0;

    protected internal override void OnStart()
    {
        if (Mixer.Current == null)
            Play();
    }

    protected internal override void OnLateFrame()
    {
        heldSeconds += Time.Delta * tempo;
        if (IsHoldingPose)
            return;
        Mixer.Advance(heldSeconds);
        heldSeconds = 0;
    }

    private Playback? Find(string? clip) => clip == null ? null : Mixer.Find(clip);
}
