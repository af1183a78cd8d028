/*
 * Mixes each sound from layers of noise and tone, placed by start time and level within the
 * sound's length; a layer that should be heard whole has to end inside it.
 */
namespace Tallgrass.Content;

/// <summary>What is heard only on the range.</summary>
public static class RangeSounds
{
    /// <summary>
    /// The partials aren't whole multiples of 520, which makes them ring like struck metal.
    /// </summary>
    public static Sound Gong { get; } = Synth.Once("gong", 1.9f, 0.6f, t => t
        .Add(0, 0.8f, t.Clack(2400))
        .Add(0, 1, t.Ring(0.32f, 520, 905, 1370, 2110, 2930)));

    /// <summary>The air round a slowed bullet.</summary>
    public static Sound Rush { get; } = Synth.Once("rush", 3.6f, 0.4f, t => t
        .Add(0, 0.8f, t.Thump(0.3f, 58))
        .Add(0.1f, 1, t.Hiss(3.4f).BandPass([260, 520, 1100, 480, 220], 2).Flutter(13, 0.35f).Shape([0, 0.7f, 1, 0.6f, 0])));

    /// <summary>
    /// The last scrape ends at 0.76 + 0.12 = 0.88, just within the 0.9.
    /// </summary>
    public static Sound MagazineOut { get; } = Synth.Once("magazine-out", 0.9f, 0.5f, t => t
        .Add(0.22f, 1, t.Clack(2600, 0.008f))
        .Add(0.25f, 0.6f, t.Scrape(0.14f, [2400, 1300]))
        .Add(0.76f, 0.6f, t.Scrape(0.12f, [1300, 2500])));

    public static Sound MagazineIn { get; } = Synth.Once("magazine-in", 0.2f, 0.7f, t => t
        .Add(0, 1, t.Clack(1200, 0.018f))
        .Add(0, 0.5f, t.Thump(0.018f, 170)));
}
