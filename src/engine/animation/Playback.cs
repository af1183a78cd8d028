namespace Tallgrass.Engine;

/// <summary>One clip as one mixer plays it.</summary>
/// <param name="slots">For each target of the clip, its place among the mixer's transforms, or -1.</param>
internal sealed class Playback(Clip clip, int[] slots)
{
    public Clip Clip => clip;
    public int[] Slots => slots;
    public float Speed { get; set; } = 1;
    public float Weight { get; set; }

    /// <summary>How many times the clip has played through; beyond 1 for a loop that has come round.</summary>
    public float Rounds { get; set; }

    public float Progress => clip.Loops ? Maths.Wrap(Rounds, 1) : Maths.Clamp01(Rounds);
    public bool HasEnded => !clip.Loops && Rounds >= 1;
}
