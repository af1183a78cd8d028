namespace Tallgrass.Engine;

/// <summary>A clip. Its length is known from the start; its samples are made, on any thread, only if it is to be heard.</summary>
/// <param name="make">Gives the samples from -1 to 1, left and right in turn when there are two channels.</param>
public sealed class Sound(string name, float length, int sampleRate, int channels, Func<float[]> make)
{
    private readonly Lazy<short[]> samples = new(() => Array.ConvertAll(make(), Quantise));
    private bool ordered;

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    public int SampleRate => sampleRate;
    public int Channels => channels;

    /// <summary>Made on the calling thread if they are not there yet.</summary>
    public short[] Samples => samples.Value;

    public bool IsMade => samples.IsValueCreated;

    /// <summary>Has the samples made on another thread, unless that has been asked for already.</summary>
    public void MakeInBackground()
    {
        if (!IsMade && !Interlocked.Exchange(ref ordered, true))
            ThreadPool.QueueUserWorkItem(static sound => _ = sound.Samples, this, preferLocal: false);
    }

    public override string ToString() => name;

    private static short Quantise(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);
}
