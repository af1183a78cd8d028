/*
 * Makes the sounds of menus and notices out of a few private helpers. Knock and Jingle add to the
 * track they are given, so they can open a recipe, while Bell returns a new layer that is heard
 * only once it is added. Bells take note numbers, which Tune.Hertz turns into pitch.
 */
namespace Tallgrass.Content;

/// <summary>Wood, coins and small bells, in the key of the music.</summary>
public static class InterfaceSounds
{
    public static Sound Click { get; } = Synth.Once("click", 0.09f, 0.45f, t => Knock(t, 880));

    public static Sound Refusal { get; } = Synth.Once("refusal", 0.42f, 0.3f, t => t
        .Add(0, 1, t.Ring(0.04f, 233, 470, 930))
        .Add(0.12f, 1, t.Ring(0.05f, 185, 372, 740)));

    public static Sound Coins { get; } = Synth.Once("coins", 0.8f, 0.26f, t => Jingle(t, 8));

    public static Sound Purchase { get; } = Synth.Once("purchase", 1.3f, 0.34f, t => Knock(t, 440)
        .Add(0.12f, 1.1f, Bell(t, 74))
        .Add(0.22f, 1.3f, Bell(t, 81))
        .Reverb(1, 0.2f));

    /// <summary>
    /// The bells climb through D, G, B and D, a G major chord, 0.11 s apart. The second pluck
    /// enters at 0.33 s, together with the last bell.
    /// </summary>
    public static Sound Achievement { get; } = Synth.Once("achievement", 2.4f, 0.36f, t => t
        .Add(0, 0.6f, t.Pluck(2, Tune.Hertz(55), 2000))
        .Repeat(0, 4, 0.11f, [0.6f, 1], i => Bell(t, i switch { 0 => 74, 1 => 79, 2 => 83, _ => 86 }))
        .Add(0.33f, 0.5f, t.Pluck(1.8f, Tune.Hertz(67), 2500))
        .Reverb(1.8f, 0.35f));

    public static Sound Notice { get; } = Synth.Once("notice", 1.2f, 0.26f, t => t
        .Add(0, 0.8f, Bell(t, 79))
        .Add(0.1f, 1, Bell(t, 86))
        .Reverb(0.9f, 0.2f));

    public static Sound Shutter { get; } = Synth.Once("shutter", 0.22f, 0.6f, t => t
        .Add(0, 1, t.Clack(2600, 0.007f))
        .Add(0.01f, 0.25f, t.Scrape(0.07f, 3800))
        .Add(0.085f, 0.8f, t.Clack(1800, 0.01f)));

    private static Track Knock(Track t, float hertz) => t
        .Add(0, 1, t.Ring(0.011f, hertz, hertz * 2.7f))
        .Add(0, 0.3f, t.Puff(0.002f, hertz * 3));

    /// <summary>
    /// Note 81 rings at 880, 1760 and about 3555 Hz, the last a hundredth sharp of its octave.
    /// </summary>
    private static Track Bell(Track t, int note) =>
        t.Ring(0.24f, Tune.Hertz(note), Tune.Hertz(note + 12), Tune.Hertz(note + 24) * 1.01f);

    private static Track Jingle(Track t, int coins) => t.Repeat(0, coins, 0.045f, [0.7f, 1, 0.4f], _ =>
    {
        // Drawn once for each coin, so coins differ while the three modes of one keep their
        // ratios.
        float hertz = t.Between(2700, 4300);
        return t.Ring(0.06f, hertz, hertz * 1.73f, hertz * 2.33f).Add(0, 0.8f, t.Puff(0.002f, 6000));
    });
}
