namespace Tallgrass.Tests;

public class SoundsTests
{
    private static readonly Sound[] Airs =
        [.. Ambience.Grounds.SelectMany(ground => new[] { Ambience.Day(ground), Ambience.Night(ground) })];

    /// <summary>The loops that are heard as one lasting sound. The heartbeat is left out: it comes round on a beat.</summary>
    private static readonly Sound[] Steady =
    [
        .. Airs, Ambience.Breeze, CampSounds.Fire, CarSounds.Petrol, CarSounds.Diesel, CarSounds.Sport, CarSounds.Tyres,
        PlayerSounds.Underwater,
    ];

    [Fact]
    public void Every_sound_is_audible_unclipped_as_long_as_it_says_and_joins_its_start_without_a_click()
    {
        var faults = Sounds.Families.SelectMany(family => family.Sounds).AsParallel()
            .Select(sound => (sound.Name, Fault: FaultOf(sound)))
            .Where(found => found.Fault != null);

        Assert.Empty(faults.ToList());
    }

    [Fact]
    public void A_lasting_loop_changes_no_more_where_it_comes_round_than_anywhere_else()
    {
        var seams = Steady.AsParallel().Select(loop => (loop.Name, Change: SeamOf(Left(loop), loop.SampleRate)))
            .Where(found => found.Change > 1);

        Assert.Empty(seams.ToList());
    }

    [Fact]
    public void No_cry_however_near_is_louder_than_a_rifle_shot()
    {
        float shot = Loudest(GunSounds.Rifle);
        var loud = Sounds.Families.Single(family => family.Family == "animals").Sounds.AsParallel()
            .Where(voice => Loudest(voice) > shot).Select(voice => voice.Name);

        Assert.Empty(loud.ToList());
    }

    /// <summary>The hands are nearer the ears than the feet, and an empty gun or a loaded one is told by them alone.</summary>
    [Fact]
    public void Every_footstep_and_all_the_hands_do_is_heard_over_the_air_of_every_ground()
    {
        float air = Airs.AsParallel().Max(Typical);
        (Sound[] Sounds, float Over)[] near =
        [
            ([.. Ground.HuntingIds.SelectMany(PlayerSounds.StepsOn), .. PlayerSounds.WaterSteps, GunSounds.Casing], 2),
            ([GunSounds.Bolt, GunSounds.Lever, GunSounds.Pump, GunSounds.Dry, GunSounds.ReloadMagazine, GunSounds.ReloadRounds,
                GunSounds.Zoom, RangeSounds.MagazineOut, RangeSounds.MagazineIn, CampSounds.TrapSet], 5),
        ];
        var faint = near.SelectMany(group => group.Sounds.Where(sound => Loudest(sound) < air + group.Over))
            .Select(sound => sound.Name);

        Assert.Empty(faint.ToList());
    }

    /// <summary>Called at its ease a hundred metres off, against the day's air where it lives, before the air dulls it.</summary>
    [Theory]
    [InlineData(Animal.AnimalType.Lion, "plains", true)]
    [InlineData(Animal.AnimalType.Hyena, "plains", true)]
    [InlineData(Animal.AnimalType.Wolf, "valley", true)]
    [InlineData(Animal.AnimalType.Elch, "valley", true)]
    [InlineData(Animal.AnimalType.Hyppopotamus, "delta", true)]
    [InlineData(Animal.AnimalType.Hare, "valley", false)]
    [InlineData(Animal.AnimalType.Raccon, "valley", false)]
    public void A_call_made_to_carry_is_heard_over_the_wind_far_off_and_a_squeak_is_not(
        Animal.AnimalType species, string ground, bool heard)
    {
        using var run = new TestRun();
        var call = AnimalSounds.Of(species);
        var voice = new AnimalVoice { carries = AnimalSounds.Carrying(call) };
        var calling = new SceneObject("Animal")
            .Add(new AudioSource { clip = call, nearDistance = voice.Near, farDistance = voice.carries });
        calling.Transform.Position = new(0, 0, 100);

        float level = HeardFrom(calling, AnimalVoice.AtEase), air = Typical(Ambience.Day(ground));
        Assert.True(level > air + 6 == heard, $"{level} against {air}");
    }

    /// <summary>
    /// A miss is faint, but it is over in a few tens of milliseconds: as loud as the wind over 400 ms, it stands well above it while
    /// it lasts, and some decibels under is still heard.
    /// </summary>
    [Fact]
    public void A_bullet_that_strikes_a_body_or_a_plate_is_heard_back_at_the_firing_point_and_a_far_miss_faintly()
    {
        using var run = TestRun.WithContent();
        float air = Airs.Max(Typical);
        var miss = Impacts.Miss.Create().Require<SurfaceEffect>();
        (Template Blow, float Metres, float Over)[] blows =
        [
            (Impacts.Hit, 100, 4), (Hits.Steel, 40, 4),
            (miss.earth!, 100, -1), (miss.wood!, 100, -1), (miss.stone!, 100, -1), (miss.water!, 100, -1),
            (miss.earth!, 150, -4), (miss.wood!, 150, -4), (miss.stone!, 150, -4),
        ];

        Assert.All(blows, blow =>
        {
            var source = blow.Blow.Create(new(0, 0, blow.Metres), Quaternion.Identity).GetBelow<AudioSource>()!;
            float level = HeardFrom(source);
            Assert.True(level > air + blow.Over, $"{blow.Blow.Name} at {blow.Metres} m: {level} against {air}");
        });
    }

    [Fact]
    public void Every_sound_of_the_menus_is_heard_over_the_garage_music()
    {
        float music = Music.Garage.Max(Typical);
        var faint = typeof(InterfaceSounds).GetProperties().Select(property => (Sound)property.GetValue(null)!)
            .Where(sound => Loudest(sound) < music + 3).Select(sound => sound.Name);

        Assert.Empty(faint.ToList());
    }

    /// <summary>In decibels as <see cref="Loudest"/>, by a listener at the origin who looks along +z.</summary>
    private static float HeardFrom(AudioSource source, float volume = 1)
    {
        var (ears, _) = new SoundPlace(source.Transform.Position, source.nearDistance, source.farDistance)
            .HeardBy(new SceneObject("Listener").Transform);
        return Loudest(source.clip!) + 20 * MathF.Log10(ears.X * volume + 1e-9f);
    }

    private static string? FaultOf(Sound sound)
    {
        float[] left = Left(sound);
        float steepest = left[^400..].Zip(left[^399..], (a, b) => MathF.Abs(a - b)).Max();
        return left.Max(MathF.Abs) is < 0.04f or > 0.96f ? "too quiet or too loud"
            : MathF.Abs(left.Length - sound.Length * sound.SampleRate) > 1 ? "wrong length"
            : MathF.Abs(left.Average()) > 0.02f ? "off centre"
            : MathF.Abs(left[0] - left[^1]) > steepest * 1.5f + 0.1f * left.Max() ? "seam"
            : null;
    }

    private static float[] Left(Sound sound) =>
        [.. sound.Samples.Where((_, i) => i % sound.Channels == 0).Select(sample => sample / 32768f)];

    /// <summary>
    /// In decibels, how much more the level of the whole sound, or of its treble, changes from the half second before the wrap
    /// to the half second after it than it does across any moment at least half a second from it.
    /// </summary>
    private static double SeamOf(float[] samples, int rate)
    {
        int length = samples.Length, span = Math.Min(rate / 2, length / 6);
        double[] whole = new double[length + 1], treble = new double[length + 1];
        for (int i = 0; i < length; i++)
        {
            float step = samples[i] - samples[(i + length - 1) % length];
            (whole[i + 1], treble[i + 1]) = (whole[i] + samples[i] * samples[i], treble[i] + step * step);
        }
        double Level(double[] sums, int from)
        {
            from = (from + length) % length;
            double sum = from + span <= length ? sums[from + span] - sums[from] : sums[length] - sums[from] + sums[from + span - length];
            return 10 * Math.Log10(sum / span + 1e-12);
        }
        double Change(double[] sums, int at) => Math.Abs(Level(sums, at) - Level(sums, at - span));
        double Seam(double[] sums) =>
            Change(sums, 0) - Enumerable.Range(8, length / (span / 8) - 15).Max(moment => Change(sums, moment * (span / 8)));
        return Math.Max(Seam(whole), Seam(treble));
    }

    /// <summary>The loudest 400 ms in decibels, weighted roughly as the ear weighs them.</summary>
    private static float Loudest(Sound sound) => Windows(sound).Max();

    /// <summary>The level of a middling 400 ms, for what goes on all the time.</summary>
    private static float Typical(Sound sound)
    {
        float[] windows = [.. Windows(sound).Order()];
        return windows[windows.Length / 2];
    }

    private static IEnumerable<float> Windows(Sound sound)
    {
        float[] weighted = Weighted(Left(sound), sound.SampleRate);
        int span = Math.Min(weighted.Length, (int)(0.4f * sound.SampleRate));
        for (int from = 0; from + span <= weighted.Length; from += span / 4)
        {
            double sum = 0;
            for (int i = from; i < from + span; i++)
                sum += weighted[i] * weighted[i];
            yield return (float)(10 * Math.Log10(sum / span + 1e-12));
        }
    }

    /// <summary>Four decibels more above 1.7 kHz, and less and less below 40 Hz.</summary>
    private static float[] Weighted(float[] samples, int rate)
    {
        double shelf = Math.Pow(10, 4 / 40.0), turn = Math.Tau * 1682 / rate, width = Math.Sin(turn) / (2 * 0.7072);
        double cos = Math.Cos(turn), lift = 2 * Math.Sqrt(shelf) * width, under = shelf + 1 - (shelf - 1) * cos + lift;
        samples = Filtered(samples, [
            shelf * (shelf + 1 + (shelf - 1) * cos + lift) / under, -2 * shelf * (shelf - 1 + (shelf + 1) * cos) / under,
            shelf * (shelf + 1 + (shelf - 1) * cos - lift) / under, 2 * (shelf - 1 - (shelf + 1) * cos) / under,
            (shelf + 1 - (shelf - 1) * cos - lift) / under,
        ]);
        turn = Math.Tau * 38 / rate;
        (cos, width) = (Math.Cos(turn), Math.Sin(turn) / (2 * 0.5));
        return Filtered(samples,
            [(1 + cos) / 2 / (1 + width), -(1 + cos) / (1 + width), (1 + cos) / 2 / (1 + width), -2 * cos / (1 + width),
                (1 - width) / (1 + width)]);
    }

    private static float[] Filtered(float[] samples, double[] k)
    {
        float[] filtered = new float[samples.Length];
        double in1 = 0, in2 = 0, out1 = 0, out2 = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double value = k[0] * samples[i] + k[1] * in1 + k[2] * in2 - k[3] * out1 - k[4] * out2;
            (in2, in1, out2, out1) = (in1, samples[i], out1, value);
            filtered[i] = (float)value;
        }
        return filtered;
    }
}
