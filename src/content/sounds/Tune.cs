namespace Tallgrass.Content;

/// <summary>A piece for picked guitar, a low drone and a soft flute.</summary>
/// <param name="Beat">In seconds; a bar has four.</param>
/// <param name="Chords">One to a bar, by name.</param>
/// <param name="Picking">For each half beat, which of the chord's notes is picked, from the bass up; a dot is a rest.</param>
/// <param name="Melody">A note to a beat, as <c>F#5</c>; a dash holds the last one and a dot is a rest.</param>
public sealed record Tune(float Beat, string Chords, string Picking, string Melody)
{
    private const int Rate = 22050;
    private const float RingOut = 6;

    /// <summary>As they lie on a guitar. Notes are counted in semitones, with middle C at 60.</summary>
    private static readonly Dictionary<string, int[]> Voicings = new()
    {
        ["G"] = [43, 50, 55, 59, 62],
        ["C"] = [48, 52, 55, 62, 64],
        ["D"] = [50, 57, 62, 64, 66],
        ["Em"] = [40, 52, 55, 59, 62],
        ["Am"] = [45, 52, 55, 60, 64],
        ["Bm"] = [47, 54, 57, 62, 66],
    };

    public static float Hertz(int note) => 440 * MathF.Pow(2, (note - 69) / 12f);

    /// <param name="rest">Seconds of silence after it.</param>
    public Sound Recorded(string name, float level, float rest = 0)
    {
        string[] bars = Chords.Split(' ');
        return Synth.Wide(name, bars.Length * 4 * Beat + RingOut + rest, level, Rate, loops: false, mix =>
        {
            for (int bar = 0; bar < bars.Length; bar++)
                Accompany(mix, bar * 4 * Beat, Voicings[bars[bar]], last: bar == bars.Length - 1);
            Sing(mix);
            mix.Reverb(2.8f, 0.4f);
        });
    }

    private static int Note(string name) =>
        "C D EF G A B".IndexOf(name[0]) + (name.Contains('#') ? 1 : 0) + 12 * (name[^1] - '0' + 1);

    private void Accompany(Stereo mix, float start, int[] chord, bool last)
    {
        var t = mix.Left;
        string picking = last ? "01234" : Picking;
        for (int i = 0; i < picking.Length; i++)
        {
            if (picking[i] == '.')
                continue;
            int course = picking[i] - '0';
            float at = start + i * (last ? 0.07f : Beat / 2) + t.Between(0, 0.015f);
            float level = (course == 0 ? 0.9f : 0.55f) * t.Between(0.8f, 1);
            mix.Add(at, level, course * 0.15f - 0.4f,
                t.Pluck(last ? 5 : Beat * 3.2f, Hertz(chord[course]), t.Between(1400, 2200)));
        }
        for (int course = 1; course <= 3; course += 2)
            mix.Add(start, 0.09f, (course - 2) * 0.7f, t.Tone(Beat * 5, Hertz(chord[course]), overtone: 0.25f)
                .Shape([0, 1, 0.9f, 0]));
    }

    private void Sing(Stereo mix)
    {
        var t = mix.Left;
        string[] beats = Melody.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        for (int i = 0; i < beats.Length; i++)
        {
            if (beats[i] is "-" or ".")
                continue;
            float seconds = (1.15f + beats.Skip(i + 1).TakeWhile(next => next == "-").Count()) * Beat,
                hertz = Hertz(Note(beats[i]));
            var flute = t.Tone(seconds, hertz, overtone: 0.16f, vibratoHertz: 4.8f, vibrato: 0.003f)
                .Add(0, 0.07f, t.Hiss(seconds).BandPass(hertz * 2, 6))
                .Shape([0.8f, 1, 0.85f, 0.7f, 0])
                .Decay(8, attack: 0.09f);
            mix.Add(i * Beat, 0.24f, 0.25f, flute);
        }
    }
}
