/*
 * Makes the hunter's steps, jumps, breath, voice and pulse, and the sound of being under water.
 * Footsteps come in sets whose members share a recipe and differ by name, because the name seeds
 * the chance that the recipe draws on. Tread is the common footfall, which the dry and soft steps,
 * the jump and the landing build upon. Heartbeat and Underwater are loops; the rest play once.
 */
namespace Tallgrass.Content;

/// <summary>The hunter's own feet, lungs and heart. Even in the wind, every footstep is heard.</summary>
public static class PlayerSounds
{
    /// <summary>On the turf of the valley, brushing through its grass.</summary>
    public static Sound[] Steps { get; } = Treads("step", t => Tread(t, 0.45f, t.Between(2000, 3000), 0.16f, [3200, 4600]));

    /// <summary>On the baked earth of the plains, through grass that the sun has dried.</summary>
    public static Sound[] DrySteps { get; } = Treads("dry-step", t =>
        Tread(t, 0.7f, t.Between(2800, 3800), 0.26f, [4200, 6000]).Add(0.005f, 0.3f, t.Puff(0.006f, 1800, 1.5f)));

    /// <summary>On the soft wet ground of the delta, which gives a little and lets go.</summary>
    public static Sound[] SoftSteps { get; } = Treads("soft-step", t => Tread(t, 0.1f, 1600, 0.07f, [2600, 3600])
        .Add(0.02f, 0.55f, t.Scrape(0.14f, [1000, 380], 1.4f)));

    /// <summary>
    /// The number in the name is what makes the three differ: it changes the seed, and so the spray
    /// and the bubbles.
    /// </summary>
    public static Sound[] WaterSteps { get; } =
        [.. Enumerable.Range(1, 3)
            .Select(n => Synth.Once($"wade-{n}", 0.65f, 0.3f, t => ImpactSounds.Slosh(t, 0.08f).LowPass(3000)))];

    public static Sound Jump { get; } = Synth.Once("jump", 0.36f, 0.26f, t => Tread(t)
        .Add(0.02f, 0.7f, t.Scrape(0.25f, [700, 1500], 0.9f)));

    /// <summary>
    /// A level above 1 does no harm, as Synth rescales the whole; it makes the thump outweigh the
    /// footfall.
    /// </summary>
    public static Sound Land { get; } = Synth.Once("land", 0.45f, 0.6f, t => Tread(t)
        .Add(0, 1.6f, t.Thump(0.045f, 70))
        .Add(0.06f, 0.25f, t.Clack(1500)));

    public static Sound Hurt { get; } = Synth.Once("hurt", 0.45f, 0.55f, t => t
        .Add(0, 0.9f, t.Thump(0.04f, 80))
        .Add(0.02f, 1, new Throat(0.3f, [165, 150, 105], [660, 600, 430])
        {
            Rough = 0.35f, Breath = 0.35f, Loudness = [0, 1, 0.9f, 0.6f, 0.35f, 0.15f, 0.05f, 0],
        }.On(t)));

    /// <summary>
    /// The thump and the grit share an offset, 0.85 s, so that the body lands as one event. The
    /// grit ends at 1.25 s and leaves the rest to the reverb.
    /// </summary>
    public static Sound Death { get; } = Synth.Once("death", 1.8f, 0.55f, t => t
        .Add(0, 0.9f, new Throat(0.9f, [160, 135, 100, 70], [680, 560, 380]) { Rough = 0.45f, Breath = 0.45f }.On(t))
        .Add(0.85f, 1, t.Thump(0.08f, 58))
        .Add(0.85f, 0.3f, t.Grit(0.4f, 60, 2200))
        .Reverb(1.2f, 0.2f));

    /// <summary>
    /// Loudness peaks three quarters of the way through, at 0.45 s, and the pitch rises. Breathing
    /// out turns both round, with its peak at 0.18 s and a falling pitch.
    /// </summary>
    public static Sound BreathIn { get; } =
        Synth.Once("breath-in", 0.6f, 0.12f, t => Breathe(t, [900, 1300], [0, 0.4f, 0.9f, 1, 0]));

    public static Sound BreathOut { get; } =
        Synth.Once("breath-out", 0.9f, 0.12f, t => Breathe(t, [850, 560], [0, 1, 0.6f, 0.3f, 0.1f, 0]));

    /// <summary>
    /// One turn is one beat, about 67 a minute. The first thump lasts 0.045 * 6 = 0.27 s, so the
    /// second starts just as it ends.
    /// </summary>
    public static Sound Heartbeat { get; } = Synth.Loop("heartbeat", 0.9f, 0.4f, t => t
        .Add(0, 1, t.Thump(0.045f, 58).LowPass(160))
        .Add(0.27f, 0.65f, t.Thump(0.035f, 68).LowPass(160)));

    public static Sound Underwater { get; } = Synth.Loop("underwater", 6, 0.35f, t => t
        .Bed(1, hiss => hiss.LowPass(hiss.Wander(1, 130, 300), 1.5f).HighPass(45).Gust(1.5f, 0.5f))
        .Scatter(0, 6, 45, 0.45f, () => t.Bubble(t.Between(180, 700))));

    /// <summary>
    /// A ground without a case of its own gets the turf steps.
    /// </summary>
    public static Sound[] StepsOn(string ground) => ground switch
    {
        Ground.Plains => DrySteps,
        Ground.Delta => SoftSteps,
        _ => Steps,
    };

    /// <summary>
    /// Makes five steps, named from "step-1" to "step-5" for the turf. Renaming a set changes how
    /// it sounds.
    /// </summary>
    private static Sound[] Treads(string name, Action<Track> tread) =>
        [.. Enumerable.Range(1, 5).Select(n => Synth.Once($"{name}-{n}", 0.36f, 0.36f, tread))];

    /// <summary>
    /// The same numbers as Steps, so that jumping and landing match the turf; change them together.
    /// </summary>
    private static Track Tread(Track t) => Tread(t, 0.45f, t.Between(2000, 3000), 0.16f, [3200, 4600]);

    /// <summary>Heel, then toe, with the grass brushing past: what crunches underfoot, and how high, and the brush.</summary>
    private static Track Tread(Track t, float crunch, float crunchHertz, float brush, Contour brushHertz) => t
        .Add(0, 0.8f, t.Thump(0.02f, t.Between(70, 95)))
        .Add(0, 0.6f, t.Puff(0.03f, t.Between(350, 550)))
        .Add(0.01f, crunch, t.Grit(0.24f, 70, crunchHertz))
        .Add(t.Between(0.06f, 0.1f), 0.3f, t.Puff(0.025f, 900))
        .Add(0.02f, brush, t.Scrape(0.28f, brushHertz, 0.8f).Gust(40, 0.6f));

    /// <summary>
    /// Two bands of hiss, the upper at 2.1 times the lower, stand for the shape of the mouth. Shape
    /// comes last so that it governs both.
    /// </summary>
    private static void Breathe(Track t, Contour mouth, Contour loudness) => t
        .Add(0, 1, t.Hiss(t.Seconds).BandPass(mouth, 3))
        .Add(0, 0.6f, t.Hiss(t.Seconds).BandPass(mouth * 2.1f, 4))
        .LowPass(4000)
        .Shape(loudness);
}
