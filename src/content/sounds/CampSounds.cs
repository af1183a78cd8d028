/*
 * Builds the sounds of traps, fire and catch, each from a recipe that adds short noises to one
 * track at set times and strengths.
 */
namespace Tallgrass.Content;

/// <summary>Traps, the fire, and handling the catch.</summary>
public static class CampSounds
{
    /// <summary>
    /// Five clacks climb from 1500 to 2060 hertz as the spring tightens, and a deeper one at 0.7
    /// locks it.
    /// </summary>
    public static Sound TrapSet { get; } = Synth.Once("trap-set", 1, 0.6f, t => t
        .Add(0, 0.25f, new Throat(0.6f, [45, 80, 120], [900, 1400]) { Rough = 0.5f, Breath = 0.02f }.On(t))
        .Repeat(0.05f, 5, 0.11f, [0.4f, 0.6f], i => t.Clack(1500 + i * 140, 0.01f))
        .Add(0.7f, 1, t.Clack(1250, 0.04f)));

    /// <summary>
    /// The light trigger comes 0.03 seconds ahead. The parts of the blow share one start, so they
    /// are heard as one.
    /// </summary>
    public static Sound TrapSnap { get; } = Synth.Once("trap-snap", 1, 0.8f, t => t
        .Add(0, 0.3f, t.Clack(2600, 0.006f))
        .Add(0.03f, 1, t.Clack(980, 0.05f))
        .Add(0.03f, 0.6f, t.Thump(0.03f, 130))
        .Add(0.03f, 0.25f, t.Ring(0.14f, 615, 1490, 2710).Flutter(24, 0.6f))
        .Scatter(0.1f, 0.45f, 9, 0.16f, () => t.Ring(0.02f, t.Between(2800, 4600), 6900))
        .Drive(2));

    /// <summary>
    /// The scatters must span the loop's full 8 seconds, or part of it would not crackle.
    /// </summary>
    public static Sound Fire { get; } = Synth.Loop("fire", 8, 0.42f, t => t
        .Bed(0.4f, hiss => hiss.LowPass(210).HighPass(45).Gust(6, 0.6f))
        .Bed(0.05f, hiss => hiss.BandPass(3400, 0.7f).Gust(9, 0.85f))
        .Scatter(0, 8, 260, 0.3f, () => t.Puff(0.0012f, t.Between(1800, 6500), 1.3f))
        .Scatter(0, 8, 20, 1, () => t.Puff(0.003f, t.Between(900, 2600), 2.5f)));

    /// <summary>
    /// The flame's hiss starts at 0.3 and lasts 1.2, just filling the 1.5 seconds.
    /// </summary>
    public static Sound Ignite { get; } = Synth.Once("ignite", 1.5f, 0.4f, t => t
        .Add(0, 0.5f, t.Scrape(0.14f, [2500, 4500], 1).Gust(160, 0.9f))
        .Add(0.13f, 0.45f, t.Puff(0.08f, 3600))
        .Add(0.3f, 1, t.Hiss(1.2f).LowPass([150, 750, 380, 200]).Shape([0, 1, 0.6f, 0.25f, 0]))
        .Add(0.5f, 0.35f, t.Grit(0.9f, 24, 3000)));

    /// <summary>
    /// The second note starts at 0.29 and ends at 0.79, barely inside the sound.
    /// </summary>
    public static Sound PickUp { get; } = Synth.Once("pick-up", 0.8f, 0.42f, t => t
        .Add(0, 0.45f, t.Scrape(0.26f, [700, 1900], 0.8f).Gust(45, 0.7f))
        .Add(0.2f, 1, t.Thump(0.045f, 85))
        .Add(0.2f, 0.3f, t.Pluck(0.5f, 392, 2500))
        .Add(0.29f, 0.35f, t.Pluck(0.5f, 587.3f, 2500)));

    /// <summary>
    /// Three thumps, at 68, 77 and 86 hertz, each weaker than the last.
    /// </summary>
    public static Sound Unload { get; } = Synth.Once("unload", 1.2f, 0.5f, t => t
        .Add(0, 0.6f, t.Clack(850, 0.035f))
        .Add(0.1f, 0.3f, t.Scrape(0.45f, [500, 900, 600], 1).Gust(35, 0.6f))
        .Repeat(0.48f, 3, 0.17f, [1, 0.6f], i => t.Thump(0.045f, 68 + i * 9).Add(0, 0.5f, t.Puff(0.03f, 420))));
}
