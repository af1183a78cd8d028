/*
 * Exports all sounds for listening and for looking at. Write goes through the families, writes
 * each sound as a 16-bit WAV file in parallel, then draws the family's sheet on the calling
 * thread. On the sheet every sound has a cell with its name and levels, its waveform, and below
 * that a spectrogram made column by column with Fourier. Only the first channel is drawn, while
 * the WAV files hold all of them.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tallgrass.Tools;

/// <summary>Writes every sound as a WAV file, and a sheet for each family with waveforms and spectrograms.</summary>
public static class SoundGallery
{
    private const int Columns = 5, Width = 380, Caption = 22, WaveHeight = 50, SpectrumHeight = 110, Gap = 8;
    /// <summary>
    /// Has to be a power of two, because Fourier halves its input down to single values. At 44100
    /// samples a second, 1024 samples make bins of about 43 Hz.
    /// </summary>
    private const int Window = 1024;
    private const float LowestHertz = 40, HighestHertz = 16000, Decibels = 75;

    public static void Write(string folder)
    {
        // Creating the subfolder also creates the folder above it, which DrawSheet needs for its
        // pictures.
        string waves = Directory.CreateDirectory(Path.Combine(folder, "sounds")).FullName;
        foreach (var (family, sounds) in Sounds.Families)
        {
            // Each sound has its own file and so the writers do not meet, provided names are
            // unique within a family.
            Parallel.ForEach(sounds, sound => WriteWave(sound, Path.Combine(waves, sound.Name + ".wav")));
            DrawSheet(sounds, Path.Combine(folder, $"sounds-{family}.png"));
        }
    }

    private static void WriteWave(Sound sound, string path)
    {
        // Views the samples as bytes in the machine's own order. WAV wants the low byte first, as
        // BinaryWriter also writes the header numbers.
        var data = MemoryMarshal.AsBytes(sound.Samples.AsSpan());
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // The size of all that follows this field: 36 bytes of header and the samples. 1000 bytes
        // of sound give 1036, in a file of 1044.
        file.Write(36 + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        // Format 1 is plain PCM, without compression.
        file.Write((short)1);
        file.Write((short)sound.Channels);
        file.Write(sound.SampleRate);
        // Bytes per second: 44100 samples in stereo make 176400. The next field is the bytes for
        // one moment across all channels, 4 in stereo.
        file.Write(sound.SampleRate * sound.Channels * sizeof(short));
        file.Write((short)(sound.Channels * sizeof(short)));
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }

    private static void DrawSheet(Sound[] sounds, string path)
    {
        const int Height = Caption + WaveHeight + SpectrumHeight + Gap;
        // Divides rounding up, so that a last row that is not full still gets its space: 11 sounds
        // make (11 + 4) / 5 = 3 rows.
        using var sheet = new SKBitmap(Columns * (Width + Gap), (sounds.Length + Columns - 1) / Columns * Height);
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(SKTypeface.Default, 13);
        using var ink = new SKPaint { Color = SKColors.Wheat, IsAntialias = true };
        canvas.Clear(new SKColor(24, 26, 24));
        foreach (var (index, sound) in sounds.Index())
        {
            // Channels are interleaved, so every Channels-th sample belongs to the first. Dividing
            // by 32768 brings them into -1 to just under 1.
            float[] left = [.. sound.Samples.Where((_, i) => i % sound.Channels == 0).Select(sample => sample / 32768f)];
            // The peak is an amplitude and takes 20 times the logarithm; the mean is of squares, a
            // power, and takes 10. A steady 0.5 gives about -6 dB both ways. Pure silence gives
            // minus infinity.
            double peak = 20 * Math.Log10(left.Max(MathF.Abs)), mean = 10 * Math.Log10(left.Average(sample => sample * sample));
            // Replaces the previous shift and does not add to it. Index 7 is column 2 of row 1, so
            // its cell begins at 776, 190.
            canvas.SetMatrix(SKMatrix.CreateTranslation(index % Columns * (Width + Gap), index / Columns * Height));
            canvas.DrawText($"{sound.Name}  {sound.Length:0.0} s  peak {peak:0} dB  mean {mean:0} dB", 2, 16, SKTextAlign.Left, font, ink);
            for (int x = 0; x < Width; x++)
                DrawColumn(canvas, ink, left, sound.SampleRate, x);
        }
        using var file = File.Create(path);
        sheet.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    private static void DrawColumn(SKCanvas canvas, SKPaint ink, float[] samples, int rate, int x)
    {
        // Multiplied as long, since x times the length can pass the range of int for sounds beyond
        // some 5.6 million samples.
        int from = (int)((long)x * samples.Length / Width);
        var slice = new ArraySegment<float>(samples, from, samples.Length / Width);
        // A sample of 1 lies at the top of the band and -1 at the bottom. The extra half pixel
        // keeps a line visible where the sound is flat. The sound must have at least Width
        // samples, as Max throws on an empty slice.
        canvas.DrawRect(x, Caption + WaveHeight / 2f * (1 - slice.Max()), 1, WaveHeight / 2f * (slice.Max() - slice.Min()) + 0.5f, ink);

        // The window is centred on the column's first sample, with zeros where it reaches past
        // either end of the sound. The cosine term fades it to 0 at its edges, as a hard cut would
        // smear false frequencies over the spectrum.
        var spectrum = Fourier([.. Enumerable.Range(0, Window).Select(i =>
            (Complex)(samples.ElementAtOrDefault(from + i - Window / 2) * (1 - Math.Cos(Math.Tau * i / Window))))]);
        for (int y = 0; y < SpectrumHeight; y++)
        {
            // Frequency rises by equal ratios, not equal steps: y = 0 is 40 Hz and halfway up, at
            // 55, it is 800 Hz. At a rate of 44100 that is 18.6, so bin 18.
            int bin = (int)(LowestHertz * MathF.Pow(HighestHertz / LowestHertz, y / (float)SpectrumHeight) / rate * Window);
            // A magnitude of 256 scales to 1, which is 0 dB and full heat; 75 dB less is no heat.
            // The upper half of the bins mirrors the lower, so frequencies beyond half the sample
            // rate stay dark.
            float heat = bin < Window / 2 ? Maths.Clamp01(1 + 20 * MathF.Log10((float)spectrum[bin].Magnitude * 4 / Window) / Decibels) : 0;
            canvas.DrawPoint(x, Caption + WaveHeight + SpectrumHeight - y, SKColor.FromHsv((250 + heat * 170) % 360, 110 - heat * 50, heat * 130));
        }
    }

    /// <summary>
    /// Splits the samples into even and odd places, transforms each half by recursion and joins
    /// them. The result overwrites the array passed in, which is also returned. The length must be
    /// a power of two.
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
            // One product serves two bins, since the turn for bin i + half is the opposite of that
            // for bin i. Two samples a and b become a + b and a - b.
            var turned = odd[i] * Complex.FromPolarCoordinates(1, -Math.PI * i / half);
            (wave[i], wave[i + half]) = (even[i] + turned, even[i] - turned);
        }
        return wave;
    }
}
