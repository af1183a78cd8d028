/*
 * Builds the loading screen's picture as a tree of UI elements. Declare lays the painted land at
 * the root and puts the flock, the stag and a row of grass over it. The silhouettes are vector
 * paths held in static fields, so the many tufts share a few sprites. Standing asks
 * VistaPainting.Meadow how high the ground is, which keeps the figures on the painted hill if its
 * curve changes. Drift gives the birds and grass their motion.
 */
namespace Tallgrass.Content;

/// <summary>The loading screen's picture: the painted valley, and before it a stag, birds, and grass in the wind.</summary>
public static class Vista
{
    private const int Tufts = 30;

    private static readonly VectorSprite Stag = new(100,
        new("M14 36.5C16 34 20 31.5 23 30L27 29.5L32 26C32 29 30.5 31 29.5 32C33 36 36 43 42 46.5C50 48.5 60 48.5 68 47.5"
            + "C75 46.5 80 48.5 81.5 53L83 58L81 57.5C81 63 79 66 79 70C79.5 73 82 76 82.5 77.5L81.5 93L82 99H78.8L79.6 92L79 79"
            + "C75 75 71 71 68.5 66C61 69.5 52 70.5 45 69.5C44.5 74 43.3 78 43.2 82L42.6 93L43 99H39.8L40.7 92L40.3 82"
            + "C39.5 77 38.8 73 38 68.5C33 65 31 60 29 54C26.5 49 25.5 44 24 40C21 40.3 18 40 15.5 39.5C14 39 13.6 37.5 14 36.5z",
                Filled: true),
        new("M66 64C68 71 71 75 73 79L70 92L68.6 99H71.6L72 93L76.3 78L75 66z"
            + "M44 66L47 82L48 92L47.6 99H50.6L50 92L49.8 81L51 66z", Filled: true),
        new("M25.5 30C29 25 37 21 39 12M24 30C22 24 23 17 27 9", Stroke: 1.4f),
        new("M27 28C24 27 21 26 19.5 23M31.5 23.5C30 21 30 19 30.5 16.5M36.5 18C34.5 15 34 12 35 9M39 12L38.5 5M39 12L43.5 7"
            + "M23 24C20 22 17.5 20 17 17M24 17C21.5 15 20.5 12 21 9M27 9L26 3M27 9L31 4.5", Stroke: 0.95f));

    private static readonly VectorSprite Bird =
        new(24, new VectorShape("M1 7Q7 4 12 11Q17 4 23 7Q17 7 12 14Q7 7 1 7z", Filled: true));
    /// <summary>
    /// Tuft is called with seeds 0 to 4, so the five shapes differ from each other.
    /// </summary>
    private static readonly VectorSprite[] Grasses = [.. Enumerable.Range(0, 5).Select(Tuft)];

    public static RectTransform Declare()
    {
        // The birds and the grass draw from this one seeded generator, so one more draw in either
        // shifts what is drawn after it.
        var random = new Random(3);
        return Picture(new TextureSprite(VistaPainting.Land)).Named("Vista").Sized(1280, 720).At(Anchor.Centre)
            .With(new FillsScreen())
            .Holding(Element("Flock", Enumerable.Range(0, 7).Select(i => Flier(i, random)))
                .Sized(0).At(Anchor.Centre, -90, 110).With(new Drift { reach = new(420, 70), period = 150 }))
            .Holding(Standing(Stag, across: 0.745f, size: 250))
            .Holding(Enumerable.Range(0, Tufts + 1).Select(i => Swaying(i / (float)Tufts, random)));
    }

    /// <summary>
    /// Places are worked out on the 1280 by 720 stage set in Declare: 0.745 across is 313.6 right
    /// of centre. The foot sinks 12 units below the meadow line and has the meadow's colour, so the
    /// two merge.
    /// </summary>
    private static RectTransform Standing(Sprite silhouette, float across, float size) =>
        Picture(silhouette).In(VistaPainting.Foreground).Sized(size)
            .At(Anchor.Bottom, (across - 0.5f) * 1280, VistaPainting.Meadow(across) * 720 - 12);

    /// <summary>The wind runs through the grass from left to right. It is tallest at the sides, where it hides nothing.</summary>
    private static RectTransform Swaying(float across, Random random) =>
        Standing(random.GetItems(Grasses, 1)[0], across,
            size: random.Range(62, 90) + 130 * Maths.Smooth(0.3f, 0.52f, MathF.Abs(across - 0.5f)))
            .With(new Drift { lean = 4, period = 3.4f, phase = random.Range(0, 0.12f) - across * 1.5f });

    /// <summary>
    /// The birds form a wedge. Place 3 leads at 0, and place 0 trails about 90 to the left and 36
    /// down.
    /// </summary>
    private static RectTransform Flier(int place, Random random) =>
        Picture(Bird).In(Color.Hex(0x3a3040)).Sized(random.Range(14, 22))
            .At(Anchor.Centre, -MathF.Abs(place - 3) * 30 + random.Range(-12, 12), (place - 3) * 12 + random.Range(-4, 4))
            .With(new Drift { squash = 1.3f, reach = new(0, 2), period = random.Range(0.7f, 0.9f), phase = random.NextSingle() });

    /// <summary>
    /// Under a culture with decimal commas, 1.5 would be written 1,5 and spoil the path, hence the
    /// invariant format.
    /// </summary>
    private static VectorShape Solid(FormattableString path) => new(FormattableString.Invariant(path), Filled: true);

    private static VectorSprite Tuft(int seed)
    {
        var random = new Random(seed);
        return new(100, [.. Enumerable.Range(0, 22).SelectMany(blade =>
        {
            // Path heights run downward from 0, so the first three blades are the tallest.
            float root = random.Range(22, 72), top = blade < 3 ? random.Range(12, 30) : random.Range(35, 80);
            float tip = root + random.Range(-18, 22), ear = (tip - root) * 0.2f;
            var stalk = Solid($"M{root - 1.2f} 100Q{root} {top + 25} {tip} {top}Q{root + 1} {top + 25} {root + 1.2f} 100z");
            // The ear leans with its stalk: a tip 20 right of its root gives an ear of 4.
            var seeds = Solid($"M{tip - ear / 2} {top + 4}q{ear / 2 - 2} -7 {ear * 1.5f} -13q1.5 6 {-ear * 1.5f} 13z");
            return blade < 3 ? new[] { stalk, seeds } : [stalk];
        })]);
    }
}
