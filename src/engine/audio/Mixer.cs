using System.Runtime.InteropServices;

namespace Tallgrass.Engine;

/// <summary>Sums what is playing for a speaker. A host hands one to the run and pulls from it on its audio thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    private const float Ceiling = 0.95f;

    /// <summary>How much of its hold the limiter keeps from one sample to the next: it lets go in about 150 ms.</summary>
    private const float LimiterHold = 0.99985f;

    private readonly Channel[] channels = [.. Enumerable.Range(0, 64).Select(_ => new Channel())];
    private float peak = Ceiling;

    internal Lock Gate { get; } = new();

    /// <summary>Fills the buffer with the next samples, left and right in turn, never beyond -1 to 1.</summary>
    public void Read(Span<float> stereo)
    {
        stereo.Clear();
        var mix = MemoryMarshal.Cast<float, Vector2>(stereo);
        lock (Gate)
        {
            foreach (var channel in channels)
                channel.AddTo(mix);
        }
        foreach (ref var frame in mix)
        {
            peak = MathF.Max(MathF.Max(peak * LimiterHold, Ceiling), MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
            frame *= Ceiling / peak;
        }
    }

    /// <summary>A channel that starts so far into the sound, or none if all are busy.</summary>
    internal Channel? Open(Sound sound, double atSecond, Vector2 ears)
    {
        var channel = Array.Find(channels, static channel => channel.IsFree);
        channel?.Open(sound, atSecond, ears);
        return channel;
    }
}
