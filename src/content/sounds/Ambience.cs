/*
 * Mixes a stereo loop of 36 seconds for the day and the night of each ground, and one for the
 * garage. Air hands a recipe to Synth.Wide. Within it, Wind and Lapping lay continuous noise,
 * while Now and Crickets place separate calls in time and from side to side. The call makers, such
 * as Warbler and Frog, return a short track of their own and leave the placing to Now. Now and
 * Crickets take their random values from mix.Left, so a line added to a recipe can change the
 * calls after it.
 */
namespace Tallgrass.Content;

/// <summary>The air of each ground, by day and by night, as long seamless loops.</summary>
public static class Ambience
{
    /// <summary>
    /// Counts in the recipes are for a whole loop: 8 calls mean one in about 4.5 seconds. A longer
    /// loop with the same counts sounds emptier.
    /// </summary>
    private const float Seconds = 36;

    private static readonly Dictionary<string, (Sound Day, Sound Night)> ByGround = new()
    {
        ["valley"] = (
            Air("valley-day", 0.2f, mix =>
            {
                Wind(mix, 0.5f, leaves: 0.1f);
                Now(mix, 8, 0.8f, Warbler);
                Now(mix, 5, 0.6f, Trill);
                Now(mix, 4, 0.5f, TwoNotes);
                // Fifteen knocks 0.055 seconds apart make a drumming of about 0.8 seconds that
                // fades to 0.3 of its strength.
                Now(mix, 2, 0.4f, t => t.Layer(1).Repeat(0, 15, 0.055f, [1, 0.3f], _ => t.Ring(0.006f, 820, 1350)));
            }),
            Air("valley-night", 0.13f, mix =>
            {
                Wind(mix, 0.45f, leaves: 0.04f);
                Crickets(mix, 4, 0.35f, 4400);
                Now(mix, 2, 0.8f, t => t.Tone(0.9f, [360, 400, 385, 330]).Flutter(9, 0.3f).Shape([0, 1, 0.8f, 0]));
            })),
        ["plains"] = (
            Air("plains-day", 0.18f, mix =>
            {
                Wind(mix, 0.75f, leaves: 0.16f);
                Now(mix, 5, 0.2f, t =>
                    t.Hiss(5).BandPass(t.Between(5200, 6400), 9).Flutter(48, 0.85f).Shape([0, 0.7f, 1, 0.9f, 0]));
                Now(mix, 5, 0.6f, Dove);
                Now(mix, 4, 0.5f, Trill);
            }),
            Air("plains-night", 0.14f, mix =>
            {
                Wind(mix, 0.5f, leaves: 0.06f);
                Crickets(mix, 5, 0.32f, 3700);
                Now(mix, 3, 0.5f, t => t.Tone(0.8f, [240, 270, 380, 700], 0.2f).Shape([0, 0.6f, 1, 0]));
            })),
        ["delta"] = (
            Air("delta-day", 0.2f, mix =>
            {
                Wind(mix, 0.3f, leaves: 0.08f);
                Lapping(mix);
                Now(mix, 6, 0.7f, Warbler);
                Now(mix, 5, 0.6f, t => t.Tone(0.6f, [1100, 1250, 2300, 1500]).Shape([0, 0.6f, 1, 0]));
                Now(mix, 9, 0.4f, Frog);
            }),
            Air("delta-night", 0.16f, mix =>
            {
                Wind(mix, 0.25f, leaves: 0.03f);
                Lapping(mix);
                Crickets(mix, 3, 0.25f, 5000);
                // Nearly one call a second, in tracks of 1.7 seconds, so the frogs overlap into a
                // chorus.
                Now(mix, 34, 0.75f, Frog);
            })),
    };

    /// <summary>A quiet day outside the garage door.</summary>
    public static Sound Breeze { get; } = Air("breeze", 0.08f, mix =>
    {
        Wind(mix, 0.7f, leaves: 0.08f);
        Now(mix, 5, 0.6f, Warbler);
    });

    public static IEnumerable<string> Grounds => ByGround.Keys;

    /// <summary>A ground without air of its own has the valley's.</summary>
    public static Sound Day(string ground) => Of(ground).Day;

    public static Sound Night(string ground) => Of(ground).Night;

    /// <summary>
    /// The fallback is looked up on every call, even for a known ground, so removing "valley" would
    /// make them all throw.
    /// </summary>
    private static (Sound Day, Sound Night) Of(string ground) => ByGround.GetValueOrDefault(ground, ByGround["valley"]);

    /// <summary>
    /// A rate of 24000 carries sound up to 12000 hertz, well above the highest cricket at 5750.
    /// </summary>
    private static Sound Air(string name, float level, Action<Stereo> recipe) =>
        Synth.Wide(name, Seconds, level, rate: 24000, loops: true, recipe);

    private static void Wind(Stereo mix, float level, float leaves)
    {
        // The low rush of the wind. Its cutoff wanders between 220 and 620 hertz, so the tone
        // changes along with the strength.
        mix.Bed(level * 0.55f, hiss => hiss.LowPass(hiss.Wander(0.4f, 220, 620), 0.9f).HighPass(70).Gust(0.35f, 0.6f));
        mix.Bed(leaves * 0.7f, hiss => hiss.BandPass(2600, 0.5f).Gust(0.3f, 0.85f).Gust(11, 0.3f));
    }

    private static void Lapping(Stereo mix)
    {
        mix.Bed(0.25f, hiss => hiss.BandPass(hiss.Wander(5, 450, 1300), 1.6f).Gust(1.1f, 0.9f));
        // Each side scatters its own 50 bubbles, so the water differs from ear to ear.
        mix.Left.Scatter(0, Seconds, 50, 0.1f, () => mix.Left.Bubble(mix.Left.Between(450, 1400)));
        mix.Right.Scatter(0, Seconds, 50, 0.1f, () => mix.Right.Bubble(mix.Right.Between(450, 1400)));
    }

    /// <summary>Now and then: so many calls spread over the loop, from all sides and distances.</summary>
    private static void Now(Stereo mix, int count, float level, Func<Track, Track> call)
    {
        var t = mix.Left;
        // A random start keeps the calls from lining up with the seam. Times may run past the end,
        // and the mix is relied on to wrap them: with 8 calls and a start at 30, the last falls
        // near 62 to 65, which is 26 to 29 in the loop.
        float first = t.Between(0, Seconds);
        for (int i = 0; i < count; i++)
        {
            var dry = call(t);
            float nearness = t.Between(0.3f, 1);
            // The extra 0.9 seconds leave room for the echo. A far call gets more reverb, 0.55 at
            // nearness 0.3 against 0.2 at 1, and is quieter too.
            var heard = t.Layer(dry.Seconds + 0.9f).Add(0, 1, dry).Reverb(1.1f, 0.7f - nearness * 0.5f, size: 1.4f);
            mix.Add(first + (i + t.Between(0, 0.7f)) * Seconds / count, level * nearness, t.Between(-0.9f, 0.9f), heard);
        }
    }

    private static void Crickets(Stereo mix, int count, float level, float hertz)
    {
        var t = mix.Left;
        for (int cricket = 0; cricket < count; cricket++)
        {
            // The flutter beats 32 times a second, so lengths of 3, 4 or 5 thirty-seconds hold
            // whole pulses.
            var chirp = t.Tone((3 + cricket % 3) / 32f, hertz * t.Between(0.85f, 1.15f)).Flutter(32, 1).Shape([0.6f, 1, 0.8f]);
            int chirps = (int)t.Between(50, 95);
            // Spreads the crickets evenly: four of them sit at -0.675, -0.225, 0.225 and 0.675.
            float side = (cricket + 0.5f) / count * 1.8f - 0.9f;
            // Its mood at the end of the loop is its mood at the start, or the chorus would change at the seam.
            var wander = t.Wander(0.3f, -0.2f, 1);
            Contour eagerness = [.. wander, wander.At(0)];
            // Eagerness can fall to -0.2. Below zero it counts as silence, which gives a cricket
            // its pauses.
            for (int i = 0; i < chirps; i++)
                mix.Add((i + t.Between(0, 0.1f)) * Seconds / chirps, level * MathF.Max(0, eagerness.At(i / (float)chirps)), side,
                    chirp);
        }
    }

    private static Track Warbler(Track t)
    {
        var song = t.Layer(2);
        float key = t.Between(2300, 3300);
        // The inner loop moves the time on and runs at least once, so this loop ends. The last
        // note starts before 1.7 and lasts 0.2 at most, which fits the layer of 2 seconds.
        for (float at = 0; at < 1.6f;)
        {
            float length = t.Between(0.06f, 0.2f);
            Contour slur = [t.Between(0.75f, 1.4f), t.Between(0.85f, 1.3f), t.Between(0.75f, 1.4f)];
            var note = t.Tone(length, slur * key, overtone: 0.04f, vibratoHertz: 45, t.Between(0, 0.04f)).Shape([0, 1, 0.8f, 0]);
            for (int times = (int)t.Between(1, 3.5f); times > 0 && at < 1.7f; times--, at += length + 0.04f)
                song.Add(at, t.Between(0.5f, 1), note);
        }
        return song;
    }

    private static Track Trill(Track t)
    {
        // Each note starts 45 hertz below the one before. Even from the lowest key, 3800, the last
        // starts at 3125 and still falls to 2660.
        float key = t.Between(3800, 5000);
        return t.Layer(1.3f)
            .Repeat(0, 16, 0.07f, [0.3f, 1, 0.8f], i => t.Tone(0.045f, [key - i * 45, key * 0.7f]).Shape([0, 1, 0]));
    }

    private static Track TwoNotes(Track t) =>
        t.Layer(1.5f)
            .Repeat(0, 6, 0.22f, [0.8f, 1], i => t.Tone(0.15f, i % 2 == 0 ? [4300, 4200] : [3350, 3250]).Shape([0, 1, 0.9f, 0]));

    /// <summary>
    /// Two phrases of three notes, the middle one longer and higher.
    /// </summary>
    private static Track Dove(Track t) => t.Layer(2.2f).Repeat(0, 6, 0.34f, [0.6f, 1, 0.7f], i => t
        .Tone(i % 3 == 1 ? 0.32f : 0.17f, [560, i % 3 == 1 ? 700 : 620, 540], overtone: 0.1f).Shape([0, 1, 0.7f, 0]));

    private static Track Frog(Track t)
    {
        // A larger frog is slower and deeper: at 1.5 a croak lasts 0.3 seconds, starts at 40 hertz
        // and repeats every 0.4.
        float size = t.Between(0.6f, 1.6f);
        var croak = new Throat(0.2f * size, [60 / size, 85 / size], [750 / size, 950 / size]) { Breath = 0.02f, Bright = 0.8f };
        return t.Layer(1.7f).Repeat(0, (int)t.Between(2, 4.5f), 0.27f * size, [0.8f, 1], _ => croak.On(t));
    }
}
