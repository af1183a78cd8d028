/*
 * Writes the wanted sounds as 16-bit WAV files and pictures each one on its family's sheet. Draw
 * takes the first channel as floats, works out the levels for the caption and has Picture paint
 * the image. Picture first lets Column work out a peak and a spectrum for every pixel column in
 * parallel, then colours each point from those stored results, with the waveform above the
 * spectrogram.
 */
using System.Runtime.InteropServices;

namespace Tallgrass.Tools;

/// <summary>Every sound as a WAV file, and a sheet for each family with waveforms over spectrograms.</summary>
public sealed class SoundsSubject : ISubject
{
    private const int Width = 380, Height = 170, Window = 1024;
    private const float LowestHertz = 40, HighestHertz = 16000, Decibels = 80;

    /// <summary>The share of a picture's height that the spectrogram takes.</summary>
    private const float Split = 0.68f;

    /// <summary>
    /// Picture maps a range of 80 dB onto 0 to 1, so the stop at 0.6, for instance, is the colour
    /// of a tone 32 dB below full strength.
    /// </summary>
    private static readonly Gradient Heat = new(
        (0, Color.Black), (0.3f, Color.Hex(0x3b1060)), (0.6f, Color.Hex(0xd0453a)), (0.85f, Color.Hex(0xfcc030)),
            (1, Color.White));

    public string Name => "sounds";

    public void Draw(Gallery gallery)
    {
        string folder = Directory.CreateDirectory(gallery.PathOf("sounds")).FullName;
        foreach (var (family, sounds) in Sounds.Families)
        {
            using var sheet = gallery.Sheet($"sounds-{family}", columns: 5, Width, Height);
            // An unwanted sound gets neither a WAV file nor a place on the sheet.
            foreach (var sound in sounds.Where(sound => gallery.Wants(sound.Name)))
            {
                WriteWave(sound, Path.Combine(folder, sound.Name + ".wav"));
                float[] left = [.. sound.Samples.Where((_, i) => i % sound.Channels == 0).Select(sample => sample / 32768f)];
                // Levels relative to full scale: 20 times the logarithm for an amplitude, 10 for a
                // mean of squares. An amplitude of 0.1 is -20 dB. Silence comes out as minus
                // infinity.
                double peak = 20 * Math.Log10(left.Max(MathF.Abs)),
                    mean = 10 * Math.Log10(left.Average(sample => sample * sample));
                sheet.Add($"{sound.Name}   {sound.Length:0.0} s, peak {peak:0} dB, mean {mean:0} dB", Picture(sound, left));
            }
        }
    }

    private static void WriteWave(Sound sound, string path)
    {
        var data = MemoryMarshal.AsBytes(sound.Samples.AsSpan());
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // Counts what follows this field, which is the remaining 36 header bytes and the data, so
        // it is 8 less than the length of the file.
        file.Write(36 + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1);
        file.Write((short)sound.Channels);
        file.Write(sound.SampleRate);
        file.Write(sound.SampleRate * sound.Channels * sizeof(short));
        // The size of one sample across all channels, 2 bytes in mono and 4 in stereo. It must
        // agree with the bytes per second above and the 16 bits below.
        file.Write((short)(sound.Channels * sizeof(short)));
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }

    private static Texture Picture(Sound sound, float[] samples)
    {
        // AsOrdered keeps column x at index x, which the lookup by point.X relies on. Done ahead
        // of the painting, so a spectrum is worked out once for a column and not again for all its
        // 170 points.
        var columns = Enumerable.Range(0, Width).AsParallel().AsOrdered().Select(x => Column(samples, x)).ToArray();
        return Texture.Paint(sound.Name, Width, Height, point =>
        {
            var (peak, spectrum) = columns[(int)(point.X * Width)];
            // The upper band is stretched to -1 to 1, with its middle at 0.84, and filled where
            // the distance from the middle is below the peak. The shape is thus symmetrical,
            // whatever the sign of the samples, and the 0.02 leaves a thin line in silence.
            if (point.Y > Split)
                return MathF.Abs(Maths.Progress(Split, 1, point.Y) * 2 - 1) < peak + 0.02f ? Color.Hex(0xf2dfb6)
                    : Color.Hex(0x202428);
            // A logarithmic scale from 40 Hz at the bottom to 16000 Hz at Split. Halfway, at 0.34,
            // it is 800 Hz, which at a rate of 48000 falls in bin 17.
            int bin = (int)(LowestHertz * MathF.Pow(HighestHertz / LowestHertz, point.Y / Split) / sound.SampleRate * Window);
            float strength = bin < Window / 2 ? (float)spectrum[bin].Magnitude * 4 / Window : 0;
            // The tiny addend keeps the logarithm finite for a strength of 0. A strength of 1
            // gives 1, the white end, and 0.1 gives 0.75.
            return Heat.At(1 + 20 * MathF.Log10(strength + 1e-9f) / Decibels);
        });
    }

    private static (float Peak, Complex[] Spectrum) Column(float[] samples, int x)
    {
        // The long product avoids overflow in lengthy sounds.
        int from = (int)((long)x * samples.Length / Width);
        var tapered = Enumerable.Range(0, Window)
            .Select(i => (Complex)(samples.ElementAtOrDefault(from + i - Window / 2) * (1 - Math.Cos(Math.Tau * i / Window))));
        // The peak covers just this column's share of the samples, while the spectrum always
        // covers 1024 around its start, so neighbouring spectra can overlap. Needs at least Width
        // samples, or Max has nothing to take.
        return (samples.Skip(from).Take(samples.Length / Width).Max(MathF.Abs), Fourier([.. tapered]));
    }

    /// <summary>
    /// Recursive fast Fourier transform that reuses and returns the given array, whose length must
    /// be a power of two. A single value is its own transform and ends the recursion. The samples
    /// 1, 0, 0, 0 give 1 in all four bins.
    /// </summary>
    private static Complex[] Fourier(Complex[] wave)
    {
        int half = wave.Length / 2;
        if (half == 0)
            return wave;
        var even = Fourier([.. wave.Where((_, i) => i % 2 == 0)]);
        var odd = Fourier([.. wave.Where((_, i) => i % 2 == 1)]);
        for (int i = 0; i < half; i++)
        {
            var turned = odd[i] * Complex.FromPolarCoordinates(1, -Math.PI * i / half);
            (wave[i], wave[i + half]) = (even[i] + turned, even[i] - turned);
        }
        return wave;
    }
}
