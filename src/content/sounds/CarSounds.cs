namespace Tallgrass.Content;

/// <summary>Engines, tyres and bodywork.</summary>
public static class CarSounds
{
    /// <summary>The revolutions a minute at which the engine loops run when played at pitch 1.</summary>
    public const float LoopRpm = 1800;

    public static Sound Petrol { get; } = Engine("petrol", exhaust: 120, rasp: 0.3f, knock: 0.05f, [1, 0.8f, 0.95f, 0.72f]);
    public static Sound Diesel { get; } =
        Engine("diesel", exhaust: 80, rasp: 0.25f, knock: 0.2f, [1, 0.7f, 0.9f, 0.65f, 0.95f, 0.7f]);

    public static Sound Sport { get; } =
        Engine("sport", exhaust: 140, rasp: 0.45f, knock: 0.03f, [1, 0.55f, 0.9f, 1, 0.5f, 0.95f, 0.55f, 0.6f]);

    public static Sound Tyres { get; } = Synth.Loop("tyres", 4, 0.32f, t => t
        .Bed(1, hiss => hiss.LowPass(170).HighPass(45).Gust(9, 0.5f))
        .Bed(0.25f, hiss => hiss.BandPass(900, 0.6f).Gust(20, 0.5f))
        .Scatter(0, 4, 700, 0.22f, () => t.Puff(0.002f, t.Between(1200, 4200), 2)));

    /// <summary>The engine catches this many seconds after the driver gets in.</summary>
    public const float Catches = 1.03f;

    public static Sound Door { get; } = Synth.Once("door", 0.75f, 0.5f, t => Shut(t));

    /// <summary>The door shut behind the driver, and the starter turning until the engine catches.</summary>
    public static Sound GettingIn { get; } = Synth.Once("getting-in", 1.7f, 0.5f, t => t
        .Add(0, 1, Shut(t.Layer(0.75f)))
        .Add(Catches - 0.48f, 0.44f, t.Layer(1.1f)
            .Add(0, 0.4f, t.Clack(1900))
            .Add(0.06f, 0.5f, new Throat(0.55f, [150, 210, 220, 240], 750) { Rough = 0.3f }.On(t).Flutter(11, 0.8f))
            .Add(0.48f, 1, new Throat(0.6f, [35, 85, 70, 45], [130, 220, 140]) { Rough = 0.5f, Bright = 0.4f }.On(t))));

    public static Sound Crash { get; } = Synth.Once("crash", 0.9f, 0.7f, t => t
        .Add(0, 1, t.Thump(0.07f, 62))
        .Add(0, 0.7f, t.Puff(0.05f, [1400, 400]))
        .Add(0, 0.6f, t.Ring(0.09f, 187, 301, 467, 733, 1130))
        .Scatter(0.03f, 0.4f, 9, 0.25f, () => t.Clack(t.Between(700, 2200)))
        .Drive(2));

    /// <summary>A trailer's bed and boards: lighter than a car's body, and loose, so that they rattle on after the blow.</summary>
    public static Sound TrailerKnock { get; } = Synth.Once("trailer-knock", 0.75f, 0.6f, t => t
        .Add(0, 0.8f, t.Thump(0.04f, 84))
        .Add(0, 0.6f, t.Puff(0.03f, [1800, 520]))
        .Add(0, 0.55f, t.Ring(0.06f, 212, 356, 549, 874, 1310))
        .Add(0.11f, 0.35f, t.Thump(0.03f, 96))
        .Add(0.11f, 0.3f, t.Ring(0.04f, 212, 356, 549, 874))
        .Scatter(0.01f, 0.55f, 16, 0.3f, () => t.Clack(t.Between(800, 2600), 0.008f))
        .Drive(1.8f));

    private static Track Shut(Track t) => t
        .Add(0, 0.35f, t.Clack(1500))
        .Add(0.08f, 0.08f, t.Scrape(0.24f, [500, 900]))
        .Add(0.33f, 1, t.Thump(0.045f, 72))
        .Add(0.33f, 0.55f, t.Ring(0.04f, 165, 278, 430, 690))
        .Add(0.345f, 0.5f, t.Clack(1150));

    private static Sound Engine(string name, float exhaust, float rasp, float knock, float[] cylinders) =>
        Synth.Loop(name, 2, 0.3f, t => Run(t, exhaust, rasp, knock, cylinders));

    /// <summary>Each cylinder fires once in two revolutions, and their differences in strength are the engine's burble.</summary>
    private static void Run(Track t, float exhaust, float rasp, float knock, float[] cylinders)
    {
        float period = 120 / LoopRpm / cylinders.Length;
        for (int firing = 0; firing < MathF.Round(t.Seconds / period); firing++)
        {
            float at = (firing + t.Between(0, 0.04f)) * period,
                strength = cylinders[firing % cylinders.Length] * t.Between(0.88f, 1);
            t.Add(at, strength, t.Ring(0.011f, exhaust, exhaust * 2.1f, exhaust * 3.7f))
                .Add(at, strength * rasp, t.Puff(0.005f, exhaust * 4.5f, 1.2f).LowPass(1800))
                .Add(at + period / 2, knock, t.Puff(0.002f, 2100, 3));
        }
        t.Bed(0.05f, hiss => hiss.BandPass(1100, 0.8f)).Drive(1.4f);
    }
}
