namespace Tallgrass.Content;

/// <summary>A pair of tracks being made.</summary>
public sealed record Stereo(Track Left, Track Right)
{
    /// <param name="side">From -1, left, to 1, right.</param>
    public void Add(float at, float level, float side, Track layer)
    {
        Left.Add(at, level * MathF.Sqrt((1 - side) / 2), layer);
        Right.Add(at, level * MathF.Sqrt((1 + side) / 2), layer);
    }

    /// <summary>Lays an endless sound under a loop, made afresh for each ear so that it is all around.</summary>
    /// <param name="treat">Turns plain hiss into that sound.</param>
    public void Bed(float level, Func<Track, Track> treat)
    {
        Left.Bed(level, treat);
        Right.Bed(level, treat);
    }

    public void Reverb(float seconds, float amount)
    {
        Left.Reverb(seconds, amount);
        Right.Reverb(seconds, amount, size: 1.09f);
    }
}
