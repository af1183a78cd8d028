/*
 * Synthesises one call for each species listed, and the Yeti's apart from them. A recipe in Voices
 * starts from an empty track and adds to it through Cry, Calls, Snort and Hoot, each of which
 * returns the track so that more can be chained on. Voice then adds the echo and pairs the sound
 * with its species. Of leads from species to sound, and Carrying goes back from sound to species
 * to find the distance in Reaches. Static fields are set from top to bottom, so Bark and Swell
 * belong above Voices, whose recipes read them.
 */
using static Tallgrass.Hunt.Animal.AnimalType;

namespace Tallgrass.Content;

/// <summary>A voice for every species. However near, none is louder than the report of a rifle.</summary>
public static class AnimalSounds
{
    /// <summary>
    /// Full strength comes at the second of seven points and then dies away, for calls that begin
    /// with a burst.
    /// </summary>
    private static readonly Contour Bark = [0, 1, 0.9f, 0.6f, 0.35f, 0.15f, 0];
    /// <summary>
    /// The peak is at the fourth of seven points, so the call grows and sinks slowly. The last
    /// point is 0, which lets the sound end without a click.
    /// </summary>
    private static readonly Contour Swell = [0, 0.5f, 0.85f, 1, 0.9f, 0.45f, 0];

    /// <summary>Metres over which each call is heard. A roar, a howl or a whoop is made to carry; a squeak is not.</summary>
    private static readonly Dictionary<Animal.AnimalType, float> Reaches = new()
    {
        [Hare] = 80, [Rabbit] = 70, [Stag] = 600, [Deer] = 250, [Bear] = 250, [Boar] = 180, [Fox] = 350, [Wolf] = 900,
        [Goat] = 250, [Elch] = 700, [Raccon] = 100, [Lion] = 900, [Cheetah] = 250, [Hyena] = 700, [Buffalo] = 300,
        [Elephant] = 900, [Giraffe] = 150, [Rhinocerop] = 250, [Gazelle] = 180, [Zebra] = 450, [Hyppopotamus] = 700,
        [Gorilla] = 450, [Crocodile] = 300, [SPARROW] = 100, [DUCK] = 250, [PIGEON] = 200, [CROW] = 450, [EAGLE] = 450,
        [OWL] = 500, [SEAGUL] = 350,
    };

    /// <summary>
    /// After the species come the length in seconds, the level and the recipe. The length must hold
    /// the calls and their echo: the wolf's howl of 3.1 seconds has 0.9 left in its 4. The order of
    /// a chain matters, since Drive and Flutter work on what is there already: the elephant's
    /// rumble is added after Drive and stays undistorted, while the lion's grunts come before it. A
    /// species listed twice makes ToDictionary throw when the class is first used, and a new one
    /// needs an entry in Reaches too, or Carrying will throw.
    /// </summary>
    private static readonly Dictionary<Animal.AnimalType, Sound> Voices = new[]
    {
        Voice(Hare, 1, 0.35f, t => Calls(t, 3, 0.2f, new(0.14f, [900, 1350, 1050], 1900) { Rough = 0.25f })),
        Voice(Rabbit, 1, 0.3f, t => Calls(t, 2, 0.14f, new(0.08f, [1500, 1950, 1600], 2300) { Bright = 0.25f })
            .Repeat(0.4f, 2, 0.17f, 0.9f, _ => t.Thump(0.025f, 105))),
        Voice(Stag, 2.9f, 0.62f, t =>
            Cry(t, new(1.5f, [85, 135, 150, 140, 75], [300, 480, 520, 330]) { Rough = 0.4f, Bright = 0.7f })
            .Repeat(1.6f, 2, 0.34f, 0.6f, _ => new Throat(0.22f, [110, 75], 380) { Rough = 0.6f, Loudness = Bark }.On(t))),
        Voice(Deer, 1.5f, 0.55f, t =>
            Calls(t, 2, 0.6f, new(0.24f, [380, 330, 210], [900, 700]) { Rough = 0.55f, Breath = 0.5f, Loudness = Bark })),
        Voice(Bear, 2.4f, 0.51f, t =>
            Cry(t, new(1.7f, [60, 105, 115, 90, 55], [260, 480, 440, 240]) { Rough = 0.9f, Breath = 0.4f })
            .Flutter(23, 0.35f).Drive(1.8f)),
        Voice(Boar, 1.7f, 0.6f, t =>
            Calls(t, 3, 0.23f, new(0.17f, [55, 80, 48], [340, 480]) { Rough = 0.8f, Breath = 0.3f, Bright = 0.8f })
            .Add(0.75f, 0.6f, new Throat(0.4f, [600, 1150, 950, 700], 1600) { Rough = 0.45f }.On(t))),
        Voice(Fox, 1.8f, 0.5f, t =>
            Calls(t, 3, 0.36f, new(0.22f, [620, 940, 560], [1100, 1600, 1000]) { Rough = 0.4f, Breath = 0.3f })),
        Voice(Wolf, 4, 0.45f, t => Cry(t, new(3.1f, [270, 420, 450, 455, 445, 440, 370, 300], [420, 560, 520, 400])
        {
            Rough = 0.01f, Breath = 0.03f, Bright = 0.2f,
        })),
        Voice(Goat, 1.5f, 0.5f, t =>
            Cry(t, new(0.9f, [290, 350, 335, 320, 270], [550, 820, 780]) { Bright = 0.95f, Rough = 0.2f }).Flutter(11, 0.7f)),
        Voice(Elch, 2.5f, 0.52f, t =>
            Cry(t, new(1.7f, [115, 165, 175, 160, 95], [250, 340, 420, 260]) { Rough = 0.2f, Loudness = Swell })),
        Voice(Raccon, 1.4f, 0.35f, t => Calls(t, 11, 0.075f, new(0.055f, [850, 1250, 950], 1800) { Rough = 0.3f })),
        Voice(Lion, 4, 0.47f, t =>
            Cry(t, new(1.6f, [85, 175, 160, 115, 60], [260, 520, 440, 240]) { Rough = 0.8f, Breath = 0.45f, Loudness = Swell })
            .Repeat(1.8f, 3, 0.52f, [0.7f, 0.35f], _ =>
                new Throat(0.38f, [115, 95, 55], [380, 240]) { Rough = 0.9f, Breath = 0.5f }.On(t))
            .Drive(2)),
        Voice(Cheetah, 1.9f, 0.42f, t => Calls(t, 2, 0.35f, new(0.13f, [1300, 1900, 1150], 1900) { Bright = 0.2f })
            .Add(0.7f, 0.7f, new Throat(0.7f, [150, 190, 130], 620) { Rough = 0.6f }.On(t).Flutter(26, 0.9f))),
        Voice(Hyena, 2.5f, 0.55f, t => Cry(t, new(0.7f, [210, 240, 330, 690], [350, 700]) { Bright = 0.25f, Loudness = Swell })
            .Repeat(0.9f, 7, 0.125f, [0.9f, 0.5f], i =>
                new Throat(0.09f, [640 - i * 25, 830 - i * 30, 560], 1150) { Rough = 0.2f }.On(t))),
        Voice(Buffalo, 2.2f, 0.61f, t =>
            Cry(t, new(1.4f, [70, 98, 104, 96, 62], [190, 300, 400, 260]) { Rough = 0.35f, Bright = 0.6f })),
        Voice(Elephant, 2.7f, 0.37f, t =>
            Cry(t, new(1.3f, [330, 540, 590, 560, 570, 410], [900, 1400, 1250]) { Rough = 0.22f, Bright = 1 })
            .Drive(3).Add(0.5f, 0.5f, new Throat(1.7f, [24, 32, 22], 120) { Rough = 0.3f }.On(t))),
        Voice(Giraffe, 2.3f, 0.41f, t => Snort(t, 0, 700)
            .Add(0.4f, 0.9f, new Throat(1.3f, [88, 96, 92, 84], 190) { Bright = 0.2f, Breath = 0.05f, Loudness = Swell }.On(t))),
        Voice(Rhinocerop, 2, 0.7f, t => Snort(Snort(t, 0, 420), 0.36f, 380)
            .Add(0.7f, 1, new Throat(0.7f, [75, 110, 60], [260, 380, 220]) { Rough = 0.8f, Breath = 0.35f }.On(t))),
        Voice(Gazelle, 1.3f, 0.42f, t => Snort(t, 0, 1700)
            .Repeat(0.35f, 2, 0.24f, 0.8f, _ =>
                new Throat(0.13f, [470, 530, 400], 1250) { Bright = 0.9f, Loudness = Bark }.On(t))),
        Voice(Zebra, 2.1f, 0.55f, t => t.Repeat(0, 4, 0.36f, [1, 0.7f], _ => t.Layer(0.34f)
            .Add(0, 0.6f, new Throat(0.12f, [700, 1050], 1400) { Breath = 0.4f }.On(t))
            .Add(0.13f, 1, new Throat(0.19f, [480, 390, 260], [950, 700]) { Rough = 0.4f, Bright = 0.8f }.On(t)))),
        Voice(Hyppopotamus, 2.8f, 0.59f, t => Cry(t, new(0.55f, [140, 290, 250], [400, 620]) { Rough = 0.4f, Breath = 0.4f })
            .Repeat(0.62f, 5, 0.3f, [1, 0.55f], i =>
                new Throat(0.23f, [98 - i * 5, 70 - i * 3], 290) { Rough = 0.55f, Bright = 0.7f }.On(t))),
        Voice(Gorilla, 2.6f, 0.65f, t => t
            .Repeat(0, 5, 0.2f, [0.4f, 0.9f], i =>
                new Throat(0.15f, [150 + i * 14, 205 + i * 18, 160], 340) { Bright = 0.2f, Breath = 0.3f }.On(t))
            .Repeat(1.1f, 10, 0.085f, [1, 0.6f], i => t.Ring(0.018f, 230 + i % 2 * 45, 610))),
        Voice(Crocodile, 2.6f, 0.7f, t => Cry(t, new(1.3f, [26, 42, 38, 24], [130, 220, 150]) { Rough = 0.5f, Bright = 0.7f })
            .Add(1.1f, 0.35f, t.Scrape(0.9f, [2600, 1900], 1.2f))),
        Voice(SPARROW, 1.4f, 0.28f, t => t.Repeat(0, 5, 0.19f, [1, 0.8f], i => t
            .Tone(0.085f, [3300, 4700 + i % 2 * 500, 3700, 4300, 3100], overtone: 0.2f).Shape([0, 1, 0.8f, 0]))),
        Voice(DUCK, 1.6f, 0.5f, t => t.Repeat(0, 5, 0.22f, [1, 0.45f], i =>
            new Throat(0.16f, [230, 265 - i * 8, 190], [800, 1150, 900]) { Rough = 0.3f, Bright = 1.1f }.On(t))),
        Voice(PIGEON, 2, 0.34f, t => Hoot(Hoot(t, 0, 0.22f, [370, 430, 400]), 0.3f, 0.6f, [400, 510, 450, 380]).Flutter(27, 0.55f)
            .Repeat(1, 2, 0.27f, 0.6f, _ => t.Tone(0.2f, [390, 410, 360], 0.1f).Shape(Swell))),
        Voice(CROW, 1.9f, 0.5f, t =>
            Calls(t, 3, 0.43f, new(0.29f, [390, 470, 440, 340], [1050, 1400, 1150]) { Rough = 0.6f, Bright = 0.6f })),
        Voice(EAGLE, 2.1f, 0.29f, t => Cry(t, new(1.3f, [2100, 2950, 2750, 2500, 2200, 1900], [2900, 2300])
        {
            Rough = 0.3f, Breath = 0.25f, Bright = 0.3f, Loudness = [0, 1, 0.9f, 0.8f, 0.6f, 0.4f, 0.2f, 0],
        })),
        Voice(OWL, 2.6f, 0.38f, t =>
            Hoot(Hoot(Hoot(t, 0, 0.45f, [350, 400, 385, 340]), 0.9f, 0.12f, [360, 385]), 1.15f, 0.8f, [370, 405, 390, 375, 325])),
        Voice(SEAGUL, 2.2f, 0.42f, t => Cry(t, new(0.5f, [850, 1450, 1300, 950], 1900) { Bright = 0.6f })
            .Repeat(0.6f, 4, 0.23f, [0.9f, 0.5f], i =>
                new Throat(0.16f, [1000, 1330 - i * 40, 850], 1800) { Rough = 0.2f }.On(t))),
    }.ToDictionary();

    /// <summary>Two throats that do not agree, from a long way off.</summary>
    public static Sound Yeti { get; } = Synth.Once("voice-yeti", 4.5f, 0.56f, t =>
        Cry(t, new(2.6f, [70, 130, 215, 225, 190, 80], [260, 520, 600, 300]) { Rough = 0.45f, Breath = 0.3f, Loudness = Swell })
            .Add(0.15f, 0.6f, new Throat(2.5f, [48, 92, 150, 160, 52], [200, 380, 220]) { Rough = 0.8f }.On(t))
            .Drive(1.6f)
            .Reverb(2.6f, 0.5f, size: 1.8f), Synth.SoftRate);

    /// <summary>
    /// Throws for a species without an entry in Voices. Carrying recognises a call by comparing it
    /// with the sounds handed out here, so it accepts these and Yeti; for another sound its search
    /// finds nothing and throws.
    /// </summary>
    public static Sound Of(Animal.AnimalType species) => Voices[species];

    /// <summary>How far a call is heard, in metres.</summary>
    public static float Carrying(Sound call) => call == Yeti ? 900 : Reaches[Voices.Single(voice => voice.Value == call).Key];

    /// <summary>
    /// The name is made from the species, as in "voice-Wolf", so it differs for each. Reverb comes
    /// after the whole recipe and with the same settings for all, which puts the animals in one
    /// landscape. It works on the track the recipe returns, so a recipe has to return its finished
    /// chain.
    /// </summary>
    private static (Animal.AnimalType, Sound) Voice(Animal.AnimalType kind, float seconds, float level, Func<Track, Track> cry) =>
        (kind, Synth.Once($"voice-{kind}", seconds, level, t => cry(t).Reverb(1, 0.16f, 1.3f), Synth.SoftRate));

    /// <summary>
    /// Lays a single voice at the very start and at full strength. Whatever follows in the recipe
    /// is timed from the same zero, so a later part has to start after the throat's length if it is
    /// not to overlap.
    /// </summary>
    private static Track Cry(Track t, Throat throat) => t.Add(0, 1, throat.On(t));

    /// <summary>
    /// The period runs from start to start: the deer's 0.6 with a call of 0.24 leaves 0.36 of
    /// silence. Each repeat draws its own pitch within 6%, so 1000 hertz becomes 940 to 1060. The
    /// change is made on a copy of the throat, so it does not build up from call to call.
    /// </summary>
    private static Track Calls(Track t, int count, float period, Throat throat) =>
        t.Repeat(0, count, period, [0.9f, 1, 0.7f], _ => (throat with { Pitch = throat.Pitch * t.Between(0.94f, 1.06f) }).On(t));

    /// <summary>
    /// A burst of noise whose band falls from 1.2 to 0.7 of the given pitch: 700 goes from 840 to
    /// 490 hertz. It lasts 0.28 seconds, so the rhinoceros's second snort at 0.36 starts after the
    /// first has ended.
    /// </summary>
    private static Track Snort(Track t, float at, float hertz) =>
        t.Add(at, 0.8f, t.Hiss(0.28f).BandPass([hertz * 1.2f, hertz * 0.7f], 1.6f).Flutter(42, 0.6f).Shape(Bark));

    /// <summary>
    /// The breath, at a tenth of the tone's strength, is filtered along the same contour and so
    /// follows its pitch. Swell is applied after the two are joined and shapes them as one. Nested
    /// hoots are laid from the inside out: the owl's start at 0, 0.9 and 1.15.
    /// </summary>
    private static Track Hoot(Track t, float at, float seconds, Contour hertz) =>
        t.Add(at, 1, t.Tone(seconds, hertz, overtone: 0.08f).Add(0, 0.1f, t.Hiss(seconds).BandPass(hertz, 5)).Shape(Swell));
}
