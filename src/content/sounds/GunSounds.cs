/*
 * Builds the shots of six guns and the mechanical noises around them as layered recipes.
 * Synth.Once keeps each recipe and runs it later, when the samples are made. The shots share
 * Report and differ just in its numbers, while the actions, reloads and clicks lay out timelines
 * of their own. Add takes a time in seconds and then a relative level, since Synth scales the
 * finished track to the peak asked for.
 */
namespace Tallgrass.Content;

/// <summary>Reports, and the working of actions.</summary>
public static class GunSounds
{
    /// <summary>
    /// Here tail is also the length of the whole sound in seconds. A lower thump deepens the low
    /// tone and dulls the blast, whose cut-offs are multiples of it.
    /// </summary>
    public static Sound SmallBore { get; } = Report("small-bore", 0.6f, thump: 190, blast: 0.014f, crack: 1, tail: 1.1f);
    public static Sound Rifle { get; } = Report("rifle", 0.88f, thump: 95, blast: 0.04f, crack: 1, tail: 2.6f);
    public static Sound Carbine { get; } = Report("carbine", 0.8f, thump: 120, blast: 0.028f, crack: 0.8f, tail: 1.9f);
    public static Sound Shotgun { get; } = Report("shotgun", 0.9f, thump: 75, blast: 0.06f, crack: 0.35f, tail: 2);
    public static Sound Automatic { get; } = Report("automatic", 0.66f, thump: 135, blast: 0.02f, crack: 0.8f, tail: 1);
    public static Sound Heavy { get; } = Report("heavy", 0.94f, thump: 58, blast: 0.08f, crack: 0.9f, tail: 3.6f);

    /// <summary>Like the lever and the pump it starts with the shot, and keeps time with the hand that works it.</summary>
    public static Sound Bolt { get; } = Synth.Once("bolt", 1.2f, 0.5f, t => t
        .Add(0.4f, 0.55f, t.Clack(2300))
        .Add(0.47f, 0.3f, t.Scrape(0.13f, [2200, 3600]))
        .Add(0.6f, 0.85f, t.Clack(1650, 0.022f))
        .Add(0.73f, 0.3f, t.Scrape(0.12f, [3400, 1900]))
        .Add(0.85f, 1, t.Clack(1350))
        .Add(0.95f, 0.7f, t.Clack(2050, 0.02f)));

    public static Sound Lever { get; } = Synth.Once("lever", 0.8f, 0.52f, t => t
        .Add(0.28f, 0.5f, t.Clack(2700))
        .Add(0.3f, 0.3f, t.Scrape(0.1f, [1800, 3000]))
        .Add(0.4f, 0.8f, t.Clack(1900, 0.025f))
        .Add(0.51f, 0.25f, t.Scrape(0.09f, [2800, 1700]))
        .Add(0.6f, 1, t.Clack(1450, 0.02f)));

    public static Sound Pump { get; } = Synth.Once("pump", 0.8f, 0.42f, t => t
        .Add(0.31f, 0.45f, t.Scrape(0.1f, [900, 1900], 1.4f))
        .Add(0.4f, 0.9f, t.Clack(1150, 0.02f))
        .Add(0.52f, 0.45f, t.Scrape(0.09f, [2000, 1100], 1.4f))
        .Add(0.6f, 1, t.Clack(1500, 0.022f))
        .Add(0.6f, 0.4f, t.Thump(0.015f, 190)));

    public static Sound Dry { get; } = Synth.Once("dry", 0.16f, 0.6f, t => t
        .Add(0, 0.3f, t.Clack(3300, 0.005f))
        .Add(0.025f, 1, t.Clack(2400, 0.011f)));

    public static Sound ReloadMagazine { get; } = Synth.Once("reload-magazine", 2.3f, 0.68f, t => t
        .Add(0.46f, 0.5f, t.Clack(2600, 0.008f))
        .Add(0.5f, 0.3f, t.Scrape(0.2f, [2400, 1300]))
        .Add(0.85f, 0.12f, t.Scrape(0.45f, [900, 1600, 1000], 0.7f).Gust(30, 0.7f))
        .Add(1.47f, 0.3f, t.Scrape(0.14f, [1300, 2500]))
        .Add(1.6f, 1, t.Clack(1200, 0.018f))
        .Add(1.6f, 0.5f, t.Thump(0.018f, 170))
        .Add(1.95f, 0.6f, t.Clack(1700, 0.02f)));

    /// <summary>
    /// Rounds go in at 0.8, 1.42 and 2.04 s, their clacks falling from 2400 to 2240 and 2080 Hz.
    /// </summary>
    public static Sound ReloadRounds { get; } = Synth.Once("reload-rounds", 2.7f, 0.6f, t => t
        .Add(0.1f, 0.15f, t.Scrape(0.45f, [900, 1600, 1000], 0.7f).Gust(30, 0.7f))
        .Repeat(0.8f, 3, 0.62f, [0.8f, 1], i => t.Layer(0.25f)
            .Add(0, 0.35f, t.Scrape(0.08f, [3800, 2600]))
            .Add(0.07f, 1, t.Clack(2400 - i * 160, 0.012f))
            .Add(0.07f, 0.4f, t.Ring(0.018f, 460, 1290))));

    public static Sound Zoom { get; } = Synth.Once("zoom", 0.2f, 0.5f, t => t
        .Add(0, 0.3f, t.Scrape(0.12f, [1500, 2400]))
        .Repeat(0.01f, 3, 0.04f, [0.5f, 1], i => t.Clack(3200 + i * 200, 0.004f)));

    public static Sound Casing { get; } = Synth.Once("casing", 0.5f, 0.22f, t =>
    {
        // The gaps shrink, 0.13, 0.08 and 0.05 s, as a bouncing thing comes to rest.
        foreach (var (at, level) in new[] { (0, 1), (0.13f, 0.55f), (0.21f, 0.3f), (0.26f, 0.15f) })
            t.Add(at, level, t.Ring(0.035f, 4150 + t.Between(-40, 40), 6230, 9410));
    });

    /// <summary>The bullet's crack, the muzzle's blast and its push, and then the land answering, duller each time.</summary>
    private static Sound Report(string name, float level, float thump, float blast, float crack, float tail) =>
        Synth.Once(name, tail, level, t =>
        {
            // Gathered in its own layer so that Drive works on the sum of the parts and the echoes
            // can reuse it. For the rifle the blast's low-pass sinks from 95 * 60 = 5700 Hz to 380
            // Hz.
            var shot = t.Layer(0.7f)
                .Add(0, crack, t.Hiss(0.04f).HighPass(1800).Decay(0.005f, attack: 0.0001f))
                .Add(0.001f, 1, t.Hiss(blast * 7).LowPass([thump * 60, thump * 16, thump * 7, thump * 4]).Decay(blast))
                .Add(0.001f, 0.6f, t.Puff(blast * 0.8f, thump * 5, 1.4f))
                .Add(0.002f, 0.7f, t.Thump(blast * 1.1f, thump))
                .Drive(3.2f);
            t.Add(0, 1, shot).Add(0.03f, 0.06f, t.Clack(1700));
            t.Add(0.02f, 0.26f, t.Hiss(tail).LowPass([1900, 800, 450, 260]).HighPass(50).Gust(13, 0.65f)
                .Decay(tail / 4.5f, 0.05f));
            // The rifle's first echo comes 0.34 to 0.47 s after the shot, at a level of 0.13 and
            // cut at 1500 Hz; the third has a third of both. Copy keeps one echo's filter from
            // building up on the next.
            for (int echo = 1; echo <= 3; echo++)
                t.Add(tail * 0.13f * (echo + t.Between(0, 0.4f)), 0.13f / echo, shot.Copy().LowPass(1500f / echo)
                    .Decay(1, 0.02f));
            // Comes last so that it covers the shot, the rumble and the echoes together.
            t.Reverb(tail * 0.7f, 0.22f);
        });
}
